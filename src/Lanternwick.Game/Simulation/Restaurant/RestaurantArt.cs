using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

/// <summary>Pieces the restaurant's objects are drawn with: world progress bars, icons, effects, sprite numbers.</summary>
public static class RestaurantArt
{
    /// <summary>Draw order of what floats over the characters (icons, bars, bubbles).</summary>
    public const int OverlayOrder = 450;

    /// <summary>A world progress bar: a background and a fill that grows from its left edge.</summary>
    public static InGameProgressBarCtrl Bar(Transform parent, Vector2 at, float width, bool yellow = false)
    {
        var go = WorldArt.Point(parent, "ProgressBar", at);
        const float h = 0.26f;
        WorldArt.Box(go.transform, "Back", "bar_world_bg", Vector2.Zero, new Vector2(width, h), Color.FromHex("#3B2F2A"), OverlayOrder, stretch: true);
        var pivot = WorldArt.Point(go.transform, "Fill", new Vector2(-width * 0.5f, 0f));
        WorldArt.Box(pivot.transform, "Art", yellow ? "bar_world_fill_yellow" : "bar_world_fill", new Vector2(width * 0.5f, 0f),
            new Vector2(width, h * 0.8f), Color.FromHex("#7BC950"), OverlayOrder + 1, stretch: true);
        var bar = go.AddComponent<InGameProgressBarCtrl>();
        bar._fillImg = pivot.transform;
        bar._restPosition = new Vector3(at, 0f);
        bar._focusPosition = new Vector3(at.X, at.Y + 0.4f, 0f);
        go.SetActive(false);
        return bar;
    }

    public static GameObject Icon(Transform parent, string name, string sprite, Vector2 at, Vector2 size, Color tint, int order = OverlayOrder)
    {
        var r = WorldArt.Box(parent, name, sprite, at, size, tint, order);
        return r.gameObject;
    }

    /// <summary>
    /// A looping picture effect (flame, suds, steam, wipe sparkle): its frames name_0 … name_{n-1},
    /// played by its own small animator.
    /// </summary>
    public static GameObject Effect(Transform parent, string name, string frameBase, int frames, Vector2 at, Vector2 size, Color tint, int order)
    {
        var r = WorldArt.Box(parent, name, frameBase + "_0", at, size, tint, order);
        if (WorldAtlases.Find(frameBase + "_1") is null) return r.gameObject;
        var keys = new (float, Sprite?)[frames + 1];
        for (int i = 0; i < frames; i++) keys[i] = (i * 0.12f, WorldAtlases.Find(frameBase + "_" + i));
        keys[frames] = (frames * 0.12f, WorldAtlases.Find(frameBase + "_0"));
        var controller = new AnimatorController(frameBase);
        controller.AddState("Play", new AnimationClip(frameBase, frames * 0.12f, loop: true).Sprites("", keys));
        r.gameObject.AddComponent<Animator>().controller = controller;
        return r.gameObject;
    }

    /// <summary>A small world number of white digits, for counts such as a sink's bowls.</summary>
    public static MyNumber Number(Transform parent, Vector2 at, int order)
    {
        var go = WorldArt.Point(parent, "Count", at);
        var n = go.AddComponent<MyNumber>();
        n._isUI = false;
        n._digits = 3;
        n._color = Color.white;
        for (int i = 0; i < 10; i++) n._numberFont[i] = WorldAtlases.Find("num_" + i);
        n._Xfont = WorldAtlases.Find("num_x");
        n.Init();
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(true)) r.sortingOrder = order;
        return n;
    }
}
