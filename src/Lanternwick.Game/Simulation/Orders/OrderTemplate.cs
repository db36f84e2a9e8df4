using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The pooled order object: the order bubble with the recipe's icon, the dish holder, the payment icon and the cooking bar.</summary>
public static class OrderTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject("Order");
        go.layer = InGameMgr.TouchLayer;
        var box = go.AddComponent<BoxCollider2D>();
        // One area over both the bubble above a guest and a dish on a burner or the counter.
        box.size = new Vector2(1.3f, 1.7f);
        box.offset = new Vector2(0f, 0.35f);
        var ctrl = go.AddComponent<OrderObjectCtrl>();
        ctrl._collider = box;
        var t = go.transform;
        ctrl._iconBGRenderer = WorldArt.Box(t, "IconBG", "bubble_order", Vector2.Zero, new Vector2(1.12f, 1.12f), Color.white, RestaurantArt.OverlayOrder, standing: true);
        var icon = WorldArt.Box(t, "Icon", "icon_r101", new Vector2(0f, 0.6f), new Vector2(0.7f, 0.7f), Color.FromHex("#E9A23B"), RestaurantArt.OverlayOrder + 1);
        icon.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
        ctrl._iconRenderer = icon;
        ctrl._foodCenter = WorldArt.Point(t, "FoodCenter", Vector2.Zero);
        var pay = RestaurantArt.Icon(t, "PaymentIcon", "icon_pay", new Vector2(0f, 0.6f), new Vector2(0.9f, 0.9f), Color.FromHex("#F2C14E"));
        pay.transform.localScale *= 0.8f;
        pay.SetActive(false);
        ctrl._paymentIcon = pay;
        ctrl._progressBarCtrl = RestaurantArt.Bar(t, new Vector2(0f, 1.0f), 1.3f);
        return go;
    }
}
