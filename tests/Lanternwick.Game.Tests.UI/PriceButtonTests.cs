/*
 * Checks the price button: which label and icon each kind of price shows, when the button turns
 * grey, and what paying does. A DataRig holds the player's amounts, and the button is built once
 * per test on the rig's canvas. Most tests set an amount, give the button a price and then change
 * the amount through the data manager, to see whether the button follows. The last ones cover the
 * overlay's tint and the notice badge, which listens to the same data manager.
 */
using System.Globalization;
using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Price = Lanternwick.Game.Data.DataMgr.PriceType;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI;

[Collection("World")]
public sealed class PriceButtonTests : IDisposable
{
    private readonly DataRig _rig = new();
    private readonly PaymentButtonCtrl _button;
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public PriceButtonTests()
    {
        // Prices are written with the culture's group separator, so the expected 1,200 needs a
        // fixed culture. Dispose puts the previous one back.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        _button = PriceButtonLayout.Build(_rig.Canvas.transform, "Buy", Vector2.Zero, new Vector2(320f, 130f));
        _rig.World.Step();
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _rig.Dispose();
    }

    private TextPriceCtrl Label => _button._textPriceCtrl!;

    /// <summary>The label that shows, and its text.</summary>
    private string Shown()
    {
        // Returns the first active label in this order, with its object name in front, so an
        // expected value checks both which label shows and what it says.
        foreach (var t in new[] { Label._priceText, Label._adText, Label._centerText })
            if (t!.gameObject.activeSelf) return t.name + ":" + t.text;
        return "none";
    }

    /// <summary>
    /// The first two rows mark the border: 99 held against a price of 100 is grey, exactly 100 is
    /// not. Ad and Cash are not grey even with nothing held.
    /// </summary>
    [Theory]
    [InlineData(Price.Money, 100, Value.Money, 99, true, "PriceText:uiStrErr_5")]
    [InlineData(Price.Money, 100, Value.Money, 100, false, "PriceText:uiStrErr_5")]
    [InlineData(Price.Gem, 30, Value.Gem, 10, true, "PriceText:uiStrErr_20")]
    [InlineData(Price.Coin, 5, Value.Coin, 5, false, "PriceText:uiStrErr_20")]
    [InlineData(Price.Heart, 1200, Value.Heart, 0, true, "PriceText:1,200")]
    [InlineData(Price.PumpkinCandy, 3, Value.PumpkinCandy, 9, false, "PriceText:3")]
    [InlineData(Price.Ad, 1, Value.AdTicket, 0, false, "AdText:uiStrErr_21")]
    [InlineData(Price.Cash, 1200, Value.Money, 0, false, "CenterText:1,200")]
    // A free price costs nothing: never grey.
    [InlineData(Price.Free, 0, Value.Money, 0, false, "CenterText:uiStrErr_22")]
    public void Each_price_kind_shows_its_wording_and_greys_only_when_unaffordable(Price kind, long price, Value holds, long amount,
        bool grey, string label)
    {
        _rig.Set(holds, amount);
        _button.SetPriceInfo(kind, price);
        Assert.Equal(grey, _button.IsDim());
        Assert.Equal(label, Shown());
        // Icons are indexed by price kind, and only the one for the current kind may be active.
        // Kinds without an icon have an empty place, which is skipped.
        for (int i = 0; i < Label._priceTypeIcons.Length; i++)
            if (Label._priceTypeIcons[i] is { } icon) Assert.Equal(i == (int)kind, icon.activeSelf);
    }

    [Fact]
    public void A_store_price_text_is_shown_as_the_store_gives_it()
    {
        Label.SetPrice(Price.Cash, 1200, "$12.00");
        Assert.Equal("CenterText:$12.00", Shown());
    }

