namespace Lanternwick.Game.Data;

/// <summary>What the player is told about the save files, in a short notice on screen.</summary>
public enum SaveNotice
{
    /// <summary>A save file cannot be written now; the game keeps trying.</summary>
    SavingFails = 0,
    /// <summary>Every file that could not be written has been written since.</summary>
    SavingWorks = 1,
    /// <summary>A damaged save file was replaced by its backup copy at start.</summary>
    BackupUsed = 2,
    /// <summary>A save file had no readable copy at start: that part of the progress is back at its start.</summary>
    ProgressReset = 3,
}
