namespace Lanternwick.Engine;

/// <summary>What one animator resolved for one state: the tracks of its clip and its scripts.</summary>
internal sealed class BoundState
{
    public BoundState(BoundTrack[] tracks, StateMachineBehaviour[] behaviours)
    {
        Tracks = tracks;
        Behaviours = behaviours;
    }

    public BoundTrack[] Tracks { get; }
    public StateMachineBehaviour[] Behaviours { get; }
}
