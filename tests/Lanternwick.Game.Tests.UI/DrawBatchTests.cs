using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// A real window: a frame's quads go out in runs of one texture, and the frame shows exactly the pixels it
/// shows when every quad goes out in the order it was drawn, over the menu's clipped, scrolled rows.
/// </summary>
[Collection("World")]
public sealed class DrawBatchTests
{
    [WindowFact]
    public void Runs_of_one_texture_show_exactly_the_frame_drawn_in_order_and_change_texture_less()
    {
        using var backend = new RaylibBackend(audio: false);
        using var rig = new MenuRig(MenuRig.English, backend);
        var menu = rig.Open<MenuPopupCtrl>(Kind.Menu, null);
        var moments = new List<(string name, Action advance)>
        {
            ("hall tab", () => { }),
            ("staff tab", () => { menu.OnClickCategory(3); rig.Settle(5); }),
            ("dishes tab, list slid part way", () =>
            {
                menu.OnClickCategory(2);
                rig.Settle(5);
                var list = menu.GetComponentsInChildren<ScrollRect>().First(s => s.vertical && s.isActiveAndEnabled);
                list.verticalNormalizedPosition = 0.63f;
                rig.Step();
            }),
            ("unit popup over the menu", () => rig.Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, [(int)UnitMainCategory.Hall, 0, 2, 0])),
        };
        foreach (var (name, advance) in moments)
        {
            advance();
            var (batched, runs) = FramePixels.Draw(backend.Renderer, () => QuadBatcher.enabled = true, () => { });
            var (inOrder, drawnInOrder) = FramePixels.Draw(backend.Renderer, () => QuadBatcher.enabled = false, () => QuadBatcher.enabled = true);
            FramePixels.AssertAlike(inOrder, batched, 0, name);
            Assert.True(runs.TextureSwitches * 2 < drawnInOrder.TextureSwitches,
                $"{name}: {runs.TextureSwitches} texture changes in runs, {drawnInOrder.TextureSwitches} in order");
        }
    }
}
