using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>
/// The glyphs of the sprite-digit number display: 0-9, comma, minus, the multiplication sign and
/// the slash of a "count/target".
/// "num_" glyphs are white on a soft brown rim (tint keeps the rim dark); "nums_" glyphs are plain
/// white for displays that tint them or add their own outline. "time_d|h|m|s" are the unit letters of
/// the countdowns, rimmed like "num_".
/// </summary>
internal static class UiDigits
{
    public const int GlyphHeight = 60;

    public static IEnumerable<SpriteDef> All()
    {
        foreach (var (prefix, rim) in new[] { ("num_", 6f), ("nums_", 0f) })
        {
            for (char d = '0'; d <= '9'; d++) yield return Glyph(prefix + d, d, rim);
            yield return Glyph(prefix + "comma", ',', rim);
            yield return Glyph(prefix + "minus", '-', rim);
            yield return Glyph(prefix + "x", 'x', rim);
            yield return Glyph(prefix + "slash", '/', rim);
        }
        // The unit labels a countdown shows after each of its two numbers.
        foreach (char unit in "dhms") yield return Glyph("time_" + unit, unit, 6f);
    }

    private static SpriteDef Glyph(string name, char ch, float rim)
    {
        float weight = StrokeFont.Weight * GlyphHeight;
        int pad = (int)MathF.Ceiling(weight / 2f + rim) + 1;
        int w = (int)MathF.Ceiling(StrokeFont.Advance(ch) * GlyphHeight) + 2 * pad;
        int h = GlyphHeight + 2 * pad;
        return new SpriteDef(name, w, h, c => StrokeFont.Draw(c, ch.ToString(), pad, pad, GlyphHeight, Palette.Snow, Palette.Cocoa, rim));
    }
}
