/*
 * Carries a yes from the button to the end of the closing animation through _allClose. SetOption
 * must store the target before OpenPopup builds the question from it, and CompleteClose acts on
 * the flag afterwards.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>Asks before play moves to another shop; once it has, every popup closes with it.</summary>
public sealed class StreetVisitPopupCtrl : PopupCtrl
{
    public const int QuestionText = 60;

    public Text? _infoText;
    public Text? _targetText;
    public Text? _targetShopName;
    public int _targetStage;
    public bool _allClose;

    /// <summary>[target stage].</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        // Empty or null options leave the earlier target in place.
        if (options is { Length: > 0 }) _targetStage = options[0];
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _allClose = false;
        var data = DataMgr.Instance;
        if (data is null) return;
        int current = InGameMgr.instance?.GetCurrentStage() ?? data.GetLastSelectedStage();
        string text = data._textLookup.GetStringWithID(QuestionText, data._textLookup.GetStageName(current), data._textLookup.GetStageName(_targetStage));
        // A wording without a line break keeps it all on the first line.
        int br = text.IndexOf('\n');
        // Only the first break splits: "A\nB\nC" gives "A" here and "B\nC" below.
        if (_infoText is not null) _infoText.text = br < 0 ? text : text[..br];
        if (_targetText is not null) _targetText.text = br < 0 ? "" : text[(br + 1)..];
        if (_targetShopName is not null) _targetShopName.text = data._textLookup.GetStageName(_targetStage);
    }

    public void OnClickYes()
    {
        // A second press while closing is ignored, so the stage changes once per opening.
        if (_allClose) return;
        InGameMgr.instance?.ChangeStage(_targetStage);
        // Set before closing starts, because CompleteClose reads it to tell a yes from a plain
        // close.
        _allClose = true;
        OnClickCloseButton();
    }

    public override void CompleteClose()
    {
        base.CompleteClose();
        if (!_allClose) return;
        // Cleared first, so a repeated CompleteClose would not close everything again.
        _allClose = false;
        PopupMgr.instance?.CloseAllPopup();
    }
}
