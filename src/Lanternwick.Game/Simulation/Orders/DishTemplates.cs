using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Dish models by template id, made on first use: the served picture and its raw, cooking, eaten and
/// held pictures (named id, id_raw, id_cook, id_empty, id_held), with the "State" parameter and the
/// "Blend Tree" motion.
/// </summary>
public static class DishTemplates
{
    /// <summary>A dish draws over the furniture it stands on.</summary>
    public const int DefaultOrder = 200;

    private static AnimatorController? _controller;

    public static void Ensure(string prefabID)
    {
        if (string.IsNullOrEmpty(prefabID) || Templates.Has(prefabID)) return;
        // Only recipe ids get a dish: an unknown id stays unknown (and is logged once by the caller).
        if (prefabID[0] != 'r') return;
        Templates.Register(prefabID, () => Build(prefabID));
    }

    public static GameObject Build(string prefabID)
    {
        var go = new GameObject(prefabID);
        var body = WorldArt.Box(go.transform, "Art", prefabID, Vector2.Zero, new Vector2(1.2f, 1.0f), Color.FromHex("#F4EBD9"), DefaultOrder);
        var model = go.AddComponent<DishModelCtrl>();
        model._renderers = [body];
        model._stateSprites =
        [
            body.sprite, WorldAtlases.Find(prefabID + "_cook"), WorldAtlases.Find(prefabID + "_empty"), WorldAtlases.Find(prefabID + "_raw"), WorldAtlases.Find(prefabID + "_held"),
        ];
        var anim = go.AddComponent<Animator>();
        anim.controller = Controller;
        model._anim = anim;
        return go;
    }

    /// <summary>One controller for every dish: the state float and a gentle bob of the picture.</summary>
    public static AnimatorController Controller => _controller ??= BuildController();

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("Dish");
        c.AddFloat(DishModelCtrl.StateParam);
        var clip = new AnimationClip("DishPop", 0.4f, loop: false)
            .LocalScale("Art", (0f, Vector2.One), (0.15f, new Vector2(1.08f, 0.94f)), (0.4f, Vector2.One));
        c.AddState(DishModelCtrl.BlendTree, clip);
        return c;
    }
}
