/*
 * Replaces the payment popups with a list of texts, each prefixed by its kind, so one list shows
 * both what was opened and in which order.
 */
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>Writes down every message; the ad-ticket popup's answer is given by the test.</summary>
internal sealed class FakePaymentPopups : IPaymentPopups
{
    public readonly List<string> Shown = new();
    public Action<int>? AdSkipAnswer;
    public bool Available { get; set; } = true;
    public bool IndicatorOpen { get; private set; }

    public void OpenNotiMsg(string text) => Shown.Add("toast " + text);
    public void OpenErrPopup(string text) => Shown.Add("error " + text);
    public void OpenIndicator(string text)
    {
        IndicatorOpen = true;
        Shown.Add("busy " + text);
    }
    /// <summary>
    /// Closing adds no entry to Shown; only IndicatorOpen tells it.
    /// </summary>
    public void CloseIndicator() => IndicatorOpen = false;
    public bool OpenAdSkip(Action<int> answer)
    {
        Shown.Add("ad skip");
        // The answer is held back until the test invokes it, as a player would later.
        AdSkipAnswer = answer;
        return true;
    }
}
