using System.Numerics;

namespace Lanternwick.Game.Data;

/// <summary>
/// The settings asset: tunable numbers and feature unit ids. Loaded once from
/// "TestSettingData/TestSetting"; nothing writes a field at run time. The defaults below are what a
/// settings object holds before the authored values are read over them.
/// </summary>
public sealed partial class GameSetting
{
    public bool IS_ONLY_ONE_RECIPE;
    public string? _test_recipeID;
    public bool IS_ONLY_ONE_CUSTOMER;
    public string? _test_customerID;
    public bool IS_FREE_UNITS;
    public bool IS_GUIDEQUEST_SELLFOOD_PASS;
    public bool IS_TEST_DATE;
    public int _addDays;
    public int _addHours;
    public int _addMins;
    public bool IS_TEST_ATTENDANCE;
    public int _testAttendanceIdx;
    public string _starterPackageUnitID = "r106";
    public int _offlineRewardResumeMinute = 5;
    public string[] _premiumPackagePageOpenUnitIDs = ["", "s3101", "s4101", "s5101"];
    public string _inviteCompleteUnitID = "r105";
    public StringArrayStruct[]? _premiumPackageShowUnitIDs;
    public int _carWaitingAdHour = 3;
    public int _FxFlexMinValue = 5;
    public float _customerGenSec = 120f;
    public DataMgr.PrBuffInfo[]? _prBuffInfos;
    public float _customerSpeed = 2f;
    public float _customerOrderDelay = 2f;
    public float _customerEatTime = 5f;
    public bool _customerComentTest = true;
    public float _customerComentViewTime = 5f;
    public float _customerComentPer_A = 1f;
    public float _customerComentPer_B = 1f;
    public int _customerWaitingLineMax = 30;
    public float _customerEatEndSoundR = 0.3f;
    public float _tableCleanTime = 4f;
    public float _bowlCleanTime = 2.5f;
    public float _workerBaseHP = 300f;
    public float _workerHPConsumeRate = 1f;
    public float _workerSpeed = 1.5f;
    public float _workerCoolTime = 3f;
    public float _workerPayingTime = 2f;
    public int _workerExpChargeHour = 8;
    public bool _workerComentTest;
    public float _workerComentViewTime = 5f;
    public Vector2 _workerComentIntervalTime = new(10f, 30f);
    public float _workerTiredStart = 0.3f;
    public float _workerTiredMoveR = 0.4f;
    public float _workerTiredPaceR = 0.4f;
    public int _trashGenSec_Min = 420;
    public int _trashGenSec_Max = 600;
    public float _groupCustomerR = 0.1f;
    public float _userTouchPRFillTime = 5f;
    public DataMgr.PriceType[]? _restorativePriceTypes;
    public Vector2Int[]? _restorativeValues;
    public float _celebrateBuffTime = 10f;
    public float _celebratePopupTime = 1.8f;
    public float _celebratePopupAutoCloseTime = 0.6f;
    public int _guideQuestStartIdx;

    // The save-file cipher: 16 ASCII characters each. They live here, not in code, so that a build
    // can change them without touching the save code.
    public string _fileDataEncryptionKey = "";
    public string _fileDataEncryptionIV = "";

    // The publisher's pages and mailbox: the title's links, the update and review buttons, the support mail.
    public string _serviceURL = "https://lanternwick.example/terms";
    public string _privacyURL = "https://lanternwick.example/privacy";
    public string _storePageURL = "https://lanternwick.example/store/lanternwick";
    public string _supportMailAddress = "support@lanternwick.example";

    /// <summary>One page's unit ids of the premium package.</summary>
    public sealed class StringArrayStruct
    {
        public string[] _arr = [];
    }
}
