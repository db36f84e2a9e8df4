/*
 * Shows one worker in the outfits on offer and keeps the stage, the stat lines and the action
 * button in step with the outfit picked. SetOption finds the worker; OpenPopup then reads the
 * saved outfit, builds previews and buttons for the active outfits and ends in SelectIdx, which
 * the outfit buttons also reach through OnClickSelect. Two kinds of index are in play: _currentIdx
 * and _skinObjects count positions among the offered outfits, while _selectedSkin and the values
 * in _activeSkinIdxList are places in _skinIDs, the worker's whole list. Closing reports a changed
 * outfit to the restaurant and destroys the previews.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A worker's outfits: the worker previewed in each outfit on offer, the outfits as buttons, what the
/// shown one gives (followers, pace, stamina, flex), and buy, wear or take off. The outfit worn is
/// saved at each change; the restaurant dresses the worker again when the popup closes.
/// </summary>
public sealed partial class ClothPopupCtrl : PopupCtrl
{
    /// <summary>
    /// Text id for the followers line while the worker's own look is shown, as that look has no
    /// stats to list.
    /// </summary>
    private const int PlainOutfitText = 97;

    public GameObject? _workerCenter;
    public GameObject? _baseWorker;
    public GameObject? _originObject;
    /// <summary>
    /// Runs parallel to _activeSkinIdxList: entry p is the preview of offered outfit p.
    /// </summary>
    public GameObject?[] _skinObjects = [];
    /// <summary>Name, followers, pace, stamina, flex.</summary>
    public Text?[] _infoTexts = new Text?[5];
    /// <summary>The icon before each stat line; none beside the worker's own look.</summary>
    public GameObject?[] _statIcons = new GameObject?[5];
    /// <summary>[0] buy (with the price), [1] wear, [2] worn (a tap takes it off).</summary>
    public GameObject?[] _buttons = new GameObject?[3];
    public PaymentButtonCtrl? _paymentBtCtrl;
    public ScrollRect? _scrollRect;
    public GameObject? _clothBTPrefab;
    public RectTransform? _clothBTCenter;
    /// <summary>
    /// Grows to the longest row needed so far; ShowButtons switches off the surplus and uses it
    /// again for a later worker.
    /// </summary>
    public List<ClothButtonCtrl> _clothButtonCtrls = new();
    public string _unitID = "";
    public int _currentIdx = -1;
    public string[] _skinIDs = [];
    /// <summary>
    /// Maps a button's position to a place in _skinIDs. With three outfits of which the second is
    /// not active it holds 0 and 2, so position 1 means _skinIDs[2].
    /// </summary>
    public List<int> _activeSkinIdxList = new();
    public int _skinCount;
    /// <summary>
    /// The outfit the restaurant last knew of; NoticeWorldIfChanged compares it with _selectedSkin.
    /// </summary>
    public int _openSelectedSkin = -1;
    /// <summary>
    /// The outfit worn, as a place in _skinIDs; negative when the worker wears none.
    /// </summary>
    public int _selectedSkin = -1;
    public float _buttonGap = 20f;

    private Action<int>? _onSelect;

    protected override void Start() => _baseWorker?.SetActive(false);

    /// <summary>{main category, line, slot} of the worker in the staff menu.</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        // With fewer than three options _unitID stays as it was, and OpenPopup works on that
        // worker.
        if (options is null || options.Length < 3 || DataMgr.Instance is not { } data) return;
        _unitID = data.GetMenuPopupActiveUnitID((UnitMainCategory)options[0], options[1], options[2], 0);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _payment = null;
        // Keeps the row from drifting while the window moves in; CompleteOpen turns inertia on
        // again.
        if (_scrollRect is not null) _scrollRect.inertia = false;
        // MoveUnderLayer may have left the stage off.
        _workerCenter?.SetActive(true);
        var data = DataMgr.Instance;
        if (data is null) return;
        _openSelectedSkin = _selectedSkin = data.GetWorkerSaveInfo(_unitID)._skinIdx.GetValue();
        // Reopening before the last close has completed would otherwise leave the old previews on
        // the stage beside the new ones.
        DestroyPreviews();
        if (_workerCenter is not null) _originObject = UnitPreviewTemplates.Instantiate(data.GetUnitPrefabID(_unitID, UnitMainCategory.Worker), _workerCenter.transform);

        var skins = data.GetWorkerSkinList(_unitID);
        _activeSkinIdxList.Clear();
        // A worker without an outfit list gets only the preview of the own look: no text lines, no
        // outfit buttons, and no selection to make.
        if (skins is null)
        {
            _skinIDs = [];
            _skinCount = 0;
            _skinObjects = [];
            SetInfoTextsEnabled(false);
            ShowButtons(0);
            return;
        }
        _skinIDs = skins;
        for (int i = 0; i < skins.Length; i++)
            if (data.IsActiveWorkerSkin(skins[i])) _activeSkinIdxList.Add(i);
        SetInfoTextsEnabled(true);
        _skinCount = _activeSkinIdxList.Count;
        _skinObjects = new GameObject?[_skinCount];
        // Has to run before the loop below, which takes a button for each position.
        ShowButtons(_skinCount);
        for (int p = 0; p < _skinCount; p++)
        {
            string skinID = _skinIDs[_activeSkinIdxList[p]];
            _clothButtonCtrls[p].SetInfo(skinID);
            if (_workerCenter is not null) _skinObjects[p] = UnitPreviewTemplates.Instantiate(data.GetWorkerSkinData(skinID).Prefab, _workerCenter.transform);
        }
        // A saved outfit that is not on offer (a list that shrank) shows the worker's own look.
        SelectIdx(_selectedSkin < 0 ? -1 : _activeSkinIdxList.IndexOf(_selectedSkin));
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRect is not null) _scrollRect.inertia = true;
    }

    /// <summary>Every way of closing (its button, the dim, the back key, a screen closing all) tells the restaurant once.</summary>
    public override void ClosePopup(bool direct)
    {
        // Sends nothing when the outfit is unchanged, so closing again during the closing motion
        // does not report twice.
        NoticeWorldIfChanged();
        base.ClosePopup(direct);
        // A direct close removes the previews now; with motion they stay in view until
        // CompleteClose.
        if (direct) DestroyPreviews();
    }

    public override void CompleteClose()
    {
        base.CompleteClose();
        DestroyPreviews();
    }

    /// <summary>
    /// Only hides the stage; the previews and the selection are kept, so ReFocus has nothing to
    /// rebuild.
    /// </summary>
    public override void MoveUnderLayer() => _workerCenter?.SetActive(false);

    public override void ReFocus() => _workerCenter?.SetActive(true);

    /// <summary>Shows position <paramref name="p"/> of the listed outfits; -1 is the worker's own look.</summary>
    public void SelectIdx(int p)
    {
        // Set before SetInfo runs, which reads it to decide on the followers icon.
        _currentIdx = p;
        for (int i = 0; i < _clothButtonCtrls.Count; i++) _clothButtonCtrls[i].SetSelected(i == p);
        for (int i = 0; i < _skinObjects.Length; i++) _skinObjects[i]?.SetActive(i == p);
        var data = DataMgr.Instance;
        if (data is null) return;
        var text = data._textLookup;
        // A position outside the offered outfits falls back to the own look, where no action
        // button applies.
        if (p < 0 || p >= _skinCount)
        {
            _originObject?.SetActive(true);
            SetInfo(data.GetUnitName(_unitID, UnitMainCategory.Worker), text.GetUIString(PlainOutfitText), "", "", "");
            SetButton(-1);
            return;
        }
        _originObject?.SetActive(false);
        string skinID = _skinIDs[_activeSkinIdxList[p]];
        var row = data.GetWorkerSkinData(skinID);
        // The stamina bonus is shown on a base of 100, so a Buff_hp of 20 reads 120. Without flex
        // points the last text is empty, which makes SetInfo hide that line.
        SetInfo(data.GetWorkerSkinName(skinID),
            text.GetStringWithID(41, row.follow_growth.ToString(System.Globalization.CultureInfo.CurrentCulture)),
            text.GetStringWithID(39, row.Buff_pace.ToString(System.Globalization.CultureInfo.CurrentCulture)),
            text.GetStringWithID(40, (row.Buff_hp + 100f).ToString(System.Globalization.CultureInfo.CurrentCulture)),
            row.flexPoint > 0 ? text.GetStringWithID(1000041, row.flexPoint.ToString(System.Globalization.CultureInfo.CurrentCulture)) : "");
        // A locked outfit can only be bought. An unlocked one offers take off if it is the one
        // worn, else wear; that test compares places in _skinIDs, not button positions.
        if (!data.IsUnlockedUnit(skinID, UnitSubCategoryType.None, 0, 0))
        {
            SetButton(0);
            _paymentBtCtrl?.SetPriceInfo(row.CostType, row.Unlock_cost);
        }
        else SetButton(_activeSkinIdxList[p] == _selectedSkin ? 2 : 1);
    }

    /// <summary>An outfit button.</summary>
    public void OnClickSelect(int p) => SelectIdx(p);

    /// <summary>
    /// Makes sure there are enough buttons, shows the first count of them and lays them out from
    /// the left, centred if they do not fill the view.
    /// </summary>
    private void ShowButtons(int count)
    {
        // One delegate serves all the buttons. Each is given its fixed position once in Init; the
        // outfit behind that position changes with the worker.
        _onSelect ??= OnClickSelect;
        while (_clothButtonCtrls.Count < count && _clothBTPrefab is not null && _clothBTCenter is not null)
        {
            var go = Instantiate(_clothBTPrefab, _clothBTCenter);
            var button = go.GetComponent<ClothButtonCtrl>()!;
            button.Init(_clothButtonCtrls.Count, _onSelect);
            _clothButtonCtrls.Add(button);
        }
        float width = 0f;
        for (int i = 0; i < _clothButtonCtrls.Count; i++)
        {
            var button = _clothButtonCtrls[i];
            button.SetActive(i < count);
            var rt = (RectTransform)button.transform;
            // With anchor and pivot both at the left middle, the x below is the distance from the
            // row's left edge to the button's left edge.
            rt.anchorMin = rt.anchorMax = new System.Numerics.Vector2(0f, 0.5f);
            rt.pivot = new System.Numerics.Vector2(0f, 0.5f);
            // With buttons 178 wide and a gap of 20 they start at 20, 218, 416; three of them make
            // the row 614 wide, counting a gap at both ends.
            rt.anchoredPosition = new System.Numerics.Vector2(_buttonGap + i * (rt.sizeDelta.X + _buttonGap), 0f);
            if (i < count) width = _buttonGap + (i + 1) * (rt.sizeDelta.X + _buttonGap);
        }
        if (_clothBTCenter is null) return;
        // Few outfits sit in the middle of the row; more scroll.
        float view = _scrollRect?.viewRect.rect.width ?? width;
        // The content is at least as wide as the view, so a short row has nothing to scroll and
        // can be centred inside it.
        _clothBTCenter.sizeDelta = new System.Numerics.Vector2(Math.Max(width, view), _clothBTCenter.sizeDelta.Y);
        // A row of 614 in a view of 820 moves right by 103.
        float shift = width < view ? (view - width) * 0.5f : 0f;
        for (int i = 0; i < count; i++)
        {
            var rt = (RectTransform)_clothButtonCtrls[i].transform;
            rt.anchoredPosition += new System.Numerics.Vector2(shift, 0f);
        }
        // Drops the scroll position left by an earlier opening.
        _clothBTCenter.anchoredPosition = System.Numerics.Vector2.Zero;
    }

    /// <summary>
    /// Shows one action button and hides the others; -1 hides them all.
    /// </summary>
    private void SetButton(int shown)
    {
        for (int i = 0; i < _buttons.Length; i++) _buttons[i]?.SetActive(i == shown);
    }

    private void SetInfo(string name, string followers, string pace, string hp, string flex)
    {
        // The order has to match _infoTexts, as the two are paired by index.
        string[] values = [name, followers, pace, hp, flex];
        for (int i = 0; i < _infoTexts.Length && i < values.Length; i++)
        {
            if (_infoTexts[i] is not { } t) continue;
            t.text = values[i];
            // A stat line with nothing to say hides with its icon.
            if (i > 0) t.gameObject.SetActive(values[i].Length > 0);
        }
        // For the own look the followers line stays visible with the plain outfit text, so its
        // icon must be switched off separately.
        _statIcons[1]?.SetActive(_currentIdx >= 0);
    }

    private void SetInfoTextsEnabled(bool enabled)
    {
        for (int i = 0; i < _infoTexts.Length; i++)
            if (_infoTexts[i] is { } t) t.enabled = enabled;
    }

    private void NoticeWorldIfChanged()
    {
        if (_selectedSkin == _openSelectedSkin) return;
        // Marks the change as reported, so a second call does nothing.
        _openSelectedSkin = _selectedSkin;
        InGameMgr.instance?.NoticeChangeWorkerState(_unitID, MenuData.CurrentStage);
    }

    private void DestroyPreviews()
    {
        // The references are cleared as well, so a repeated call, as on close and then reopen,
        // finds nothing left to destroy.
        if (_originObject is not null) Destroy(_originObject);
        _originObject = null;
        for (int i = 0; i < _skinObjects.Length; i++)
            if (_skinObjects[i] is { } go) Destroy(go);
        _skinObjects = [];
    }
}
