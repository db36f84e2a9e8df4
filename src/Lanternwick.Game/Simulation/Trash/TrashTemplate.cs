using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The pooled piece of trash: one picture per kind and a round touch area.</summary>
public static class TrashTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject("Trash");
        go.layer = InGameMgr.TouchLayer;
        go.AddComponent<CircleCollider2D>().radius = 0.55f;
        var ctrl = go.AddComponent<TrashCtrl>();
        var kinds = new GameObject[3];
        for (int i = 0; i < kinds.Length; i++)
            kinds[i] = WorldArt.Box(go.transform, "Kind " + i, "trash_" + i, Vector2.Zero, new Vector2(0.96f, 0.72f), Color.FromHex("#8C7B6B"),
                RestaurantArt.OverlayOrder - 60, standing: true).gameObject;
        ctrl._imgObjects = kinds;
        return go;
    }
}
