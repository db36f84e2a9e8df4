/*
 * Supplies the builders behind the template ids that a stage's object manager and data refer to.
 * Register stores the functions under their ids, and each one makes a root object with a picture
 * child, plus a controller where the object has behaviour. StageTemplateBuilder.RegisterAll calls
 * Register before it registers the stages, because building a stage looks several of these ids up.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>Templates of the pooled and made-on-demand objects of a stage, and of the customers by id.</summary>
public static class InGameObjectTemplates
{
    /// <summary>
    /// Customer ids run from c01 to this number, so a further customer needs it raised.
    /// </summary>
    public const int CustomerTemplateCount = 20;

    public static void Register()
    {
        StageTemplates.Register(StageTemplateBuilder.WorkerTemplateID, Worker);
        StageTemplates.Register(StageTemplateBuilder.OrderTemplateID, Order);
        Templates.Register(StageTemplateBuilder.TextBoxTemplateID, TextBoxTemplate.Build);
        StageTemplates.Register(StageTemplateBuilder.TrashTemplateID, Trash);
        StageTemplates.Register(StageTemplateBuilder.BuildFxTemplateID, BuildFx);
        Templates.Register(StageTemplateBuilder.BoundaryWallTemplateID, BoundaryWall);
        // The kitchen rows name their burners' working effect "fx_build_<sub category>": a flame while cooking.
        foreach (int burner in new[] { 51, 56, 57, 58 })
        {
            string id = $"fx_build_{burner}";
            // An id that already has a template keeps it; the flame only fills the gaps, for
            // example fx_build_51.
            if (!Templates.Has(id)) StageTemplates.Register(id, Flame);
        }
        for (int i = 1; i <= CustomerTemplateCount; i++)
        {
            // Two digits are kept, so 1 gives c01 and 20 gives c20. The id is declared inside the
            // loop so that each builder captures its own; a builder reading i would find 21 after
            // the loop.
            string id = $"c{i:00}";
            if (!Templates.Has(id)) StageTemplates.Register(id, () => Customer(id));
        }
    }

    private static GameObject Worker()
    {
        var go = new GameObject("Worker");
        WorldArt.Box(go.transform, "Art", "worker", Vector2.Zero, new(1.1f, 1.6f), Color.FromHex("#4C7BB5"), 0, standing: true);
        go.AddComponent<WorkerCtrl>();
        return go;
    }

    private static GameObject Customer(string id)
    {
        var go = new GameObject(id);
        // The picture name follows from the id: c07 shows c07_idle.
        WorldArt.Box(go.transform, "Art", id + "_idle", Vector2.Zero, new(1.1f, 1.6f), Color.FromHex("#C86B5A"), 0, standing: true);
        go.AddComponent<CustomerCtrl>();
        return go;
    }

    private static GameObject Order()
    {
        var go = new GameObject("Order");
        WorldArt.Box(go.transform, "Art", "order_dish", Vector2.Zero, new(0.6f, 0.4f), Color.FromHex("#F4EBD9"), 0);
        go.layer = InGameMgr.TouchLayer;
        // The touch area is larger than the 0.6 x 0.4 dish picture, which makes a small dish
        // easier to hit.
        go.AddComponent<BoxCollider2D>().size = new Vector2(1.0f, 1.0f);
        go.AddComponent<OrderObjectCtrl>();
        return go;
    }

    private static GameObject Trash()
    {
        var go = new GameObject("Trash");
        WorldArt.Box(go.transform, "Art", "trash_0", Vector2.Zero, TrashTemplate.Size, Color.FromHex("#8C7B6B"), 0, standing: true, stretch: true);
        go.layer = InGameMgr.TouchLayer;
        // Picture size and touch radius both come from TrashTemplate, so change them there to keep
        // them matched.
        go.AddComponent<CircleCollider2D>().radius = TrashTemplate.TouchRadius;
        go.AddComponent<TrashCtrl>();
        return go;
    }

    private static GameObject BuildFx()
    {
        var go = new GameObject("UnitBuildFx");
        var fx = go.AddComponent<InGameFxCtrl>();
        // The controller gets the picture child, not the root, as its effect object. Order 600 is
        // higher than that of the other pictures built here.
        fx._fxObj = WorldArt.Box(go.transform, "Fx", "fx_puff_0", Vector2.Zero, new(2.56f, 2.56f), Color.FromHex("#FFF3B0"), 600).gameObject;
        return go;
    }

    private static GameObject Flame()
    {
        var go = new GameObject("BurnerFlame");
        WorldArt.Box(go.transform, "Art", "fx_flame_0", Vector2.Zero, new(0.8f, 0.96f), Color.FromHex("#FF9A3C"), 5, standing: true);
        return go;
    }

    private static GameObject BoundaryWall()
    {
        var go = new GameObject("PlaceBoundaryWall");
        WorldArt.Box(go.transform, "Art", "place_wall", Vector2.Zero, new(1.0f, 19.2f), Color.FromHex("#3B2F2A"), -95);
        // The obstacle has the same size as the picture, so what blocks the way is what is seen;
        // 19.2 is the full height of a place.
        WorldArt.Obstacle(go, new Vector2(1.0f, 19.2f));
        go.AddComponent<PlaceBoundaryWallCtrl>();
        return go;
    }
}
