namespace Lanternwick.Engine;

/// <summary>The window's drawable size, set by the loop each frame from the backend.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 540;
    public static int height { get; internal set; } = 960;

    /// <summary>The whole window: a desktop window has no notch.</summary>
    public static RectF safeArea => new(0, 0, width, height);

    /// <summary>Kept awake always on a desktop; stored for callers that set it.</summary>
    public static int sleepTimeout { get; set; }

    internal static void Set(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }
}
