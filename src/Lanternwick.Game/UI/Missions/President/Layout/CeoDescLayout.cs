/*
 * Registers one picture template per CEO mission kind, each under an id such as "CeoDesc_Cooking".
 * Register stores only a factory, and Build runs when that factory is called, layering glow, ring,
 * work icon, finger and stars.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The illustrations of the CEO levels, one per kind of work ("CeoDesc_" + kind): the thing to work
/// on, large, with the tapping finger that says it is done by hand.
/// </summary>
public static class CeoDescLayout
{
    /// <summary>
    /// The enum member's name completes the id, so renaming a kind changes the id that callers must
    /// ask for.
    /// </summary>
    public const string Prefix = "CeoDesc_";

    public static readonly (CeoMissionType Kind, string Sprite)[] Pictures =
    [
        (CeoMissionType.Cooking, "icon_kitchen"),
        (CeoMissionType.Serving, "icon_recipe"),
        (CeoMissionType.Trash, "icon_trash"),
        (CeoMissionType.PR, "hud_pr"),
        (CeoMissionType.WashBowl, "icon_wash"),
        (CeoMissionType.WashTable, "icon_hall"),
    ];

    public static void Register()
    {
        foreach (var (kind, sprite) in Pictures)
        {
            string id = Prefix + kind;
            // The check lets Register run more than once without registering an id twice.
            if (!Templates.Has(id)) Templates.Register(id, () => Build(id, sprite));
        }
    }

    private static GameObject Build(string id, string sprite)
    {
        var root = UIBuild.Node(null, id, Vector2.Zero, new Vector2(600f, 340f));
        var glow = UIBuild.Image(root, "Glow", "fx_glow", new Vector2(-40f, 0f), new Vector2(360f, 360f));
        glow.color = new Color(1f, 0.9f, 0.55f, 0.8f);
        var ring = UIBuild.Image(root, "Ring", "tut_ring", new Vector2(-40f, 0f), new Vector2(290f, 290f));
        ring.color = new Color(1f, 1f, 1f, 0.7f);
        UIBuild.Image(root, "Work", sprite, new Vector2(-40f, 0f), new Vector2(230f, 230f)).preserveAspect = true;
        var finger = UIBuild.Image(root, "Finger", "tut_finger", new Vector2(110f, -70f), new Vector2(150f, 170f));
        finger.preserveAspect = true;
        // The stars zigzag: (-210, 120), (-120, 80), (-30, 120).
        for (int i = 0; i < 3; i++)
            UIBuild.Image(root, "Star" + i, "fx_star", new Vector2(-210f + 90f * i, 120f - 40f * (i % 2)), new Vector2(54f, 54f)).preserveAspect = true;
        // Handed back switched off, so the picture stays hidden until something activates it.
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
