using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The game backend's door: guest or e-mail accounts, the ranking nickname, three leaderboards and
/// one storage value. Every operation answers its caller once, on the main thread; the manager
/// shows nothing itself (the ranking screen does). Split over the ServerMgr.*.cs files.
/// </summary>
public partial class ServerMgr : Singleton<ServerMgr>
{
    public const int RankSlotCount = 100;
    public const string signedSaveKey = "NanooSinged";
    public const string signedEmailKey = "NanooEmail";
    public const string myNickNameKey = "NanooNick";
    /// <summary>Where the e-mail account's password lives in the protected credential storage (never the preferences).</summary>
    public const string PasswordCredentialKey = "NanooPassword";
    public const string UnsetNickname = "unknown";
    public const string NeedEmailError = "Error : Need Email";
    public const string NeedPasswordError = "Error : Need Password";

    public string[] _rankingTableCode = (string[])RankingCodes.Unused.Clone();
    public string[] _rankingTableCodeReal = (string[])RankingCodes.Real.Clone();

    public RankerInfo[] _myRankInfos = [];
    public RankerInfo[][] _rankInfos = [];
    public int[] _rankCount = [];
    public IReadOnlyDictionary<string, object?> _serverConnectInfo = new Dictionary<string, object?>();
    public string _nickName = "";
    public IGameBackend? _nanooPlugin;
    public bool _signIn;
    public bool _isInit;
    public SignedState _signedState;
    public bool _requestShow;


    public static ServerMgr? Instance => (ServerMgr?)mInstance;

    private static ICredentialStore Credentials => OutsideServices.Current.Credentials;

    protected override void Awake() => TakeClient();

    /// <summary>Called when the play scene is created; the rank slots are built once per run.</summary>
    public void Init()
    {
        TakeClient();
        if (_isInit) return;
        _isInit = true;
        _myRankInfos = new RankerInfo[(int)RankingType.max];
        _rankCount = new int[(int)RankingType.max];
        _rankInfos = new RankerInfo[(int)RankingType.max][];
        for (int t = 0; t < (int)RankingType.max; t++)
        {
            _myRankInfos[t] = RankerInfo.Empty;
            _rankCount[t] = -1;
            _rankInfos[t] = new RankerInfo[RankSlotCount];
            Array.Fill(_rankInfos[t], RankerInfo.Empty);
        }
        _signIn = false;
    }

    private void TakeClient()
    {
        if (_nanooPlugin is not null) return;
        _nanooPlugin = OutsideServices.Current.Backend;
        // A hosted backend knows its boards; the local one learns which kind each code is.
        for (int t = 0; t < (int)RankingType.max; t++) _nanooPlugin.DeclareLeaderboard(_rankingTableCodeReal[t], KindOf((RankingType)t));
    }

    private IGameBackend Backend
    {
        get
        {
            TakeClient();
            return _nanooPlugin!;
        }
    }

    public string GetRankingNickname() => Preferences.GetString(myNickNameKey, "");

    /// <summary>No usable nickname is stored: absent, empty or exactly "unknown".</summary>
    public bool CheckNickNameNoSet()
    {
        if (!Preferences.HasKey(myNickNameKey)) return true;
        var nick = Preferences.GetString(myNickNameKey, "");
        return nick.Length == 0 || nick == UnsetNickname;
    }

    public int SignedServer() => Preferences.GetInt(signedSaveKey, (int)SignedState.None);

    public void SetBeforeRegistEmail()
    {
        _signedState = SignedState.Email;
        Preferences.SetInt(signedSaveKey, (int)SignedState.Email);
        Preferences.Save();
    }

    public void SaveEmailInfo(string email, string password)
    {
        Preferences.SetString(signedEmailKey, email ?? "");
        Preferences.Save();
        if (!Credentials.Save(PasswordCredentialKey, password ?? "")) Log.Warning("backend: the account password could not be stored");
    }

    public void ClearServerInfo()
    {
        Preferences.DeleteKey(signedSaveKey);
        Preferences.DeleteKey(signedEmailKey);
        Preferences.Save();
        if (!Credentials.Delete(PasswordCredentialKey)) Log.Warning("backend: the stored account password could not be removed");
    }

    public string GetRankingTableCode(RankingType type) => IsType(type) ? _rankingTableCodeReal[(int)type] : "";

    private static bool IsType(RankingType type) => type is >= RankingType.Follower and < RankingType.max;

    private static LeaderboardKind KindOf(RankingType type) => type switch
    {
        RankingType.Follower => LeaderboardKind.Followers,
        RankingType.TotalRevenue => LeaderboardKind.CumulativeRevenue,
        _ => LeaderboardKind.Flex,
    };
}
