/*
 * Fills the garage window from DataMgr and keeps its cards in step with it. The first OpenPopup
 * that finds its data and scene parts makes the cards through CreateCarSlotList; later openings
 * reuse them. Refresh has DataMgr renew the active car list, binds the cards again if that returns
 * true, and updates the totals and card states. From opening until closing or destruction the
 * popup listens for dirt changes, which redraw the cards only.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The garage: every car the player can collect, with how many are owned. A car opens its detail;
/// the dirt of the car in use shows on its card as it changes.
/// </summary>
public sealed class GaragePopupCtrl : PopupCtrl
{
    public Image? _progressImg;
    public MyNumber? _carCountNumber;
    public GameObject? _carSlotPrefab;
    public RectTransform? _listCenter;
    public ScrollRect? _scrollRectCtrl;
    public CarItemSlotCtrl[] _slotCtrls = [];
    /// <summary>The grid's columns and the distance between card centres.</summary>
    public int _columns = 2;
    public System.Numerics.Vector2 _slotStep = new(440f, 330f);

    private Action? _onDirty;
    /// <summary>
    /// The DataMgr holding the subscription, kept so Leave removes the handler from that same
    /// object even if DataMgr.Instance has changed since.
    /// </summary>
    private DataMgr? _listening;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        // Inertia stays off until CompleteOpen, so the list cannot coast while the window opens.
        if (_scrollRectCtrl is not null) _scrollRectCtrl.inertia = false;
        // The array also stays empty when an earlier attempt returned early, so the next opening
        // tries again.
        if (_slotCtrls.Length == 0) CreateCarSlotList();
        Refresh();
        _onDirty ??= NoticeChangeSelectedCarDirtyLevel;
        // Dropping any earlier subscription first keeps a second OpenPopup without a close from
        // adding the handler twice.
        Leave();
        _listening = DataMgr.Instance;
        if (_listening is not null) _listening._NoticeChangeSelectedCarDirtyLevel += _onDirty;
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRectCtrl is not null) _scrollRectCtrl.inertia = true;
    }

    public override void ReFocus() => Refresh();

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        Leave();
    }

    protected override void OnDestroy() => Leave();

    /// <summary>One card per car row, made once; the cards past the shown list stay hidden.</summary>
    public void CreateCarSlotList()
    {
        var data = DataMgr.Instance;
        if (data is null || _carSlotPrefab is null || _listCenter is null) return;
        int rows = data.GetCarTableCount();
        _slotCtrls = new CarItemSlotCtrl[rows];
        for (int i = 0; i < rows; i++)
        {
            var copy = EngineObject.Instantiate(_carSlotPrefab, _listCenter);
            var rt = (RectTransform)copy.transform;
            rt.anchoredPosition = SlotPosition(i);
            _slotCtrls[i] = copy.GetComponent<CarItemSlotCtrl>()!;
        }
        // Rounds up so a part-filled last line gets its height: 7 cars in 2 columns give (7 + 1) /
        // 2 = 4 lines, and 4 * 330 + 20 = 1340.
        int lines = (rows + _columns - 1) / Math.Max(1, _columns);
        _listCenter.sizeDelta = new System.Numerics.Vector2(_listCenter.sizeDelta.X, lines * _slotStep.Y + 20f);
        InitSlots(data);
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (data.RenewMenuActiveUnitList(UnitMainCategory.Car, 0)) InitSlots(data);
        int rows = data.GetCarTableCount();
        int owned = data.GetUnlockedCarCount();
        if (_progressImg is not null) _progressImg.fillAmount = rows > 0 ? Math.Clamp(owned / (float)rows, 0f, 1f) : 0f;
        _carCountNumber?.SetNumber(owned, rows);
        RefreshCarSlotList();
    }

    public void RefreshCarSlotList()
    {
        int shown = ShownCount();
        for (int i = 0; i < _slotCtrls.Length; i++)
        {
            _slotCtrls[i].SetActive(i < shown);
            if (i < shown) _slotCtrls[i].CheckState();
        }
    }

    public void NoticeChangeSelectedCarDirtyLevel() => RefreshCarSlotList();

    /// <summary>The room-parts screen.</summary>
    public void OnClickOOTD() => PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.OOTD, null, PopupMgr.OpenType.Normal, null, false);

    private void InitSlots(DataMgr data)
    {
        int shown = ShownCount();
        for (int i = 0; i < _slotCtrls.Length; i++)
        {
            _slotCtrls[i].SetActive(i < shown);
            if (i < shown) _slotCtrls[i].Init(i);
        }
    }

    private static int ShownCount() => DataMgr.Instance?.GetMenuPopupActiveSlotCount(UnitMainCategory.Car, 0, 0) ?? 0;

    private System.Numerics.Vector2 SlotPosition(int i)
    {
        int col = i % Math.Max(1, _columns), line = i / Math.Max(1, _columns);
        float x = (col - (_columns - 1) * 0.5f) * _slotStep.X;
        return new System.Numerics.Vector2(x, -_slotStep.Y * (line + 0.5f) - 10f);
    }

    private void Leave()
    {
        if (_listening is not null && _onDirty is not null) _listening._NoticeChangeSelectedCarDirtyLevel -= _onDirty;
        _listening = null;
    }
}
