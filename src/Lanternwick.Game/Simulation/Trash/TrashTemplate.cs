using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The pooled piece of trash: one picture per kind and a round touch area.</summary>
public static class TrashTemplate
{
    /// <summary>
    /// A piece's picture on the floor, a third larger than its art: at its own size the scrap was a few
    /// pixels on a small window, and the tutorial's finger hid most of it.
    /// </summary>
    public static readonly Vector2 Size = new(1.28f, 0.96f);
    public const float TouchRadius = 0.7f;

    public static GameObject Build()
    {
        var go = new GameObject("Trash");
        go.layer = InGameMgr.TouchLayer;
        go.AddComponent<CircleCollider2D>().radius = TouchRadius;
        var ctrl = go.AddComponent<TrashCtrl>();
        var kinds = new GameObject[3];
        for (int i = 0; i < kinds.Length; i++)
            kinds[i] = WorldArt.Box(go.transform, "Kind " + i, "trash_" + i, Vector2.Zero, Size, Color.FromHex("#8C7B6B"),
                RestaurantArt.OverlayOrder - 60, standing: true, stretch: true).gameObject;
        ctrl._imgObjects = kinds;
        return go;
    }
}
