namespace Lanternwick.Game.Data;

/// <summary>A save body that does not fit its layout (a count beyond its array, a bad date text).</summary>
public sealed class SaveFormatException(string message) : Exception(message);
