using Lanternwick.Engine;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Pos = Lanternwick.Game.UI.ShopPopupCtrl.ShopPosType;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>The shop opens from the display's shop button and from each bar's "+", scrolled to that value's section.</summary>
[Collection("World")]
public sealed class ShopOpenerTests
{
    /// <summary>A section is at the top of the page when its heading sits in the view's top band.</summary>
    private static void AssertSectionShown(ShopPopupCtrl shop, Pos pos)
    {
        Assert.Equal(pos, shop._currentOpenPos);
        var view = (RectTransform)shop._scrollRect!.transform;
        var header = (RectTransform)PlayerFinger.Under<MultiLanguageCtrl>(shop._scrollRect.content!, l => l._textKey == HeadingText(pos)).transform.parent!;
        float viewTop = PlayerFinger.CentreOf(view).Y + view.rect.height * 0.5f * view.lossyScale.Y;
        float headerTop = PlayerFinger.CentreOf(header).Y + header.rect.height * 0.5f * header.lossyScale.Y;
        Assert.InRange(headerTop, viewTop - view.rect.height * view.lossyScale.Y * 0.6f, viewTop + 1f);
        Assert.True(headerTop <= viewTop + 1f, $"the {pos} heading is above the view");
    }

    /// <summary>The words a section's heading shows: the packages' title, or the name of the value it sells.</summary>
    private static int HeadingText(Pos pos)
    {
        if (pos == Pos.Package) return 40012;
        for (int value = 0; value < 8; value++)
            if (ShopPopupCtrl.SectionOf(value) == pos) return 1800 + value;
        throw new ArgumentException("no value sells in " + pos);
    }

    public enum Opener { ShopButton, MoneyPlus, GemPlus, TicketPlus, CoinPlus }

    [Theory]
    [InlineData(Opener.ShopButton, false, Pos.Package)]
    [InlineData(Opener.MoneyPlus, false, Pos.Money)]
    [InlineData(Opener.GemPlus, false, Pos.Gem)]
    // The pass and coin bars only show over a popup that shows every bar: here, the starter offer.
    [InlineData(Opener.TicketPlus, true, Pos.AdTicket)]
    [InlineData(Opener.CoinPlus, true, Pos.Coin)]
    public void Each_opener_opens_the_shop_at_its_section(Opener opener, bool offerFirst, Pos section)
    {
        using var run = new ShopRun();
        var display = InGameUIMgr.instance!;
        if (offerFirst)
        {
            run.PressOffer(Lanternwick.Game.Data.NoticeUICategory.State_StarterPackageBT);
            Assert.True(run.IsOpen(Kind.StartPackage));
        }
        // Over a popup that shows every bar the bars are drawn in the popup layer: they are found where they are.
        var bar = opener switch
        {
            Opener.MoneyPlus => display._moneyInfoCtrl,
            Opener.GemPlus => display._gemInfoCtrl,
            Opener.TicketPlus => display._ticketInfoCtrl,
            Opener.CoinPlus => display._coinInfoCtrl,
            _ => null,
        };
        if (bar is null) run.PressHud(display.OnClickShop);
        else run.Press(bar._addButton!.GetComponent<Button>()!);
        var shop = run.Popup<ShopPopupCtrl>(Kind.Shop);
        Assert.True(run.IsOpen(Kind.Shop));
        AssertSectionShown(shop, section);
        // While the shop is open the bars' "+" are gone, and they come back once it closes.
        Assert.False(display._gemInfoCtrl!._addButton!.activeSelf);
        run.Popups.CloseAllPopup();
        run.Wait(0.6);
        Assert.True(display._gemInfoCtrl._addButton.activeSelf);
    }

    [Theory]
    [InlineData((int)Value.Follower, Pos.Package)]
    [InlineData(7, Pos.Package)]
    [InlineData(-1, Pos.Package)]
    [InlineData((int)Value.AdTicket, Pos.AdTicket)]
    [InlineData((int)Value.Coin, Pos.Coin)]
    public void An_opening_value_without_a_section_opens_at_the_packages(int option, Pos section)
    {
        using var run = new ShopRun();
        AssertSectionShown(run.Open<ShopPopupCtrl>(Kind.Shop, [option]), section);
    }
}
