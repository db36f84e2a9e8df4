using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>
/// Plays a player's presses in the shop from a short script, one step each, ';' between steps:
/// "shop ROW" presses a row's buy button (an item "Item_ID", a package "Package_ID", "FreeGift");
/// "Buy", "BuyTicket", "BuyPackage" press that confirmation's buy button; "AdSkip Use|Watch|Close"
/// answers the pass question; "store Buy|Decline|Cancel" answers the store's dialog; "ad Close"
/// leaves the ad early; "scroll UNITS" drags the page up by that many reference units;
/// "wait SECONDS" lets time pass (an ad's countdown, say).
/// </summary>
internal static class ShopPlayer
{
    public static void Play(ShopRun run, string script)
    {
        foreach (var raw in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = raw.Split(' ', 2);
            string arg = parts.Length > 1 ? parts[1] : "";
            switch (parts[0])
            {
                case "shop":
                    PressRow(run, arg);
                    break;
                case "Buy" or "BuyTicket" or "BuyPackage":
                    var kind = Enum.Parse<Kind>(parts[0]);
                    Assert.True(run.IsOpen(kind), parts[0] + " is not open");
                    var price = run.Popup<PopupCtrl>(kind) switch
                    {
                        ShopItemConfirmPopupCtrl item => item._priceButton,
                        BuyPackagePopupCtrl package => package._priceButton,
                        _ => null,
                    } ?? throw new InvalidOperationException(parts[0] + " has no buy button");
                    run.Press(price.GetComponent<Button>()!);
                    break;
                case "AdSkip":
                    Assert.True(run.IsOpen(Kind.AdSkip), "the pass question is not open");
                    var adSkip = run.Popup<AdSkipPopupCtrl>(Kind.AdSkip);
                    var corner = PlayerFinger.CloseButtonOf(adSkip);
                    run.Press(arg switch
                    {
                        "Use" => PlayerFinger.ButtonFor(adSkip, adSkip.OnClickUseTicket),
                        "Watch" => PlayerFinger.ButtonFor(adSkip, adSkip.OnClickCloseButton, b => b != corner),
                        _ => corner,
                    });
                    break;
                case "store":
                    var dialog = run.StoreDialog ?? throw new InvalidOperationException("the store is not asking");
                    // The dialog's buttons say what they do; the script names them by their words.
                    run.Press(PlayerFinger.Under<Button>(dialog, b => b.GetComponentInChildren<Text>()?.text == arg));
                    break;
                case "ad":
                    var overlay = run.AdOverlay ?? throw new InvalidOperationException("no ad is showing");
                    run.Press(arg == "Close" ? PlayerFinger.ButtonFor(overlay, overlay.OnClickClose) : throw new ArgumentException("unknown ad step " + raw));
                    break;
                case "scroll":
                    var view = (Lanternwick.Engine.RectTransform)run.Popup<ShopPopupCtrl>(Kind.Shop)._scrollRect!.transform;
                    run.DragBy(view, new System.Numerics.Vector2(0f, float.Parse(arg, CultureInfo.InvariantCulture)));
                    break;
                case "wait":
                    run.Wait(double.Parse(arg, CultureInfo.InvariantCulture));
                    break;
                default:
                    throw new ArgumentException("unknown step " + raw);
            }
        }
    }

    /// <summary>Presses the buy button of a shop row: "Item_ID", "Package_ID" or "FreeGift".</summary>
    private static void PressRow(ShopRun run, string row)
    {
        var shop = run.Popup<ShopPopupCtrl>(Kind.Shop);
        if (row == "FreeGift")
        {
            var gift = shop._productCtrls[ShopProductCtrl.FreeGiftRow]!;
            run.Press(gift, gift.OnClickBuy);
            return;
        }
        var (kind, id) = (row.Split('_', 2) is [var k, var n]) ? (k, n) : throw new ArgumentException("unknown shop row " + row);
        for (int i = 0; i < shop._productCtrls.Length && kind == "Item"; i++)
            if (shop._productCtrls[i] is { } item && i != ShopProductCtrl.FreeGiftRow && run.Data.GetShopItemData(i)?.ID.ToString() == id)
            {
                run.Press(item, item.OnClickBuy);
                return;
            }
        for (int i = 0; i < shop._packageCtrls.Length && kind == "Package"; i++)
            if (shop._packageCtrls[i] is { } package && run.Data.GetShopPackageData(i)?.ID.ToString() == id)
            {
                run.Press(package, package.OnClickBuy);
                return;
            }
        throw new InvalidOperationException("no shop row " + row);
    }
}
