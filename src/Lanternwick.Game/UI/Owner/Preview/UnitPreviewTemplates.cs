using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Interface models of the characters for the screens that show one live (the collection detail, the
/// outfit preview). The world models draw with the play camera, under every popup, so each character
/// template id gets a twin of the same frames drawn by the popup itself: "Preview/" + the id, made
/// when first asked for. A template id with no frames has no preview.
/// </summary>
public static class UnitPreviewTemplates
{
    public const string Prefix = "Preview/";
    public static readonly Vector2 Size = new(224f, 320f);
    private const float Step = 0.16f;

    private static readonly Dictionary<string, AnimatorController> _controllers = new(StringComparer.Ordinal);

    /// <summary>A new preview of <paramref name="prefabID"/> under <paramref name="parent"/>, or nothing when it has no frames.</summary>
    public static GameObject? Instantiate(string prefabID, Transform parent)
    {
        if (string.IsNullOrEmpty(prefabID) || MenuData.GetSprite(prefabID + "_idle") is null) return null;
        string id = Prefix + prefabID;
        if (!Templates.Has(id)) Templates.Register(id, () => Build(prefabID));
        var template = Templates.Get(id);
        if (template is null) return null;
        var go = EngineObject.Instantiate(template, parent);
        go.name = prefabID;
        go.SetActive(true);
        return go;
    }

    private static GameObject Build(string prefabID)
    {
        var root = UIBuild.Node(null, prefabID, Vector2.Zero, Size);
        var go = root.gameObject;
        go.SetActive(false);
        var shadow = UIBuild.Image(root, "Shadow", "ui_round_white", new Vector2(0f, -Size.Y * 0.44f), new Vector2(Size.X * 0.7f, 30f));
        shadow.color = new Color(0.29f, 0.18f, 0.13f, 0.18f);
        var body = UIBuild.Image(root, "Body", null, Vector2.Zero, Size);
        body.preserveAspect = true;
        body.sprite = MenuData.GetSprite(prefabID + "_idle");
        var anim = go.AddComponent<Animator>();
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.controller = Controller(prefabID);
        return go;
    }

    /// <summary>Standing a moment, then a few steps on the spot, over and over.</summary>
    private static AnimatorController Controller(string p)
    {
        if (_controllers.TryGetValue(p, out var known)) return known;
        var idle = MenuData.GetSprite(p + "_idle");
        var keys = new List<(float, Sprite?)> { (0f, idle) };
        float t = 1.2f;
        for (int loop = 0; loop < 2; loop++)
            for (int i = 0; i < 4; i++, t += Step)
                keys.Add((t, MenuData.GetSprite(p + "_walk_" + i) ?? idle));
        keys.Add((t, idle));
        var clip = new AnimationClip(p + " preview", t + 0.6f, loop: true).Sprites("Body", keys.ToArray())
            .LocalPosition("Body", (0f, Vector2.Zero), (0.6f, new Vector2(0f, 6f)), (1.2f, Vector2.Zero));
        var c = new AnimatorController(p + " preview");
        c.defaultState = c.AddState("Preview", clip);
        _controllers[p] = c;
        return c;
    }
}
