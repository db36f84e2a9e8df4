using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Tests.UI.Menu;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// Screenshots of a real window: each is written when its frame has been drawn, then checked for
/// drawn content. LANTERNWICK_SHOT_DIR keeps the pictures for a person to look at.
/// </summary>
public sealed class WindowShots
{
    private static readonly string? KeepDir = Environment.GetEnvironmentVariable("LANTERNWICK_SHOT_DIR");

    private readonly Action _step;
    private string? _pending;

    public WindowShots(GameLoop loop, Action step)
    {
        _step = step;
        loop.FrameDrawn += r =>
        {
            if (_pending is null) return;
            r.SaveScreenshot(_pending);
            _pending = null;
        };
    }

    public List<string> Taken { get; } = new();

    /// <summary>The next frame drawn is kept under <paramref name="name"/>.</summary>
    public void Take(string name)
    {
        _pending = Shot(name);
        Taken.Add(_pending);
        _step();
    }

    /// <summary>
    /// Runs <paramref name="scene"/> in a real window once in Korean and once in English: it sets up the
    /// rig and takes its pictures by name (the language is added); every picture must show a drawn screen.
    /// </summary>
    public static void InEachLanguage(Action<MenuRig> stock, Action<MenuRig, Action<string>> scene)
    {
        foreach (int language in new[] { MenuRig.Korean, MenuRig.English })
        {
            string tag = language == MenuRig.Korean ? "ko" : "en";
            var shots = new List<string>();
            using (var backend = new RaylibBackend(audio: false))
            using (var rig = new MenuRig(language, backend))
            {
                stock(rig);
                var camera = new WindowShots(rig.Loop, () => rig.Step());
                scene(rig, name => camera.Take(name + "-" + tag));
                rig.Loop.Shutdown();
                shots.AddRange(camera.Taken);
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
