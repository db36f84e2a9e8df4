/*
 * Runs one restore of purchases per configured store answer through the settings popup, follows
 * the busy indicator until it goes, then expects either a toast or the error window, not both.
 */
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Setting;

/// <summary>The settings' restore button, pressed as a player presses it, over each answer of the store.</summary>
[Collection("World")]
public sealed class RestorePurchaseTests
{
    [Theory]
    [InlineData("{}", true, "0")]
    [InlineData("""{ "store": { "restore": "fail:RestoreFailed" } }""", false, "RestoreFailed")]
    public void The_restore_button_asks_the_store_while_busy_and_tells_the_outcome(string services, bool restored, string detail)
    {
        using var run = new ScreenRun(services);
        PaymentMgr.Instance!.Init();
        run.Run(0.5);
        run.Press(run.HudButton(run.Hud.OnClickSetting));
        // With settle at 0 no time is run after the press, so the indicator is checked before the
        // store's answer can take it down.
        run.Press(Kind.Setting, run.Popup<SettingPopupCtrl>(Kind.Setting).OnClickRestore, settle: 0);
        Assert.True(run.IndicatorShown, "no busy indicator while the store restores");
        run.AwaitIndicator();
        Assert.False(run.IndicatorShown);
        if (restored)
        {
            // The detail is filled into the looked-up text: "0" for the success row,
            // "RestoreFailed" for the failure row.
            Assert.Contains(run.Data.GetStringWithID(PaymentMgr.UITextRestored, detail), run.Toasts());
            Assert.False(run.ErrorShown);
        }
        else
        {
            Assert.True(run.ErrorShown);
            Assert.Equal(run.Data.GetStringWithID(PaymentMgr.UITextRestoreFailed, detail), run.ErrorText);
        }
    }
}
