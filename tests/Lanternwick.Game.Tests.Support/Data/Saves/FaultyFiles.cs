using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>
/// The disk save files with failures put in on demand: an operation ("write", "move", "move aside",
/// "read", "delete", "exists", "flush folder") on a name fails while <see cref="FailWhen"/> says so. A failed write leaves
/// half of its bytes behind, as a full disk would. Write times can be set by hand.
/// </summary>
public sealed class FaultyFiles(string root) : ISaveFileSystem
{
    private readonly DiskSaveFileSystem _disk = new(root);

    public Func<string, string, bool>? FailWhen { get; set; }

    public Dictionary<string, DateTime> WriteTimes { get; } = new(StringComparer.Ordinal);

    public int Writes { get; private set; }

    public string Root => _disk.Root;

    public bool Exists(string name)
    {
        Check("exists", name);
        return _disk.Exists(name);
    }

    public byte[]? ReadAllBytes(string name)
    {
        Check("read", name);
        return _disk.ReadAllBytes(name);
    }

    public void WriteDurable(string name, ReadOnlySpan<byte> bytes)
    {
        if (FailWhen?.Invoke("write", name) == true)
        {
            _disk.WriteDurable(name, bytes[..(bytes.Length / 2)]);
            throw new IOException($"no space left writing {name}");
        }
        Writes++;
        _disk.WriteDurable(name, bytes);
    }

    public void Move(string from, string to)
    {
        Check("move", from);
        _disk.Move(from, to);
    }

    public void MoveAside(string name, string to)
    {
        Check("move aside", name);
        _disk.MoveAside(name, to);
    }

    public void FlushFolder()
    {
        Check("flush folder", "");
        _disk.FlushFolder();
    }

    public string? FolderProblem() => _disk.FolderProblem();

    public void Delete(string name)
    {
        Check("delete", name);
        _disk.Delete(name);
    }

    public DateTime? GetLastWriteTime(string name) =>
        WriteTimes.TryGetValue(name, out var t) ? (_disk.Exists(name) ? t : null) : _disk.GetLastWriteTime(name);

    public string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    private void Check(string op, string name)
    {
        if (FailWhen?.Invoke(op, name) == true) throw new IOException($"{op} {name} failed");
    }
}
