/*
 * Turns a pooled slot into the view of one unit, and a tap on it into a popup. The owning list
 * first gives category, line and stage through SetCategoryLineIdx; ResetButton then looks up the
 * unit at its slot index, fills in icon, name and tag, and works out a state that SetOpenState
 * refines and draws. The state kept in _openState later decides which popup a tap opens. The
 * tutorial's finger may rest on a slot, and two flags record this so that it can be handed back.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// One unit slot of a menu line: the unit's icon and name over its state (owned, in use, its price,
/// or locked). A tap opens the unit's popup, or the lock popup while its conditions are not met.
/// </summary>
public partial class MenuPopupUnitInfoButtonCtrl : ButtonInScrollArea
{
    /// <summary>
    /// Matches no array index, so the loops in SetOpenState switch off every image of that kind.
    /// </summary>
    private const int NoMark = -1;

    public OpenState _openState = OpenState.Normal;
    public UnitMainCategory _mainCategory;
    public UnitSubCategoryType _subCategory;
    /// <summary>The line's index over all stages.</summary>
    public int _lineIdx;
    /// <summary>The position of a hall or kitchen line; 0 otherwise.</summary>
    public int _posNumber;
    public int _stage;
    public string _unitId = "";
    /// <summary>Backgrounds by state: [0] owned, [1] in use, [2] buyable.</summary>
    public GameObject?[] _bgImages = [];
    /// <summary>Check marks; [1] marks the unit in use, [0] is never shown.</summary>
    public GameObject?[] _checkImages = [];
    public Text? _name;
    public EventUnitTagCtrl? _eventTagCtrl;
    public TextPriceCtrl? _priceCtrl;
    public GameObject? _lockObj;
    public Image? _icon;
    /// <summary>Where the tutorial's finger points.</summary>
    public GameObject? _fingerCetner;
    /// <summary>
    /// Set and cleared together with _currentAddedFinger in ResetButton, which reads this one to
    /// know that a finger must go back; OnClickBuy reads the other.
    /// </summary>
    public bool _addFinger;
    public bool _currentAddedFinger;

    protected override void Awake() => UIData.ChangeTextFont(gameObject);

    public void SetCategoryLineIdx(UnitMainCategory mainCategory, int lineIdx, int stage)
    {
        _mainCategory = mainCategory;
        _lineIdx = lineIdx;
        _stage = stage;
        _posNumber = DataMgr.Instance?.GetMenuPopupPosNumber(mainCategory, lineIdx) ?? 0;
    }

    /// <summary>
    /// Needs the fields from SetCategoryLineIdx. The subcategory and unit id are read first because
    /// the state and tutorial checks below depend on them. Without a data manager only the index
    /// changes and the old picture stays.
    /// </summary>
    public override void ResetButton(int changeIdx)
    {
        _buttonIdx = changeIdx;
        var data = DataMgr.Instance;
        if (data is null) return;
        _subCategory = data.GetMenuPopupUnitSubCategory(_mainCategory, _lineIdx);
        _unitId = data.GetMenuPopupActiveUnitID(_mainCategory, _lineIdx, changeIdx, _stage);
        if (_name is not null) _name.text = data.GetUnitName(_unitId, _mainCategory);
        MenuData.SetSprite(_icon, MenuData.GetSprite(data.GetUnitIconID(_unitId, _mainCategory)));
        _eventTagCtrl?.SetEvent(_mainCategory, _unitId);

        // The order matters: ownership is tested first, so an owned unit never shows a price, and
        // Lock is what remains when the unit can't be unlocked either.
        var state = data.IsUnlockedUnit(_unitId, _subCategory, _stage, _posNumber) ? OpenState.Opened
            : data.IsPossibleUnlockUnit(_subCategory, _unitId, _lineIdx) ? OpenState.Normal
            : OpenState.Lock;
        SetOpenState(state);

        var tutorial = TutorialMgr.Instance;
        if (_fingerCetner is not null && tutorial is not null && tutorial.CheckReservationInfo(_unitId, _posNumber))
        {
            tutorial.RequestAddFinger(_fingerCetner.transform);
            _addFinger = true;
            _currentAddedFinger = true;
        }
        else if (_addFinger)
        {
            // The slot held the finger for a unit but now shows one the tutorial isn't waiting
            // for, so the finger is given back once and both flags drop.
            _addFinger = false;
            _currentAddedFinger = false;
            tutorial?.RequestReturnFinger();
        }
    }

    public void SetOpenState(OpenState state)
    {
        var data = DataMgr.Instance;
        _openState = state;
        // Only an owned hall, kitchen or street unit can become Recent; owned recipes and workers
        // stay Opened. The selection is checked for this stage and position.
        if (state == OpenState.Opened && _mainCategory is UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.Street
            && data is not null && data.IsSelectedUnit(_unitId, _subCategory, _stage, _posNumber))
            _openState = OpenState.Recent;

        // A reused slot may still show the price or lock of its former unit, so both are hidden
        // before the state turns one on.
        _priceCtrl?.SetActive(false);
        _lockObj?.SetActive(false);
        int background = NoMark, mark = NoMark;
        switch (_openState)
        {
            case OpenState.Opened:
                background = 0;
                break;
            case OpenState.Recent:
                background = 1;
                mark = 1;
                break;
            case OpenState.Normal:
                if (_priceCtrl is not null && data is not null)
                {
                    _priceCtrl.SetPrice(data.GetUnitPriceType(_mainCategory, _unitId, _lineIdx), data.GetUnitPrice(_mainCategory, _unitId, _lineIdx), null);
                    _priceCtrl.SetActive(true);
                }
                background = 2;
                break;
            case OpenState.Lock:
                // Both indexes stay at NoMark here, so a locked slot shows its lock object with no
                // background and no check mark.
                _lockObj?.SetActive(true);
                break;
        }
        // Recent gives mark 1 and background 1, so element 1 of each array is on and the rest are
        // off.
        for (int i = 0; i < _checkImages.Length; i++) _checkImages[i]?.SetActive(i == mark && i != 0);
        for (int i = 0; i < _bgImages.Length; i++) _bgImages[i]?.SetActive(i == background);
    }

    /// <summary>The slot's button.</summary>
    public void OnClickBuy()
    {
        // Only a slot that was given the finger ends the tutorial's reservation; taps on other
        // slots leave it waiting.
        if (_currentAddedFinger)
        {
            TutorialMgr.Instance?.RequestReturnFinger();
            TutorialMgr.Instance?.OffReservation();
        }
        OpenUnitPopup();
    }

    /// <summary>The unit's popup for slots below <see cref="OpenState.Lock"/>, the lock popup otherwise.</summary>
    protected void OpenUnitPopup()
    {
        var kind = _openState == OpenState.Lock ? PopupMgr.InGamePopup.MenuLock : UnitPopupKind(_mainCategory);
        // The options are, in order, main category, line, slot and stage; the opened popup gets
        // its unit only through these numbers.
        PopupMgr.instance?.OpenPopup(kind, [(int)_mainCategory, _lineIdx, _buttonIdx, _stage], PopupMgr.OpenType.Normal, null, false);
    }

    /// <summary>The unit popup kind of a category.</summary>
    public static PopupMgr.InGamePopup UnitPopupKind(UnitMainCategory mainCategory) => mainCategory switch
    {
        UnitMainCategory.Recipe => PopupMgr.InGamePopup.ItemSub_Recipe,
        UnitMainCategory.Worker => PopupMgr.InGamePopup.ItemSub_Worker,
        _ => PopupMgr.InGamePopup.ItemSub,
    };
}
