using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The manager's levels: the current portrait, level name and followers over a list of every level.
/// A row opens the level's detail, where a reachable level is bought; its celebration follows. The
/// portrait opens the choice of profile pictures.
/// </summary>
public sealed class ManagerLevelPopupCtrl : PopupCtrl
{
    public ManagerLevelButtonCtrl[] _levelBtCtrl = [];
    public ScrollRect? _scrollRect;
    public RectTransform? _levelButtonParent;
    public GameObject? _levelButtonPrefab;
    public Image? _currentIcon;
    public Text? _levelName;
    public MyNumber? _followerNumber;
    /// <summary>Space between two rows and above the first, in reference units.</summary>
    public float _rowGap = 14f;

    private Action<int>? _onRowClick;
    private Action<int>? _onLevelUp;

    protected override void Awake()
    {
        base.Awake();
        CreateLevelBTs();
    }

    public override void OpenPopup(bool direct)
    {
        if (_scrollRect is not null) _scrollRect.inertia = false;
        base.OpenPopup(direct);
        CreateLevelBTs();
        RefreshLevelButtons();
        RefreshCurrentInfo();
        ScrollToCurrent();
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRect is not null) _scrollRect.inertia = true;
    }

    /// <summary>A level bought in the detail or a new portrait shows when this list is on top again.</summary>
    public override void ReFocus()
    {
        RefreshLevelButtons();
        RefreshCurrentInfo();
    }

    /// <summary>Once: a row for every level of the table, stacked from the top of the list.</summary>
    public void CreateLevelBTs()
    {
        if (_levelBtCtrl.Length > 0 || _levelButtonPrefab is null || _levelButtonParent is null || DataMgr.Instance is not { } data) return;
        int count = data.GetManagerLevelCount();
        if (count == 0) return;
        _onRowClick ??= NoticeLevelButtonClick;
        float rowHeight = ((RectTransform)_levelButtonPrefab.transform).sizeDelta.Y;
        var rows = new ManagerLevelButtonCtrl[count];
        for (int level = 0; level < count; level++)
        {
            var go = Instantiate(_levelButtonPrefab, _levelButtonParent);
            var rt = (RectTransform)go.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
            rt.pivot = new Vector2(0.5f, 1f);
            rt.anchoredPosition = new Vector2(0f, -_rowGap - level * (rowHeight + _rowGap));
            go.SetActive(true);
            var row = go.GetComponent<ManagerLevelButtonCtrl>()!;
            row._NoticeClick = _onRowClick;
            row.SetLevel(level);
            rows[level] = row;
        }
        _levelButtonParent.sizeDelta = new Vector2(_levelButtonParent.sizeDelta.X, _rowGap + count * (rowHeight + _rowGap));
        _levelBtCtrl = rows;
    }

    public void RefreshLevelButtons()
    {
        for (int i = 0; i < _levelBtCtrl.Length; i++) _levelBtCtrl[i].Refresh();
    }

    public void RefreshCurrentInfo()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        MenuData.SetSprite(_currentIcon, MenuData.GetSprite(data.GetManagerIconName(data.GetSelectedProfileIconID())));
        if (_levelName is not null) _levelName.text = data.GetManagerLevelName(-1);
        _followerNumber?.SetNumber(data.GetValue(DataMgr.GameValueType.Follower), 0);
    }

    public void NoticeLevelButtonClick(int level)
    {
        _onLevelUp ??= NoticeLevelUp;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.LevelSub, [level], PopupMgr.OpenType.Normal, _onLevelUp, false);
    }

    /// <summary>The detail's answer: the level just bought, whose celebration plays now.</summary>
    public void NoticeLevelUp(int level)
    {
        int celebration = DataMgr.Instance?.GetManagerLevelCelebrateIdx(level) ?? -1;
        if (celebration < 0) return;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Celebrate, [celebration, level], PopupMgr.OpenType.Normal, null, false);
    }

    public void OnClickChangeIcon() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Profile, null, PopupMgr.OpenType.Normal, null, false);

    /// <summary>Opens on the current level's row (the one above it stays in view as a landmark).</summary>
    private void ScrollToCurrent()
    {
        if (_levelButtonParent is null || _scrollRect is null || _levelBtCtrl.Length == 0 || DataMgr.Instance is not { } data) return;
        float rowHeight = ((RectTransform)_levelBtCtrl[0].transform).sizeDelta.Y + _rowGap;
        float view = _scrollRect.viewRect.rect.height;
        float content = _levelButtonParent.sizeDelta.Y;
        float wanted = Math.Max(0, data.GetCurrentManagerLevel() - 1) * rowHeight;
        _scrollRect.StopMovement();
        _levelButtonParent.anchoredPosition = new Vector2(0f, Math.Clamp(wanted, 0f, Math.Max(0f, content - view)));
    }
}
