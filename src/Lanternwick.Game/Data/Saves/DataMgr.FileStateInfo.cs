namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Write state of one save file.</summary>
    public struct FileStateInfo
    {
        /// <summary>The file is being written now.</summary>
        public bool _nowSaving;

        /// <summary>The file is marked for writing at the end of the frame.</summary>
        public bool _needSave;
    }
}
