using RL = Raylib_cs.Raylib;

namespace Lanternwick.Game.Tests.UI;

/// <summary>Screenshots of window tests: where they go, and a check that one shows a drawn screen.</summary>
internal static class WindowShots
{
    // LANTERNWICK_SHOT_DIR keeps the pictures for a person to look at.
    private static readonly string? KeepDir = Environment.GetEnvironmentVariable("LANTERNWICK_SHOT_DIR");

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
