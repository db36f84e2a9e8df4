namespace Lanternwick.Game.Shell;

/// <summary>One row of the sound table as the sound manager needs it.</summary>
public readonly record struct SoundTableRow(int ID, string fileName, bool repeat);
