using System.Text;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

/// <summary>
/// The data manager: owns the whole player state, the tables and the save files, and every rule that
/// reads or changes them. One instance lives for the whole run. The rules are split by concern over
/// the DataMgr.*.cs files; this one holds the frame: configuration, flags and the device clock.
/// </summary>
public partial class DataMgr : Singleton<DataMgr>
{
    public const string _languageSaveKey = "SelectedLang";
    public const int _stageMax = 5;
    public const int PosMissionTableStartIdx = 20000;
    public const int _carDirtyMaxLevel = 4;
    public const int _extrovertUnlockedCode = 613427;

    public const string _dateParseFormat = SaveDates.Format;
    public const string _backupDateFormat = "yyyy-MM-dd HH:mm:ss";
    public const string _unitKeyBaseString = "{0}_{1}_{2}_{3}";
    public const string _categoryKeyBaseString = "{0}_{1}_{2}";

    /// <summary>The save files, by <see cref="SaveFileType"/>, as names in the data folder.</summary>
    public static readonly string[] _fileNames =
        ["/gvd.dat", "/wkd.dat", "/rcd.dat", "/und.dat", "/sud.dat", "/eod.dat", "/otd.dat", "/tutd.dat", "/mpd.dat"];

    /// <summary>The recovery copies written by a cloud restore, by <see cref="SaveFileType"/>.</summary>
    public static readonly string[] _recoverFileNames =
        ["/r_gvd.dat", "/r_wkd.dat", "/r_rcd.dat", "/r_und.dat", "/r_sud.dat", "/r_eod.dat", "/r_otd.dat", "/r_tutd.dat", "/r_mpd.dat"];

    /// <summary>Units whose first unlock may ask for a review, one row per prompt.</summary>
    public static readonly string[][] _reviewPopupUnits = [["r104", "w11005a", "h1103"], ["r110", "w12006a", "h1603"]];

    public static readonly char[] _mainCategorySymbols = ['w', 'c', 'r', 'h', 'k', 's', 'p', 'o', 'v'];

    public readonly StringBuilder _stringBuilder = new(1024);
    public readonly StringBuilder _unitKeyBuilder = new(512);
    public readonly StringBuilder _categoryKeyBuilder = new(512);

    /// <summary>Starting units by stage: interior, counter, table, burner, sink, recipe, hall floor, kitchen floor.</summary>
    public readonly string[][] firstSettingUnits =
    [
        ["h1601", "h1201", "h1101", "k1101", "k1201", "r101", "h1701", "k1901"],
        ["h2601", "h2201", "h2101", "k2101", "k2201", "r201", "h2701", "k2901"],
        ["h3601", "h3201", "h3101", "k3101", "k3201", "r301", "h3701", "k3901"],
        ["h4601", "h4201", "h4101", "k4101", "k4201", "r401", "h4701", "k4901"],
        ["h5601", "h5201", "h5101", "k5101", "k5201", "r501", "h5701", "k5901"],
        ["h6601", "h6201", "h6101", "k6101", "k6201", "r601", "h6701", "k6901"],
    ];

    /// <summary>The default room part of each room-part category.</summary>
    public readonly string[] _OOTDDefaultParts = ["ohDefault", "otDefault", "opDefault", "osDefault", "obDefault", "oaDefault"];

    /// <summary>Set when loading starts; while it is clear the end-of-frame save pass writes nothing.</summary>
    internal bool _isInit;
    public bool _loadDataComplete;
    internal bool _createdFontDict;
    public bool _isFirstRun;
    internal bool _isVersionFirstRun;
    internal bool _needFirstAddFloor;
    internal bool _isFirstCeoMissionRun;
    internal bool _checkFollowerReward_1_0_11;

    /// <summary>A cloud restore is pending: no save file is written.</summary>
    internal bool _nowRecover;

    private IDeviceClock _clock = SystemDeviceClock.Instance;

    /// <summary>The device clock every dated rule reads; tests put a fake one here.</summary>
    public IDeviceClock Clock
    {
        get => _clock;
        set => _clock = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The device's current local date and time.</summary>
    public DateTime GetNow() => _clock.Now;

    /// <summary>The device's current local date, at midnight.</summary>
    public DateTime GetToday() => _clock.Now.Date;

    public bool IsFirstRun() => _isFirstRun;

    public bool IsVersionFirstRun() => _isVersionFirstRun;
}
