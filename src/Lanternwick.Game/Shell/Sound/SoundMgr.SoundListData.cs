namespace Lanternwick.Game.Shell;

public partial class SoundMgr
{
    /// <summary>A sound id's entry: its clip-cache slot, its resource path and whether it loops.</summary>
    public readonly struct SoundListData(int nIndex, string sFileName, bool bRepeat)
    {
        public readonly int _nIndex = nIndex;
        public readonly string _sFileName = sFileName;
        public readonly bool _bRepeat = bRepeat;
    }
}
