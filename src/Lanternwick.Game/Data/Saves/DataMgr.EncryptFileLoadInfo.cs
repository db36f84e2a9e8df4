namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// One read of exactly one enciphered file, without falling back to its copies (the save files are
    /// read through <see cref="SaveFileStore.Load"/>, which does).
    /// </summary>
    public sealed class EncryptFileLoadInfo
    {
        private readonly SaveFileStore _store;

        internal EncryptFileLoadInfo(SaveFileStore store) => _store = store;

        /// <summary>The body reader after a successful <see cref="Load"/>.</summary>
        public BinaryReader? br;

        /// <summary>Opens <paramref name="path"/>; false when it is missing, unreadable or damaged.</summary>
        public bool Load(string path)
        {
            Close();
            if (_store.ReadBody(path) is not { } body) return false;
            br = new BinaryReader(new MemoryStream(body, writable: false), System.Text.Encoding.UTF8);
            return true;
        }

        public void Close()
        {
            br?.Dispose();
            br = null;
        }
    }
}
