using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The "Car" atlas: each car's picture (template id), its mud overlays "_dirt_1" to "_dirt_4" in the
/// same frame, and its icon; plus the garage's empty bay.
/// </summary>
internal static class CarSprites
{
    public const string Atlas = "Car";
    public const int Width = 360, Height = 220;
    public const int DirtLevels = 4;

    private static readonly SKColor[] _paints =
        [Palette.Tomato, Palette.Sky, Palette.Butter, Palette.Leaf, Palette.Lilac, Palette.Paper, Palette.Ocean, Palette.Rose, Palette.Slate, Palette.Apricot, Palette.Teal, Palette.Gold];

    // The garage's cars in table order, drawn as their names say: body style (compact 0, sedan 1,
    // van 2, sports 3, pickup 4, classic 5) and paint. Cars past the list take the id's hash.
    private static readonly (int Style, SKColor Paint)[] _looks =
    [
        (0, Palette.Tomato), (2, Palette.Butter), (0, Palette.Sky), (5, Palette.Paper),
        (3, Palette.Tomato), (2, Palette.Leaf), (1, Palette.Slate), (3, Palette.Lilac),
    ];

    public static IEnumerable<SpriteDef> Sprites(ArtManifest m)
    {
        for (int i = 0; i < m.Cars.Count; i++)
        {
            var car = m.Cars[i];
            var (style, paint) = i < _looks.Length ? _looks[i]
                : (i % CarArt.Styles, _paints[(i + (int)(Rng.Hash(car.Id) % 3)) % _paints.Length]);
            if (car.Prefab.Length > 0)
            {
                yield return new SpriteDef(car.Prefab, Width, Height, c => CarArt.SideCar(c, Width, Height, paint, style)) { PivotY = 0.1f };
                for (int level = 1; level <= DirtLevels; level++)
                {
                    int l = level;
                    yield return new SpriteDef($"{car.Prefab}_dirt_{level}", Width, Height, c => CarArt.Dirt(c, Width, Height, style, l)) { PivotY = 0.1f };
                }
            }
            if (car.Icon.Length > 0)
                yield return new SpriteDef(car.Icon, 128, 128, c =>
                {
                    Ink.Circle(c, 64, 64, 58, Palette.Light(paint, 0.65f), 0f);
                    CarArt.SideCar(c, 128, 128, paint, style);
                });
        }
        yield return new SpriteDef("car_placeholder", Width, Height, c =>
        {
            using var dash = new SKPaint { Color = Palette.Stone, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, PathEffect = SKPathEffect.CreateDash([18, 12], 0) };
            c.DrawRoundRect(new SKRect(20, 40, Width - 20, Height - 20), 40, 40, dash);
            Ink.Limb(c, Palette.Stone, 10f, new(Width / 2f, 90), new(Width / 2f, 170));
            Ink.Limb(c, Palette.Stone, 10f, new(Width / 2f - 40, 130), new(Width / 2f + 40, 130));
        }) { PivotY = 0.1f };
        yield return new SpriteDef("garage_floor", 400, 120, c =>
        {
            Ink.Box(c, new SKRect(4, 20, 396, 116), 20, Palette.Stone, 4f);
            using var lines = Ink.StrokePaint(Palette.Butter, 6f);
            c.DrawLine(40, 68, 120, 68, lines);
            c.DrawLine(280, 68, 360, 68, lines);
        });
    }
}
