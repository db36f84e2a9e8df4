/*
 * Follows an ad-priced purchase from the question whether to spend a pass through to the values it
 * changes. Each test starts with AskedForAnAd, which leaves the question open over the purchase
 * confirmation, and then answers it by a script, by direct presses or by having another popup
 * replace it. Results are compared as the difference between two snapshots of the player's values,
 * so an unexpected change fails as well as a missing one.
 */
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>With ad passes held, an ad price asks first; a pass is spent only after the choice, by the payment entry point.</summary>
[Collection("World")]
public sealed class AdSkipTests
{
    // An ad long enough to see it on screen after the question's closing motion.
    private const string SlowAd = """{ "ads": { "show": { "outcome": "success", "delay": 2 } } }""";

    /// <summary>Opens the gem-for-an-ad item's confirmation with two passes held and presses its buy button.</summary>
    private static (ShopRun Run, Dictionary<Value, long> Before) AskedForAnAd()
    {
        // The run is handed to the caller, who has to dispose it; each test does so right after
        // unpacking the tuple.
        var run = new ShopRun(SlowAd);
        run.Set(Value.AdTicket, 2);
        run.Open<ShopPopupCtrl>(Kind.Shop, [(int)Value.Gem]);
        // Taken after the two passes are handed out, so they do not appear in the differences.
        var before = run.Values();
        ShopPlayer.Play(run, "shop Item_1006; Buy");
        Assert.True(run.IsOpen(Kind.AdSkip));
        return (run, before);
    }

    /// <summary>
    /// Closing the question counts as choosing the ad: it shows the ad and costs no pass, just like
    /// Watch.
    /// </summary>
    [Theory]
    [InlineData("AdSkip Use; wait 0.6", -1, false)]
    [InlineData("AdSkip Watch; wait 0.3", 0, true)]
    [InlineData("AdSkip Close; wait 0.3", 0, true)]
    public void The_choice_pays_with_a_pass_or_the_ad_never_both(string choice, int passes, bool ad)
    {
        var (run, before) = AskedForAnAd();
        using var _ = run;
        ShopPlayer.Play(run, choice);
        Assert.Equal(ad, run.AdOverlay is not null);
        // The ad takes 2 seconds to succeed, so this wait outlasts it.
        if (ad) run.Wait(2.5);
        var expected = new Dictionary<Value, long> { [Value.Gem] = 15 };
        // The difference holds only values that changed, so a zero must not be listed.
        if (passes != 0) expected[Value.AdTicket] = passes;
        Assert.Equal(expected, ShopRun.Delta(before, run.Values()));
        Assert.Equal(1, run.Data.GetLimitProductBuyCount(1006));
        Assert.False(run.IsOpen(Kind.Buy));
    }

    [Fact]
    public void A_pass_shows_as_spent_at_once_but_is_taken_once_and_only_when_the_question_has_closed()
    {
        var (run, before) = AskedForAnAd();
        using var _ = run;
        var question = run.Popup<AdSkipPopupCtrl>(Kind.AdSkip);
        run.Press(question, question.OnClickUseTicket, after: 0.05);
        // The count on screen drops to 1 at once while the data still holds 2; the pass is taken
        // when the question has closed.
        Assert.Equal(run.Data._textLookup.GetStringWithID(91, "1"), question._haveCount!.text);
        Assert.Equal(2, run.Data.GetValue(Value.AdTicket));
        // A second press before it closes changes nothing.
        run.Press(question, question.OnClickUseTicket, after: 1.0);
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 15, [Value.AdTicket] = -1 }, ShopRun.Delta(before, run.Values()));
    }

    [Fact]
    public void An_ad_left_early_pays_nothing_and_the_confirmation_can_be_pressed_again()
    {
        var (run, before) = AskedForAnAd();
        using var _ = run;
        // The ad is closed after 0.2 of its 2 seconds, before it can report success.
        ShopPlayer.Play(run, "AdSkip Watch; wait 0.2; ad Close");
        Assert.Empty(ShopRun.Delta(before, run.Values()));
        Assert.True(run.IsOpen(Kind.Buy));
        ShopPlayer.Play(run, "Buy; AdSkip Use; wait 0.6");
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 15, [Value.AdTicket] = -1 }, ShopRun.Delta(before, run.Values()));
    }

    [Fact]
    public void The_question_closed_by_the_popup_manager_calls_the_payment_off()
    {
        var (run, before) = AskedForAnAd();
        using var _ = run;
        // Another popup takes its place at once, without its closing motion.
        run.Popups.OpenPopup(Kind.Exit, null, PopupMgr.OpenType.CloseCurrentPopup, null, true);
        run.Wait(1.0);
        // Being replaced is not the same as the player's Close, which would start the ad: here
        // neither an ad nor a payment follows.
        Assert.Null(run.AdOverlay);
        // No callback may be left waiting, or a later payment could complete this abandoned one.
        Assert.Null(PaymentMgr.Instance!.PaymentResultCallback);
        Assert.Empty(ShopRun.Delta(before, run.Values()));
        // Closing the other popup brings the confirmation back, so its buy button can be pressed
        // again.
        run.Popups.ClosePopup();
        run.Wait(0.5);
        ShopPlayer.Play(run, "Buy; AdSkip Use; wait 0.6");
        Assert.Equal(new Dictionary<Value, long> { [Value.Gem] = 15, [Value.AdTicket] = -1 }, ShopRun.Delta(before, run.Values()));
    }
}
