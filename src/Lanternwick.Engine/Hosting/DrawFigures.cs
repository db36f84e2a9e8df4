namespace Lanternwick.Engine;

/// <summary>What a frame drew (see <see cref="DrawCounts"/>), or the mean of it over frames.</summary>
public readonly record struct DrawFigures(double Quads, double TextureSwitches, double CoveredPerWindow)
{
    /// <summary>The figures of the frame just drawn.</summary>
    public static DrawFigures LastFrame => new(DrawCounts.Quads, DrawCounts.TextureSwitches, DrawCounts.CoveredPerWindow);
}
