/*
 * Opens the shop at five sections and then each related popup, taking one named picture of each
 * through Screenshots.InKoreanAndEnglish.
 */
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>A real window: the shop's sections and every popup of the shop family, in Korean and in English, reach the screen.</summary>
[Collection("World")]
public sealed class ShopScreenshotTests
{
    [WindowFact]
    public void The_shop_its_confirmations_and_the_offers_in_Korean_and_English() => Screenshots.InKoreanAndEnglish(_ => { }, (rig, Take) =>
    {
        rig.Set(Value.AdTicket, 4);
        // Closes the popup and settles after each picture, so the next one is not taken over the
        // last.
        void Over(Kind kind, int[]? options, string name)
        {
            rig.Open<PopupCtrl>(kind, options);
            Take("shop-" + name);
            rig.Popups.ClosePopup();
            rig.Settle();
        }

        foreach (var value in new[] { Value.Follower, Value.AdTicket, Value.Gem, Value.Money, Value.Coin })
            Over(Kind.Shop, [(int)value], "section-" + value);
        var items = rig.Data._tableLinker._shopItemTable.DataList;
        // Buy and BuyTicket are opened by a row's index in the item table, here the first row
        // selling that value, while BuyPackage takes an index looked up from the package's ID.
        Over(Kind.Buy, [items.FindIndex(r => r.type == Value.Money)], "buy");
        Over(Kind.BuyTicket, [items.FindIndex(r => r.type == Value.AdTicket)], "buy-ticket");
        Over(Kind.BuyPackage, [rig.Data.GetShopPackageIdx(2005)], "buy-package");
        Over(Kind.AdSkip, null, "ad-skip");
        Over(Kind.StartPackage, null, "starter");
        Over(Kind.PremiumPackage, null, "premium");
        Over(Kind.Reservation, null, "reservation");
    });
}
