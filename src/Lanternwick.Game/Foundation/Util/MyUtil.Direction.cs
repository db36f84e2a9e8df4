namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    /// <summary>Facing of a world object: F toward +z, B toward -z, L toward -x, R toward +x.</summary>
    public enum Direction
    {
        None = -1,
        F = 0,
        B = 1,
        L = 2,
        R = 3,
    }
}
