namespace Lanternwick.Game.Shell;

public partial class ServerMgr
{
    /// <summary>
    /// One leaderboard entry. <see cref="_profileInfos"/> is the record's extra data cut at every ","
    /// (empty parts kept): level, icon, followers, revenue, flex, then post keys.
    /// </summary>
    public struct RankerInfo
    {
        public bool _init;
        public int _rank;
        public string _nickName;
        public double _score;
        public string[] _profileInfos;

        public static RankerInfo Empty => new() { _nickName = "", _profileInfos = [] };
    }
}
