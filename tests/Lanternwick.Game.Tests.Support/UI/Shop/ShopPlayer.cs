using System.Globalization;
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
    public const string Rows = "Window/Body/Sections/Content/";

    public static void Play(ShopRun run, string script)
    {
        foreach (var raw in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = raw.Split(' ', 2);
            string arg = parts.Length > 1 ? parts[1] : "";
            switch (parts[0])
            {
                case "shop":
                    run.Press(run.Popup<ShopPopupCtrl>(Kind.Shop), Rows + arg + "/BuyButton");
                    break;
                case "Buy" or "BuyTicket" or "BuyPackage":
                    var kind = Enum.Parse<Kind>(parts[0]);
                    Assert.True(run.IsOpen(kind), parts[0] + " is not open");
                    run.Press(run.Popups._popupList[(int)kind]!, "Window/Body/BuyButton");
                    break;
                case "AdSkip":
                    Assert.True(run.IsOpen(Kind.AdSkip), "the pass question is not open");
                    var adSkip = run.Popups._popupList[(int)Kind.AdSkip]!;
                    run.Press(adSkip, arg switch { "Use" => "Window/Body/UseButton", "Watch" => "Window/Body/WatchButton", _ => "Window/CloseButton" });
                    break;
                case "store":
                    var dialog = run.StoreDialog ?? throw new InvalidOperationException("the store is not asking");
                    run.Press(dialog, "Window/" + arg + "Button");
                    break;
                case "ad":
                    var overlay = run.AdOverlay ?? throw new InvalidOperationException("no ad is showing");
                    run.Press(overlay, arg + "Button");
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
}
