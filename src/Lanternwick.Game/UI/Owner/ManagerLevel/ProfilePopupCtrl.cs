using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The choice of the profile picture among the portraits of the levels reached. A tap on a reached
/// portrait chooses it and closes; the portraits of levels not reached yet stay locked.
/// </summary>
public sealed class ProfilePopupCtrl : PopupCtrl
{
    public const int Columns = 4;

    public ScrollRect? _scrollRect;
    public GameObject? _iconButtonPrefab;
    public RectTransform? _btCenter;
    public ProfileButtonCtrl[] _btCtrls = [];
    public bool _isInit;
    public float _gap = 24f;

    private Action<int>? _onClicked;

    /// <summary>No options are read; every opening starts still and shows the current choice.</summary>
    public override void SetOption(int[]? options)
    {
        if (_scrollRect is not null) _scrollRect.inertia = false;
        Refresh();
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRect is not null) _scrollRect.inertia = true;
    }

    /// <summary>Once: a button for every level's portrait, in rows of <see cref="Columns"/>.</summary>
    public void InitBt()
    {
        if (_isInit || _iconButtonPrefab is null || _btCenter is null || DataMgr.Instance is not { } data) return;
        _isInit = true;
        int count = data.GetManagerLevelCount();
        _onClicked ??= NoticeProfileButonClicked;
        var buttons = new ProfileButtonCtrl[count];
        for (int i = 0; i < count; i++)
        {
            var go = Instantiate(_iconButtonPrefab, _btCenter);
            OwnerWidgets.PlaceInGrid((RectTransform)go.transform, i, Columns, _gap);
            go.SetActive(true);
            buttons[i] = go.GetComponent<ProfileButtonCtrl>()!;
            buttons[i].Init(i, _onClicked);
        }
        float height = ((RectTransform)_iconButtonPrefab.transform).sizeDelta.Y;
        _btCenter.sizeDelta = new Vector2(_btCenter.sizeDelta.X, OwnerWidgets.GridHeight(count, Columns, height, _gap));
        _btCtrls = buttons;
    }

    public void Refresh()
    {
        InitBt();
        for (int i = 0; i < _btCtrls.Length; i++) _btCtrls[i].Refresh();
    }

    /// <summary>A portrait was tapped: a reached one becomes the profile picture.</summary>
    public void NoticeProfileButonClicked(int idx)
    {
        var data = DataMgr.Instance;
        // A locked portrait looks locked: choosing it would show a rank not earned.
        if (data is null || idx < 0 || idx > data.GetCurrentManagerLevel()) return;
        data.SelectProfileIcon(idx);
        Refresh();
        OnClickCloseButton();
    }
}
