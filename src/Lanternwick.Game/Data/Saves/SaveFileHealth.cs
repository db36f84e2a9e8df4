namespace Lanternwick.Game.Data;

/// <summary>What is known of a save file on disk; decides whether a write keeps it as the backup.</summary>
internal enum SaveFileHealth
{
    /// <summary>Not looked at in this run; a write checks it first.</summary>
    Unknown = 0,
    Missing = 1,
    /// <summary>Read back whole (or written by us).</summary>
    Good = 2,
    /// <summary>Could not be read whole: a write sets it aside instead of keeping it as the backup.</summary>
    Bad = 3,
}
