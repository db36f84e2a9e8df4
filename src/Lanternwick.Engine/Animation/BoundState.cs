namespace Lanternwick.Engine;

/// <summary>What one animator resolved for one state: the tracks of its clip and its scripts.</summary>
internal sealed class BoundState
{
    public BoundState(StateMachineBehaviour[] behaviours) => Behaviours = behaviours;

    public BoundTrack[] Tracks { get; set; } = [];
    public StateMachineBehaviour[] Behaviours { get; }
}
