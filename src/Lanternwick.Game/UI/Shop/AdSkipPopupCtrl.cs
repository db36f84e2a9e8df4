using System.Collections;
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// Asked by the payment entry point before an ad is shown while the player holds ad passes: use a
/// pass, or close (any way) to watch the ad. The answer goes out once the popup has finished closing:
/// 1 for a pass, 0 for the ad; the pass itself is taken by the entry point then, not here.
/// </summary>
public sealed class AdSkipPopupCtrl : PopupCtrl
{
    public const int UseTicketAnswer = 1;
    public const int WatchAdAnswer = 0;
    private const int HaveText = 91;
    private const float CloseDelay = 0.4f;

    public Text? _haveCount;
    public Text? _useCount;
    public bool _use;

    private Coroutine? _closing;

    public override void OpenPopup(bool direct)
    {
        StopClosing();
        base.OpenPopup(direct);
        _use = false;
        ShowHeld(0);
    }

    /// <summary>The use-pass button: the count drops at once on screen, and the popup closes a moment later.</summary>
    public void OnClickUseTicket()
    {
        if (_use) return;
        _use = true;
        ShowHeld(1);
        _closing = StartCoroutine(CloseSoon());
    }

    private IEnumerator CloseSoon()
    {
        yield return new WaitForSecondsRealtime(CloseDelay);
        _closing = null;
        if (IsActive() && !IsClosing) ClosePopup(false);
    }

    public override void ClosePopup(bool direct)
    {
        // The player closed it first: the delayed close must not come as a second one.
        StopClosing();
        if (!direct)
        {
            base.ClosePopup(false);
            return;
        }
        // Closed by the popup manager without a motion: the pending payment is called off, not left waiting.
        var answer = NoticePopupAction;
        base.ClosePopup(true);
        answer?.Invoke(PaymentMgr.AdSkipCancelled);
    }

    public override void CompleteClose()
    {
        if (!IsClosing)
        {
            base.CompleteClose();
            return;
        }
        var answer = NoticePopupAction;
        int choice = _use ? UseTicketAnswer : WatchAdAnswer;
        base.CompleteClose();
        answer?.Invoke(choice);
    }

    private void ShowHeld(int spent)
    {
        var data = DataMgr.Instance;
        if (_haveCount is null || data is null) return;
        long held = Math.Max(0, data.GetValue(DataMgr.GameValueType.AdTicket) - spent);
        _haveCount.text = data._textLookup.GetStringWithID(HaveText, held.ToString("N0", CultureInfo.CurrentCulture));
    }

    private void StopClosing()
    {
        if (_closing is null) return;
        StopCoroutine(_closing);
        _closing = null;
    }
}
