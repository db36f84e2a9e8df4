namespace Lanternwick.Engine;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: scaled and paused with it.</summary>
    Normal,
    /// <summary>Interface time: runs while the game is paused.</summary>
    UnscaledTime,
}