    [Fact]
    public void The_grey_follows_gains_and_spending_while_enabled()
    {
        _rig.Set(Value.Money, 50);
        _button.SetPriceInfo(Price.Money, 100);
        Assert.True(_button.IsDim());

        // 50 + 60 = 110 covers the price of 100. The grey must go even though the gain is made
        // with notice off.
        _rig.Data.AddValue(Value.Money, 60, notice: false, saveFile: false);
        Assert.False(_button.IsDim());

        // A purchase elsewhere spends with the value notice; the button must grey again.
        Assert.True(_rig.Data.UseValue(Value.Money, 60, notice: true));
        Assert.True(_button.IsDim());

        // The gain to 550 happens while the button is disabled, so the button does not see it.
        // Enabling alone does not work the grey out again; the next change, to 551, does.
        _button.gameObject.SetActive(false);
        _rig.Data.AddValue(Value.Money, 500, false, false);
        _button.gameObject.SetActive(true);
        Assert.True(_button.IsDim());
        _rig.Data.AddValue(Value.Money, 1, false, false);
        Assert.False(_button.IsDim());
    }

    /// <summary>
    /// The overlay object and IsDim can differ: IsDim also counts the forced grey, while the
    /// overlay shows what was applied last.
    /// </summary>
    [Fact]
    public void A_forced_grey_holds_through_value_changes_and_still_reports_grey_after_a_new_price()
    {
        _rig.Set(Value.Money, 1000);
        _button.SetPriceInfo(Price.Money, 100);
        _button.SetForceDim(true);
        _rig.Data.AddValue(Value.Money, 5, false, false);
        Assert.True(_button._dimObj!.activeSelf);
        // A new price works the overlay out afresh. 1005 covers 100, so it is hidden, yet the
        // forced grey stays set until it is taken back.
        _button.SetPriceInfo(Price.Money, 100);
        Assert.False(_button._dimObj.activeSelf);
        Assert.True(_button.IsDim());
        _button.SetForceDim(false);
        Assert.False(_button.IsDim());
    }

    [Fact]
    public void Pay_refuses_a_grey_button_and_hands_the_price_to_the_payment_manager()
    {
        // The rig's fresh save stands as the title leaves a loaded one: the payment manager pays only then.
        _rig.Data._loadDataComplete = true;
        bool paid = false;
        _rig.Set(Value.Gem, 5);
        _button.SetPriceInfo(Price.Gem, 30);
        // 5 gems do not cover 30, so Pay returns false and takes nothing.
        Assert.False(_button.Pay(-1, ok => paid = ok));
        Assert.Equal(5, _rig.Data.GetValue(Value.Gem));
        // No new price is set here: the button has to lose its grey from the change of amount
        // alone, or the next Pay would be refused.
        _rig.Set(Value.Gem, 30);
        Assert.True(_button.Pay(-1, ok => paid = ok));
        // The callback has already run when Pay returns, so no frame is needed in between.
        Assert.True(paid);
        Assert.Equal(0, _rig.Data.GetValue(Value.Gem));
    }

    [Fact]
    public void The_overlay_is_tinted_on_a_scale_of_256()
    {
        // 0.296875 is 76 / 256. Dividing by 255 would give about 0.29804, which fails at five
        // decimals. The alpha is a plain 0.6 and not a whole number of 256ths.
        var img = _button._dimObj!.GetComponent<Lanternwick.Engine.Image>()!;
        Assert.Equal(0.296875f, img.color.r, 5);
        Assert.Equal(0.6f, img.color.a, 5);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_badge_shows_for_any_state_but_0_once_the_tutorial_is_complete(int state, bool shown)
    {
        var badgeObj = new Lanternwick.Engine.GameObject("Badge", typeof(Lanternwick.Engine.RectTransform));
        badgeObj.transform.SetParent(_rig.Canvas.transform, false);
        var dot = new Lanternwick.Engine.GameObject("Dot", typeof(Lanternwick.Engine.RectTransform));
        dot.transform.SetParent(badgeObj.transform, false);
        var badge = badgeObj.AddComponent<NotiIconCtrl>();
        badge._icon = dot;
        badge._uiCategory = NoticeUICategory.BtNew_Shop;
        _rig.World.Step();
        Assert.False(badge.IsActive());
        // Before the tutorial is complete, even a direct request to show the badge must be turned
        // down.
        badge.SetActive(true);
        Assert.False(badge.IsActive());

        _rig.Data.SkipTutorial();
        badge.Init();
        _rig.Data._NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Shop, state);
        Assert.Equal(shown, badge.IsActive());
        // A notice for another category must change nothing. Its state is 0, so a badge that
        // ignored the category would wrongly hide in the first two cases.
        _rig.Data._NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Pos, 0);
        Assert.Equal(shown, badge.IsActive());
    }
}
