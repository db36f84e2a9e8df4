namespace Lanternwick.Game.Data;

/// <summary>How one save file was read.</summary>
public enum SaveLoadResult
{
    /// <summary>No copy of the file exists.</summary>
    Missing = 0,
    Loaded = 1,
    /// <summary>The file was missing or damaged; the copy from an interrupted write was read instead.</summary>
    LoadedFromTemp = 2,
    /// <summary>The file was missing or damaged; the previous good copy was read instead.</summary>
    LoadedFromBackup = 3,
    /// <summary>No copy could be read whole; the first readable one was read up to its error.</summary>
    Partial = 4,
    /// <summary>Copies exist but none could be deciphered; the defaults stay.</summary>
    Unreadable = 5,
}
