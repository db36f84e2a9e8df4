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
        Add(PopupMgr.InGamePopup.Shop, ShopLayout.Build);
        Add(PopupMgr.InGamePopup.BuyTicket, ShopConfirmLayout.BuildTicket);
        Add(PopupMgr.InGamePopup.Buy, ShopConfirmLayout.BuildBuy);
        Add(PopupMgr.InGamePopup.BuyPackage, ShopConfirmLayout.BuildPackage);
        Add(PopupMgr.InGamePopup.AdSkip, ShopConfirmLayout.BuildAdSkip);
        Add(PopupMgr.InGamePopup.StartPackage, PackageOfferLayout.BuildStarter);
        Add(PopupMgr.InGamePopup.PremiumPackage, PackageOfferLayout.BuildPremium);
        Add(PopupMgr.InGamePopup.Reservation, PackageOfferLayout.BuildReservation);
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

    private static void Add(PopupMgr.InGamePopup kind, Func<GameObject> build)
    {
        string id = PopupTemplates.IdOf(kind);
        if (!Templates.Has(id)) Templates.Register(id, build);
    }
}
