namespace Lanternwick.Game.Foundation;

public sealed partial class MyMovement
{
    /// <summary>The kinds of move; only <see cref="TargetPos"/> and <see cref="Path"/> are ever started.</summary>
    public enum MoveType
    {
        None = 0,
        DistanceDirection = 1,
        TargetPos = 2,
        Path = 3,
        Fall = 4,
        ComeBack = 5,
        SpeedDirection = 6,
    }
}
