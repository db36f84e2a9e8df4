namespace Lanternwick.Game.Data;

/// <summary>
/// The file operations the save files use, by save name ("/gvd.dat", "/gvd.dat.tmp"). The disk
/// version works in the data folder; tests put failures in between. Failures throw
/// <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>).
/// </summary>
public interface ISaveFileSystem
{
    /// <summary>True when anything is at the name: a file, or something that stands in its way (a folder).</summary>
    bool Exists(string name);

    /// <summary>The whole file, or null when nothing is there; throws when it is there but cannot be read.</summary>
    byte[]? ReadAllBytes(string name);

    /// <summary>Creates or truncates the file, writes the bytes and forces them to the disk.</summary>
    void WriteDurable(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Moves the file <paramref name="from"/> over <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);

    /// <summary>Moves whatever is at <paramref name="name"/> (a file or a folder) to <paramref name="to"/>, replacing what is there.</summary>
    void MoveAside(string name, string to);

    /// <summary>Removes the file; a missing file is not an error.</summary>
    void Delete(string name);

    DateTime? GetLastWriteTime(string name);

    /// <summary>Forces the folder's list of names to the disk, so that a completed rename survives a power cut.</summary>
    void FlushFolder();

    /// <summary>Why no save can be kept in the folder (it is a file, cannot be made or written, another game uses it), or null when it can.</summary>
    string? FolderProblem();
}
