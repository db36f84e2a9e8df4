/*
 * Draws the menu and a worker popup in a real window, once for each language, and checks that the
 * saved pictures are not blank. Each pass builds its own backend and rig, sets up some player
 * state, opens a popup, lets it settle and then captures a single frame. Capturing goes through a
 * pending path that the frame callback picks up and clears. The pictures are examined only after
 * the window has been closed.
 */
using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using RL = Raylib_cs.Raylib;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>A real window: the menu and a unit popup, in Korean and in English, reach the screen.</summary>
[Collection("World")]
public sealed class MenuScreenshotTests
{
    // LANTERNWICK_SHOT_DIR keeps the pictures for a person to look at.
    private static readonly string? KeepDir = Environment.GetEnvironmentVariable("LANTERNWICK_SHOT_DIR");

    [WindowFact]
    public void The_menu_and_a_unit_popup_in_Korean_and_English()
    {
        foreach (int language in new[] { MenuRig.Korean, MenuRig.English })
        {
            string tag = language == MenuRig.Korean ? "ko" : "en";
            string menuShot = Shot("menu-" + tag), unitShot = Shot("unit-" + tag);
            using (var backend = new RaylibBackend(audio: false))
            using (var rig = new MenuRig(language, backend))
            {
                rig.Set(DataMgr.GameValueType.Money, 1_000);
                rig.Set(DataMgr.GameValueType.Follower, 40);
                // The table is bought and then selected, so the menu has an owned unit in use
                // beyond the values set above.
                rig.Data.CompleteBuyUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0, 0);
                rig.Data.SelectUnit("h1102", UnitSubCategoryType.Hall_Table, 0, 0, true);
                string? pending = null;
                // The picture is taken in the loop's drawing callback. The path is null while a
                // popup opens and settles, so those frames are skipped, and clearing it after the
                // save keeps a later frame from overwriting the picture.
                rig.Loop.FrameDrawn += r =>
                {
                    if (pending is null) return;
                    r.SaveScreenshot(pending);
                    pending = null;
                };
                rig.Open<MenuPopupCtrl>(Kind.Menu, null);
                pending = menuShot;
                rig.Step();
                rig.Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub_Worker, [(int)UnitMainCategory.Worker, 0, 0, 0]);
                pending = unitShot;
                rig.Step();
                // The loop is shut down while rig and backend still exist; leaving the block then
                // disposes the rig first and the backend after it.
                rig.Loop.Shutdown();
            }
            AssertDrawn(menuShot);
            AssertDrawn(unitShot);
        }
    }

    /// <summary>
    /// Temporary names carry a new GUID so that parallel or repeated runs do not collide. In the
    /// keep folder the names are fixed, so a new run replaces the earlier pictures.
    /// </summary>
    private static string Shot(string name) =>
        KeepDir is null ? Path.Combine(Path.GetTempPath(), $"lanternwick-{name}-{Guid.NewGuid():N}.png") : Path.Combine(KeepDir, name + ".png");

    private static unsafe void AssertDrawn(string path)
    {
        Assert.True(File.Exists(path), "the screenshot was not written: " + path);
        var image = RL.LoadImage(path);
        try
        {
            // The image and its colour array are separate native allocations that the garbage
            // collector does not free, hence one finally block for each.
            var px = RL.LoadImageColors(image);
            try
            {
                var colours = new HashSet<int>();
                // Samples every seventh pixel and packs its red, green and blue into one number,
                // so 1, 2, 3 becomes 66051. Alpha is left out. A plain background yields only a
                // few distinct values, far below the 200 required.
                for (int i = 0; i < image.Width * image.Height; i += 7) colours.Add(px[i].R << 16 | px[i].G << 8 | px[i].B);
                Assert.True(colours.Count > 200, "the screenshot looks blank");
            }
            finally { RL.UnloadImageColors(px); }
        }
        finally
        {
            RL.UnloadImage(image);
            if (KeepDir is null) File.Delete(path);
        }
    }
}
