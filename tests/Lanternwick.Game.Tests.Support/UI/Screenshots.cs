using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Tests.UI.Menu;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Game.Tests.UI;

/// <summary>Screenshots of window tests: where they go, and the check that one shows a drawn screen.</summary>
public static class Screenshots
{
    // LANTERNWICK_SHOT_DIR keeps the pictures for a person to look at.
    public static readonly string? KeepDir = Environment.GetEnvironmentVariable("LANTERNWICK_SHOT_DIR");

    public static string Path(string name) =>
        KeepDir is null
            ? System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"lanternwick-{name}-{Guid.NewGuid():N}.png")
            : System.IO.Path.Combine(KeepDir, name + ".png");

    /// <summary>
    /// In a real window, once in Korean and once in English: <paramref name="stock"/> sets the player up,
    /// then <paramref name="shoot"/> opens screens and takes a picture by name (the language is added to it);
    /// every picture must show a drawn screen.
    /// </summary>
    public static void InKoreanAndEnglish(Action<MenuRig> stock, Action<MenuRig, Action<string>> shoot)
    {
        foreach (int language in new[] { MenuRig.Korean, MenuRig.English })
        {
            string tag = language == MenuRig.Korean ? "ko" : "en";
            var shots = new List<string>();
            using (var backend = new RaylibBackend(audio: false))
            using (var rig = new MenuRig(language, backend))
            {
                stock(rig);
                string? pending = null;
                rig.Loop.FrameDrawn += r =>
                {
                    if (pending is null) return;
                    r.SaveScreenshot(pending);
                    pending = null;
                };
                shoot(rig, name =>
                {
                    pending = Path(name + "-" + tag);
                    shots.Add(pending);
                    rig.Step();
                });
                rig.Loop.Shutdown();
            }
            foreach (var shot in shots) AssertDrawn(shot);
        }
    }

    /// <summary>The file exists and is not blank; it is deleted unless kept.</summary>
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
