namespace Lanternwick.Game.Data;

/// <summary>
/// The file operations the save files use, by save name ("/gvd.dat", "/gvd.dat.tmp"). The disk
/// version works in the data folder; tests put failures in between. Failures throw
/// <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>).
/// </summary>
public interface ISaveFileSystem
{
    bool Exists(string name);

    /// <summary>The whole file, or null when it is missing.</summary>
    byte[]? ReadAllBytes(string name);

    /// <summary>Creates or truncates the file, writes the bytes and forces them to the disk.</summary>
    void WriteDurable(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Moves <paramref name="from"/> over <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file; a missing file is not an error.</summary>
    void Delete(string name);

    DateTime? GetLastWriteTime(string name);
}
