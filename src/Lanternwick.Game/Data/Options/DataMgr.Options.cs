using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Preferences mirror of the effects flag, readable before the save files are.</summary>
    public const string SoundFxKey = "SoundFx";

    private const int PreOrderRewardSettingId = 8;

    public bool GetBGMFlag() => _optionSaveInfo._bgm;

    public bool GetFXFlag() => _optionSaveInfo._fxSound;

    public bool GetBurpsFlag() => _optionSaveInfo._burpsFx;

    // The settings screen marks the option file when it closes; the toggles themselves mark nothing.
    public void ChangeBGMFlag() => _optionSaveInfo._bgm = !_optionSaveInfo._bgm;

    public void ChangeBurpsFlag() => _optionSaveInfo._burpsFx = !_optionSaveInfo._burpsFx;

    public void ChangeFXFlag()
    {
        _optionSaveInfo._fxSound = !_optionSaveInfo._fxSound;
        SetFxFlagPlayerFabs();
    }

    public void SetFxFlagPlayerFabs()
    {
        Preferences.SetInt(SoundFxKey, _optionSaveInfo._fxSound ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>The mirrored effects flag; on when it was never written.</summary>
    public bool GetFxFlagPlayerFabs() => !Preferences.HasKey(SoundFxKey) || Preferences.GetInt(SoundFxKey, 1) == 1;

    public bool AcceptTerms() => _optionSaveInfo._acceptTerms;

    public void SetAcceptTerms()
    {
        _optionSaveInfo._acceptTerms = true;
        SaveDataFile(SaveFileType.Option, false);
    }

    /// <summary>True when unlocking <paramref name="unitID"/> should ask for a review: at most once per row.</summary>
    public bool CheckReviewPopup(string unitID)
    {
        ref var o = ref _optionSaveInfo;
        if (o._completeReview || o._reviewPopupCount >= _reviewPopupUnits.Length || o._reviewPopupCount < 0) return false;
        if (Array.IndexOf(_reviewPopupUnits[o._reviewPopupCount], unitID) < 0) return false;
        o._reviewPopupCount++;
        SaveDataFile(SaveFileType.Option, false);
        return true;
    }

    public void SetReviewComplete()
    {
        _optionSaveInfo._completeReview = true;
        SaveDataFile(SaveFileType.Option, false);
    }

    public bool GetSkipTutorial() => _skipTutorial;

    public void SkipTutorial()
    {
        _skipTutorial = true;
        SaveDataFile(SaveFileType.Tutorial, false);
    }

    public bool GetOnSkipTutorialBT() => _onSkipTutorialBT;

    public void OnSkipTutorialBT() => _onSkipTutorialBT = true;

    public bool GetTutorialAllComplete() => _tutorialAllComplete;

    public void SetTutorialAllComplete() => _tutorialAllComplete = true;

    public bool GetTutorialComplete(int id) => _tutorialSaveList.Contains(id);

    public void SetTutorialComplete(int id, bool save)
    {
        if (_tutorialSaveList.Contains(id)) return;
        _tutorialSaveList.Add(id);
        if (save) SaveDataFile(SaveFileType.Tutorial, false);
    }

    /// <summary>True when the tutorial was skipped or every chapter (an id that is a multiple of 100) is done.</summary>
    public bool CheckTutorialAllComplete()
    {
        _tutorialAllComplete = true;
        if (_skipTutorial) return true;
        foreach (var row in _tableLinker._tutorialScriptTable.DataList)
        {
            if (row.TutID % 100 == 0 && !_tutorialSaveList.Contains(row.TutID))
            {
                _tutorialAllComplete = false;
                break;
            }
        }
        return _tutorialAllComplete;
    }

    /// <summary>Records an information pop-up as seen; the tutorial file is marked either way.</summary>
    public void AddCheckedInfomationID(string id)
    {
        if (!_infomationSaveList.Contains(id)) _infomationSaveList.Add(id);
        SaveDataFile(SaveFileType.Tutorial, false);
    }

    public bool IsCheckedInfomationID(string id) => _infomationSaveList.Contains(id);

    /// <summary>The unit that opens an information row, "Err" when there is no such row.</summary>
    public string GetInfomationTableTargetUnitID(string infoID)
    {
        foreach (var row in _tableLinker._infomationTable.DataList)
            if (row.id == infoID) return row.StartOption;
        return "Err";
    }

    /// <summary>(money, gems) of the pre-order reward.</summary>
    public (int money, int gem) GetPreOrderReward()
    {
        var row = GetGameSettingData(PreOrderRewardSettingId);
        return row is null ? (0, 0) : (row.Value1, row.Value2);
    }

    public bool RecievedPreOrderReward() => _recivedPreOrderReward;

    public void RecievePreOrderReward()
    {
        _recivedPreOrderReward = true;
        SaveDataFile(SaveFileType.GameValue, false);
    }

    /// <summary>The starter package's recipe is unlocked on the first stage.</summary>
    public bool GetStartPackageUnitUnlocked() =>
        IsUnlockedUnit(GameSetting.Instance._starterPackageUnitID, UnitSubCategoryType.Recipe_Normal, 0, 0);
}
