using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the shop family: the shop, its three confirmations, the ad-pass
/// question, the starter and premium offers, the pre-registration gift, and the starter packages'
/// offer cards under their rows' template ids.
/// </summary>
public static class ShopPopups
{
    public static void Register()
    {
        PopupTemplates.Register(PopupMgr.InGamePopup.Shop, ShopLayout.Build);
        PopupTemplates.Register(PopupMgr.InGamePopup.BuyTicket, ShopConfirmLayout.BuildTicket);
        PopupTemplates.Register(PopupMgr.InGamePopup.Buy, ShopConfirmLayout.BuildBuy);
        PopupTemplates.Register(PopupMgr.InGamePopup.BuyPackage, ShopConfirmLayout.BuildPackage);
        PopupTemplates.Register(PopupMgr.InGamePopup.AdSkip, ShopConfirmLayout.BuildAdSkip);
        PopupTemplates.Register(PopupMgr.InGamePopup.StartPackage, PackageOfferLayout.BuildStarter);
        PopupTemplates.Register(PopupMgr.InGamePopup.PremiumPackage, PackageOfferLayout.BuildPremium);
        PopupTemplates.Register(PopupMgr.InGamePopup.Reservation, PackageOfferLayout.BuildReservation);
        foreach (int id in StartPackagePopupCtrl._startPackageIDList)
        {
            string template = StarterTemplateID(id);
            if (!Templates.Has(template)) Templates.Register(template, () => PackageOfferLayout.StarterCard(id));
        }
    }

    /// <summary>The template id the package row names, or the id the content tool gives it when no row is loaded.</summary>
    private static string StarterTemplateID(int packageID)
    {
        var data = DataMgr.Instance;
        string fromRow = data is null ? "" : data.GetShopPackagePrefabID(data.GetShopPackageIdx(packageID));
        return fromRow.Length > 0 ? fromRow : "Package_" + packageID;
    }
}
