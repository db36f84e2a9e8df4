using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>The premium pages of a restaurant with every stage open, paged by the arrows and by swipes on the strip.</summary>
[Collection("World")]
public sealed class PremiumPagingTests
{
    private const float W = PackageOfferLayout.PageWidth;

    private static PremiumPackagePopupCtrl Open(ShopRun run)
    {
        var premium = run.Open<PremiumPackagePopupCtrl>(Kind.PremiumPackage);
        Assert.Equal(4, premium._dotImgList.Count(d => d.gameObject.activeSelf));
        return premium;
    }

    private static int ShownPage(PremiumPackagePopupCtrl premium)
    {
        float x = premium._packageMovingCtrl!.rectTransform().anchoredPosition.X;
        int page = (int)MathF.Round(-x / W);
        Assert.Equal(-page * W, x, 0.5f);
        Assert.Equal(premium._dotBaseColor, premium._dotImgList[page].color);
        Assert.Equal(page, premium._changeIdxButtonsCtrl!._currentIdx);
        Assert.Equal(page, premium._swipeCtrl!._currentIdx);
        return page;
    }

    [Fact]
    public void The_arrows_step_a_page_and_hide_at_the_ends()
    {
        using var run = new ShopRun();
        var premium = Open(run);
        var arrows = premium._changeIdxButtonsCtrl!;
        Assert.False(arrows._preButton!.activeSelf);
        for (int page = 1; page < 4; page++)
        {
            run.Press(arrows._nextButton!.GetComponent<Button>()!);
            Assert.Equal(page, ShownPage(premium));
            Assert.True(arrows._preButton.activeSelf);
        }
        Assert.False(arrows._nextButton!.activeSelf);
        run.Press(arrows._preButton.GetComponent<Button>()!);
        Assert.Equal(2, ShownPage(premium));
    }

    [Theory]
    // A slow release with the strip past half a page moves on; short of it the page stays (w / 2 = 360).
    // The strip follows once the drag has begun, a finger's first twenty units or so after the press.
    [InlineData(1, -400f, 40, 2)]
    [InlineData(1, -340f, 40, 1)]
    [InlineData(1, 400f, 40, 0)]
    // A flick moves one page whatever its length; past the first page there is none.
    [InlineData(0, -120f, 3, 1)]
    [InlineData(0, 120f, 3, 0)]
    [InlineData(3, -200f, 3, 3)]
    public void A_swipe_settles_on_the_page_its_release_chooses(int from, float dx, int frames, int page)
    {
        using var run = new ShopRun();
        var premium = Open(run);
        premium.SetPageIdx(from);
        run.DragBy((RectTransform)premium._swipeCtrl!.transform, new Vector2(dx, 0f), frames);
        Assert.Equal(page, ShownPage(premium));
    }

    [Theory]
    [InlineData(0, 500f)]
    [InlineData(3, -500f)]
    public void The_strip_stretches_at_most_three_tenths_of_a_page_past_either_end(int from, float dx)
    {
        using var run = new ShopRun();
        var premium = Open(run);
        premium.SetPageIdx(from);
        var strip = premium._packageMovingCtrl!.rectTransform();
        float furthest = 0f;
        run.DragBy((RectTransform)premium._swipeCtrl!.transform, new Vector2(dx, 0f), 40,
            () => furthest = MathF.Max(furthest, MathF.Abs(strip.anchoredPosition.X + from * W)));
        Assert.Equal(0.3f * W, furthest, 1f);
        Assert.Equal(from, ShownPage(premium));
    }

    [Fact]
    public void A_tap_on_a_page_buys_there_and_swipes_nothing()
    {
        using var run = new ShopRun();
        var premium = Open(run);
        premium.SetPageIdx(1);
        var card = premium._pageObjs[1]!.GetComponentInChildren<ShopPackageCtrl>()!;
        run.Press(card, card.OnClickBuy);
        Assert.NotNull(run.StoreDialog);
        ShopPlayer.Play(run, "store Cancel; wait 0.5");
        run.Press(run.Popups._errorPopupCtrl!, run.Popups._errorPopupCtrl!.OnClickOkButton);
        Assert.Equal(1, ShownPage(premium));
    }
}
