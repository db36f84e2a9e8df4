using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Tests.UI.Menu;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Game.Tests.UI;

/// <summary>Screenshots of window tests: where they go, and a check that one shows a drawn screen.</summary>
internal static class WindowShots
{
    // LANTERNWICK_SHOT_DIR keeps the pictures for a person to look at.
    private static readonly string? KeepDir = Environment.GetEnvironmentVariable("LANTERNWICK_SHOT_DIR");

    /// <summary>
    /// Plays <paramref name="scene"/> in a real window, in Korean and then in English; its second argument
    /// takes a screenshot of the next frame under a name (the language is added). Every shot must show a drawn screen.
    /// </summary>
    public static void InBothLanguages(Action<MenuRig, Action<string>> scene)
    {
        foreach (int language in new[] { MenuRig.Korean, MenuRig.English })
        {
            string tag = language == MenuRig.Korean ? "ko" : "en";
            var shots = new List<string>();
            using (var backend = new RaylibBackend(audio: false))
            using (var rig = new MenuRig(language, backend))
            {
                string? pending = null;
                rig.Loop.FrameDrawn += r =>
                {
                    if (pending is null) return;
                    r.SaveScreenshot(pending);
                    pending = null;
                };
                scene(rig, name =>
                {
                    pending = Shot(name + "-" + tag);
                    shots.Add(pending);
                    rig.Step();
                });
                rig.Loop.Shutdown();
            }
            foreach (var shot in shots) AssertDrawn(shot);
        }
    }

    public static string Shot(string name) =>
        KeepDir is null ? Path.Combine(Path.GetTempPath(), $"lanternwick-{name}-{Guid.NewGuid():N}.png") : Path.Combine(KeepDir, name + ".png");

    public static unsafe void AssertDrawn(string path)
    {
        Assert.True(File.Exists(path), "the screenshot was not written: " + path);
        var image = RL.LoadImage(path);
        try
        {
            var px = RL.LoadImageColors(image);
            try
            {
                var colours = new HashSet<int>();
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
