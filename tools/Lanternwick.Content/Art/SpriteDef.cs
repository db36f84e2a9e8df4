using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// One sprite to draw: its name, pixel size, pivot (0..1 from the bottom-left, as the engine reads it),
/// an optional nine-slice border and the painter that draws it into a canvas whose origin is the
/// sprite's top-left corner.
/// </summary>
internal sealed class SpriteDef
{
    public SpriteDef(string name, int width, int height, Action<SKCanvas> draw)
    {
        if (width < 1 || height < 1 || width > AtlasPacker.MaxSpriteSide || height > AtlasPacker.MaxSpriteSide)
            throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' is {width}x{height}; sides run 1..{AtlasPacker.MaxSpriteSide}");
        Name = name;
        Width = width;
        Height = height;
        Draw = draw;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Action<SKCanvas> Draw { get; }
    public float PivotX { get; init; } = 0.5f;
    public float PivotY { get; init; } = 0.5f;

    /// <summary>Nine-slice frame in pixels (left, bottom, right, top); null for plain sprites.</summary>
    public (int L, int B, int R, int T)? Border { get; init; }

    /// <summary>Packed cut down to what it draws (see <see cref="SpriteTrim"/>), its pivot moved so it draws at the same spot.</summary>
    public bool Trim { get; init; }

    /// <summary>What it is drawn with, for the packer (see <see cref="AtlasGroups"/>); null lets the atlas decide by name.</summary>
    public int? Group { get; init; }

    /// <summary>For a cut-down sprite: the full picture and where the cut starts in it (from the top-left).</summary>
    public (SpriteDef Source, int X, int Y)? CutFrom { get; init; }

    /// <summary>The same picture for another atlas, cut down when <paramref name="trim"/>, in <paramref name="group"/>.</summary>
    public SpriteDef Copy(bool trim, int? group = null) =>
        new(Name, Width, Height, Draw) { PivotX = PivotX, PivotY = PivotY, Border = Border, Trim = trim, Group = group };
}
