using System.Globalization;
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One information box: its texts shown one per tap; after the last it flies toward the control it
/// talks about while it closes, and is gone.
/// </summary>
public sealed class InfomationPopupCtrl : PopupCtrl
{
    public const int NextTextSound = 2;

    /// <summary>Target 0: the box at rest; target 1: the end of its flight.</summary>
    public UIMovingCtrl? _panelMovingCtrl;
    public RectTransform? _panelRT;
    public Text? _text;
    public string[] _textIds = [];
    public int _currentTextIdx;
    public bool _close;
    public RectTransform? _targetPositionRect;

    public void OpenPopup(int tableIdx)
    {
        _panelMovingCtrl?.SetPosition(0);
        base.OpenPopup(false);
        var rows = DataMgr.Instance?._tableLinker._infomationTable.DataList;
        var row = rows is not null && (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
        _textIds = row?.TextIDList.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
        _close = false;
        _currentTextIdx = 0;
        SetText();
        _targetPositionRect = row is null ? null
            : row.TargetUIPopup.Length == 0 ? InGameUIMgr.instance?.GetRTinUI(row.TargetUIName)
            : PopupMgr.instance?.GetRTinPopupUI(row.TargetUIPopup, row.TargetUIName);
    }

    public void SetText()
    {
        if (_text is null || (uint)_currentTextIdx >= (uint)_textIds.Length) return;
        // A text id the table spells wrongly shows the missing-text marker, not an exception.
        _text.text = int.TryParse(_textIds[_currentTextIdx], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            ? DataMgr.Instance?._textLookup.GetUIString(id) ?? ""
            : TextLookup.UIMarker + _textIds[_currentTextIdx];
    }

    /// <summary>A tap on the box: the next text, or after the last one the end.</summary>
    public void OnClickBox()
    {
        _currentTextIdx++;
        if (_currentTextIdx < _textIds.Length)
        {
            SoundMgr.Instance?.PlayFX(NextTextSound, 1f);
            SetText();
            return;
        }
        if (_close) return;
        _close = true;
        EndPopup();
    }

    public void EndPopup()
    {
        var tutorial = TutorialMgr.Instance;
        if (_targetPositionRect is not null && _panelMovingCtrl is not null && _panelRT is not null && tutorial is not null
            && _targetPositionRect.gameObject.activeInHierarchy)
        {
            Vector3 to = tutorial.GetUIPositionInScreen(_targetPositionRect);
            Vector3 from = tutorial.GetUIPositionInScreen(_panelRT);
            var rest = _panelMovingCtrl.GetTargetPosition(0);
            _panelMovingCtrl.SetTargetPosition(1, rest + (to - from));
            _panelMovingCtrl.StartMove(1, 0f, 0f, 0f, false);
        }
        ClosePopup(false);
    }

    public override void CompleteClose()
    {
        base.CompleteClose();
        Destroy(gameObject);
    }
}
