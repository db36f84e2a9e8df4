using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// A real window: what an opaque popup window hides is left out of the frame, and the frame shows the same
/// pixels as one that draws everything, while the window pops up, once it has settled and under a second popup.
/// </summary>
[Collection("World")]
public sealed class PopupCoverTests
{
    [WindowFact]
    public void A_covered_frame_shows_the_same_pixels_as_one_drawn_whole_and_fills_less()
    {
        using var backend = new RaylibBackend(audio: false);
        using var rig = new MenuRig(MenuRig.English, backend);
        Backdrop(rig);
        rig.Popups.OpenPopup(Kind.Menu, null, PopupMgr.OpenType.Normal, null, false);
        // The moments: the window scaling up from small, past full size, settled, then a unit popup over the menu.
        var moments = new List<(string name, Action advance)>
        {
            ("opening", () => rig.Step()),
            ("overshooting", () => { for (int i = 0; i < 9; i++) rig.Step(); }),
            ("settled", () => rig.Settle()),
            ("unit over menu", () =>
            {
                rig.Popups.OpenPopup(Kind.ItemSub, [(int)UnitMainCategory.Hall, 0, 2, 0], PopupMgr.OpenType.Normal, null, false);
                rig.Settle();
            }),
        };
        foreach (var (name, advance) in moments)
        {
            advance();
            var (culled, coveredCulled) = Draw(backend.Renderer, true);
            var (whole, coveredWhole) = Draw(backend.Renderer, false);
            FramePixels.AssertAlike(whole, culled, 1, name);
            if (name != "opening") Assert.True(coveredCulled < coveredWhole - 0.5, $"{name}: {coveredCulled:F2} windows filled with the window's cover, {coveredWhole:F2} without");
        }
    }

    /// <summary>
    /// Things under the popups: a field of pictures on a canvas below (some under the window, some across its
    /// edge, some outside it) and a half-clear panel in the popups' own canvas, drawn before them.
    /// </summary>
    private static void Backdrop(MenuRig rig)
    {
        var below = new GameObject("Below", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        below.GetComponent<Canvas>()!.sortingOrder = -1;
        below.GetComponent<Canvas>()!.RefreshRoot();
        UIBuild.StretchImage(below.transform, "Floor", "panel_wood", Color.white, raycast: false);
        string[] pictures = ["icon_Money", "hud_menu", "btn_green", "slot", "badge_dot"];
        for (int y = 0; y < 10; y++)
            for (int x = 0; x < 6; x++)
                UIBuild.Image(below.transform, $"P{x}_{y}", pictures[(x + y) % pictures.Length], new Vector2(-500f + 200f * x, -900f + 200f * y), new Vector2(170f + 13f * x, 150f + 7f * y));
        var panel = UIBuild.Image(rig.Canvas, "Panel", "panel_cream", Vector2.Zero, new Vector2(1000f, 1400f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        panel.transform.SetAsFirstSibling();
    }

    /// <summary>
    /// The frame as it stands, with the cover's culling on or off. A picture cut around the window may land
    /// one level off in a channel, where the filtered lookup of its part rounds the other way than the whole's.
    /// </summary>
    private static (FramePixels.Rgb[] pixels, double covered) Draw(IRenderer renderer, bool culling)
    {
        var (pixels, drawn) = FramePixels.Draw(renderer, () => Occlusion.enabled = culling, () => Occlusion.enabled = true);
        return (pixels, drawn.CoveredPerWindow);
    }
}
