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
