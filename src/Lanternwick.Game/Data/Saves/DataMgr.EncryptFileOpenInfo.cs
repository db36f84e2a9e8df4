using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// One write of an enciphered file: <see cref="Open"/>, write the body through <see cref="bw"/>,
    /// then <see cref="Commit"/> or <see cref="Rollback"/>. The body is gathered in memory and goes to
    /// disk only in <see cref="Commit"/>, whole or not at all (see <see cref="SaveFileStore"/>).
    /// </summary>
    public sealed class EncryptFileOpenInfo
    {
        private readonly SaveFileStore _store;
        // PERF: one writer is reused for every save; its buffer grows to the largest body once.
        private readonly MemoryStream _body = new(4096);
        private readonly Dictionary<string, string> _tempNames = new(StringComparer.Ordinal);
        private bool _open;

        internal EncryptFileOpenInfo(SaveFileStore store)
        {
            _store = store;
            bw = new BinaryWriter(_body, System.Text.Encoding.UTF8, leaveOpen: true);
        }

        /// <summary>The body writer; valid between <see cref="Open"/> and <see cref="Commit"/>.</summary>
        public readonly BinaryWriter bw;

        public string tempFilePath = "";
        public string finalFilePath = "";

        /// <summary>Keep the file this write replaces as its backup (the save files do, the copies don't).</summary>
        public bool keepBackup = true;

        /// <summary>Why the last <see cref="Open"/> or <see cref="Commit"/> failed.</summary>
        public string LastProblem { get; private set; } = "";

        /// <summary>Starts a write of <paramref name="path"/>; false when no file can be written (no key).</summary>
        public bool Open(string path)
        {
            finalFilePath = path;
            tempFilePath = TempName(path);
            _body.SetLength(0);
            _open = _store.Cipher is not null;
            LastProblem = _open ? "" : "no save key";
            return _open;
        }

        /// <summary>Names the temp files of <paramref name="paths"/> now, so a file first saved late in play names none then.</summary>
        internal void PrepareTempNames(string[] paths)
        {
            foreach (var path in paths) TempName(path);
        }

        // PERF: every save names its file; the temp name is built once per file.
        private string TempName(string path)
        {
            if (!_tempNames.TryGetValue(path, out var temp)) _tempNames[path] = temp = path + SaveFileStore.TempSuffix;
            return temp;
        }

        public void Close()
        {
            if (_open) bw.Flush();
            _open = false;
        }

        /// <summary>Puts the written body on disk in place of the file. False when the file is unchanged.</summary>
        public bool Commit()
        {
            bool wasOpen = _open;
            Close();
            if (!wasOpen)
            {
                LastProblem = "not open";
                return false;
            }
            bool ok = _store.Write(finalFilePath, _body.GetBuffer().AsSpan(0, (int)_body.Length), keepBackup, out var problem, out var note);
            if (note.Length > 0) Log.Warning($"{finalFilePath}: {note}");
            LastProblem = problem;
            _body.SetLength(0);
            return ok;
        }

        /// <summary>Drops the written body; the file on disk stays as it was.</summary>
        public void Rollback()
        {
            Close();
            _body.SetLength(0);
        }

        /// <summary>The body written so far (tests and the bench measure it).</summary>
        internal ReadOnlySpan<byte> WrittenBody => _body.GetBuffer().AsSpan(0, (int)_body.Length);
    }
}
