using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// The run's pacing as the automatic player lived it, in seconds of game time from the end of the
/// tutorial: how long the tutorial took, the first sale and purchase, every purchase, hire, manager level
/// and stage, money and followers once a game minute, the longest stretch without a purchase, the
/// longest wait for anyone and the guests turned away at the door.
/// </summary>
internal sealed class PacingRecorder
{
    private const float SampleEverySec = 60f;
    private const int LookEveryFrames = 6;

    private readonly AutoBuyer _buyer;
    private readonly WaitClock _waits = new();
    private readonly List<(float At, string What, long Price, bool Hire)> _purchases = new();
    private readonly List<Dictionary<string, object>> _managerLevels = new();
    private readonly List<Dictionary<string, object>> _stages = new();
    private readonly List<long> _money = new();
    private readonly List<long> _followers = new();
    private DataMgr? _listening;
    private Action<string>? _onUnlock;
    // Game time since play first ran (the tutorial starts with it), and the moment the tutorial ended (NaN until it does).
    private bool _playing;
    private float _now;
    private float _tutorialEnd = float.NaN;
    private float _firstSale = float.NaN;
    private long _revenue = -1;
    private long _moneyBefore;
    private int _level = -1;
    private int _stagesOpen = -1;
    private int _frames;

    // Set when the unlock notice has already counted the buyer's current purchase.
    private bool _buyerUnitNoticed;
    private int _paidUnlockFrame = -1;

    public PacingRecorder(AutoBuyer buyer)
    {
        _buyer = buyer;
        _buyer.Bought = OnBought;
    }

    /// <summary>Game time in seconds since play first ran.</summary>
    public float Now => _now;

    /// <summary>One frame of play: <paramref name="dt"/> is the game's frame time.</summary>
    public void Tick(InGameMgr mgr, DataMgr data, WorldTargetFinder world, float dt)
    {
        if (mgr._state != InGameMgr.State.Playing) return;
        Listen(data);
        _playing = true;
        _now += dt;
        if (float.IsNaN(_tutorialEnd) && (TutorialMgr.Instance?.IsAllComplete() ?? false)) _tutorialEnd = _now;
        _moneyBefore = data.GetValue(Value.Money);
        if (++_frames % LookEveryFrames == 0) _waits.Look(world.Touchables, world.Customers, _now);
        if (float.IsNaN(_tutorialEnd)) return;

        float sec = _now - _tutorialEnd;
        while (_money.Count * SampleEverySec <= sec)
        {
            _money.Add(data.GetValue(Value.Money));
            _followers.Add(data.GetValue(Value.Follower));
        }
        long revenue = data.GetValue(Value.CumulativeRevenue);
        if (_revenue >= 0 && revenue > _revenue && float.IsNaN(_firstSale)) _firstSale = sec;
        _revenue = revenue;
        int level = data.GetCurrentManagerLevel();
        if (_level >= 0 && level != _level) _managerLevels.Add(At(sec, "level", level));
        _level = level;
        int open = data.UnlockedStageCount();
        if (_stagesOpen >= 0 && open != _stagesOpen) _stages.Add(At(sec, "stages", open));
        _stagesOpen = open;
    }

    private void Listen(DataMgr data)
    {
        if (ReferenceEquals(data, _listening)) return;
        if (_listening is not null && _onUnlock is not null) _listening._NoticeUnlockUnit -= _onUnlock;
        _onUnlock ??= OnUnlock;
        data._NoticeUnlockUnit += _onUnlock;
        _listening = data;
    }

    /// <summary>A unit was bought (by the menu, a lesson or any screen): what, when and for how much.</summary>
    private void OnUnlock(string unitID)
    {
        var data = _listening;
        // A celebration seen for the first time is kept as a unit too; it was not bought.
        if (data is null || data.GetMainCategory(unitID) == UnitMainCategory.FxPopup) return;
        if (unitID == _buyer.PayingFor)
        {
            _buyerUnitNoticed = true;
            _paidUnlockFrame = _frames;
            Add(data, unitID, _buyer.PayingPrice);
            return;
        }
        // What a purchase brings along in the same frame (a new shop's first tables and dish) was not bought.
        if (_paidUnlockFrame == _frames) return;
        Add(data, unitID, Math.Max(0, _moneyBefore - data.GetValue(Value.Money)));
    }

    /// <summary>
    /// The buyer's purchase showed as owned. A further place of a unit already owned (a second table, a
    /// second stove) sends no unlock notice, so it is counted here.
    /// </summary>
    private void OnBought(string unitID, long price)
    {
        if (!_buyerUnitNoticed && _listening is { } data) Add(data, unitID, price);
        _buyerUnitNoticed = false;
    }

    private void Add(DataMgr data, string unitID, long price)
    {
        var sub = data.GetSubCategory(unitID);
        _purchases.Add((_now, $"{sub} {unitID}", price, sub is >= UnitSubCategoryType.Worker_Hall and <= UnitSubCategoryType.Worker_Casher));
    }

    private Dictionary<string, object> At(float sec, string name, object value) => new() { ["sec"] = Round(sec), [name] = value };

    private static double Round(float sec) => Math.Round(sec, 1);

    /// <summary>The report's "pacing" field; fields the run has not reached are left out.</summary>
    public Dictionary<string, object> Report()
    {
        var r = new Dictionary<string, object>(StringComparer.Ordinal);
        if (!_playing) return r;
        if (!float.IsNaN(_tutorialEnd)) r["tutorialSec"] = Round(_tutorialEnd);
        if (!float.IsNaN(_firstSale)) r["firstSaleSec"] = Round(_firstSale);
        // Purchases made during the lessons count from the end of the tutorial too: their seconds are negative.
        float zero = float.IsNaN(_tutorialEnd) ? _now : _tutorialEnd;
        var purchases = new List<Dictionary<string, object>>();
        var hires = new List<Dictionary<string, object>>();
        double last = 0, longest = 0;
        foreach (var p in _purchases)
        {
            double sec = Round(p.At - zero);
            var entry = new Dictionary<string, object> { ["sec"] = sec, ["what"] = p.What, ["price"] = p.Price };
            purchases.Add(entry);
            if (p.Hire) hires.Add(entry);
            if (sec < 0) continue;
            if (!r.ContainsKey("firstPurchaseSec")) r["firstPurchaseSec"] = sec;
            longest = Math.Max(longest, sec - last);
            last = sec;
        }
        r["purchases"] = purchases;
        r["hires"] = hires;
        r["managerLevels"] = _managerLevels;
        r["stages"] = _stages;
        r["money"] = _money;
        r["followers"] = _followers;
        if (!float.IsNaN(_tutorialEnd)) r["longestNoPurchaseSec"] = Math.Round(Math.Max(longest, Round(_now - _tutorialEnd) - last), 1);
        r["longestWaitSec"] = Round(_waits.LongestSec);
        int refused = 0;
        foreach (int n in InGameMgr.RefusedCount) refused += n;
        r["refusedAtDoor"] = refused;
        return r;
    }
}
