/*
 * Holds the fixed colours the drawing code shares and the few ways of deriving others from them.
 * OutlineOf, Shade and Light convert to hue, saturation and lightness, change the values there and
 * convert back, while Mix blends the red, green, blue and alpha channels directly. The helpers
 * return new colours and leave the shared ones as they are.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The warm house palette. Outlines are never black: each shape is ringed by a darker, browner shade of
/// its own fill, which keeps the look soft at half size.
/// </summary>
internal static class Palette
{
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xE0);
    public static readonly SKColor Paper = new(0xFF, 0xFA, 0xF0);
    public static readonly SKColor Butter = new(0xFF, 0xD1, 0x66);
    public static readonly SKColor Honey = new(0xF5, 0xA6, 0x23);
    public static readonly SKColor Apricot = new(0xF4, 0xA2, 0x61);
    public static readonly SKColor Tomato = new(0xE9, 0x5F, 0x4B);
    public static readonly SKColor Berry = new(0xC8, 0x3E, 0x5C);
    public static readonly SKColor Rose = new(0xF7, 0xA6, 0xB8);
    public static readonly SKColor Leaf = new(0x7F, 0xB0, 0x69);
    public static readonly SKColor Mint = new(0x8E, 0xD1, 0xB0);
    public static readonly SKColor Teal = new(0x2A, 0x9D, 0x8F);
    public static readonly SKColor Sky = new(0x7E, 0xC8, 0xE3);
    public static readonly SKColor Ocean = new(0x3D, 0x7E, 0xC0);
    public static readonly SKColor Lilac = new(0xB5, 0x9F, 0xD6);
    public static readonly SKColor Plum = new(0x7D, 0x4E, 0x9E);
    public static readonly SKColor Wood = new(0xC0, 0x84, 0x52);
    public static readonly SKColor Bark = new(0x8A, 0x56, 0x34);
    public static readonly SKColor Cocoa = new(0x5B, 0x3A, 0x29);
    public static readonly SKColor Ink = new(0x4A, 0x2E, 0x22);
    public static readonly SKColor Stone = new(0xB8, 0xAE, 0xA4);
    public static readonly SKColor Slate = new(0x6E, 0x67, 0x6A);
    public static readonly SKColor Steel = new(0xC9, 0xCF, 0xD6);
    public static readonly SKColor Snow = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Gold = new(0xFF, 0xC8, 0x3D);
    /// <summary>
    /// The same brown as Ink at alpha 0x40, a quarter of full strength, so what lies beneath shows
    /// through.
    /// </summary>
    public static readonly SKColor Shadow = new(0x4A, 0x2E, 0x22, 0x40);

    public static readonly SKColor[] Skins =
    [
        new(0xFF, 0xDB, 0xBF), new(0xF5, 0xC6, 0x9A), new(0xE0, 0xA5, 0x74), new(0xB9, 0x7A, 0x4E), new(0x8D, 0x5A, 0x3B),
    ];

    /// <summary>
    /// IntroArt picks an entry by its index, so add new colours at the end.
    /// </summary>
    public static readonly SKColor[] Hairs =
    [
        new(0x4A, 0x2E, 0x22), new(0x2F, 0x24, 0x22), new(0x8A, 0x56, 0x34), new(0xD9, 0x9A, 0x4E),
        new(0xF2, 0xD0, 0x8A), new(0xB4, 0x4A, 0x32), new(0x9C, 0x96, 0x92), new(0x6B, 0x4F, 0x8C),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this list must stay below the named colours it
    /// uses. Placed above them, it would copy empty, transparent values.
    /// </summary>
    public static readonly SKColor[] Clothes =
    [
        Tomato, Honey, Leaf, Teal, Sky, Ocean, Lilac, Plum, Rose, Berry, Apricot, Mint, Butter,
        new(0x8C, 0x6B, 0x5A), new(0x55, 0x70, 0x8F), new(0xD9, 0x7B, 0x9E),
    ];

    /// <summary>The soft outline of a fill: darker, a little warmer, fully opaque.</summary>
    public static SKColor OutlineOf(SKColor fill)
    {
        // Hue runs from 0 to 360, the other two from 0 to 100. Hues between 200 and 330 are kept;
        // others move a quarter of the way to 20, so a green at 100 becomes 80. The saturation is
        // kept in full up to lightness 70, halved at 85 and never cut below 0.3 of its value.
        fill.ToHsl(out float h, out float s, out float l);
        // Pull the hue toward brown so outlines of every colour sit together.
        float warm = h > 200f && h < 330f ? h : Lerp(h, 20f, 0.25f);
        // Pale fills (white cloth, cream) get a warm grey rim rather than a loud orange one.
        float sat = Math.Min(100f, s * 0.85f + 8f) * Math.Clamp((100f - l) / 30f, 0.3f, 1f);
        // Lightness 50 becomes 26, and the floor of 8 keeps even a black fill's outline off pure
        // black. For Snow the result is a grey at lightness 52 with a saturation of 2.4. Alpha is
        // 255 even when the fill is translucent.
        return SKColor.FromHsl(warm, sat, Math.Max(8f, l * 0.52f), 255);
    }

    /// <summary>
    /// Multiplies the lightness, so a factor below 1 darkens and one above 1 lightens, stopping at
    /// white. The alpha of the input is kept.
    /// </summary>
    public static SKColor Shade(SKColor c, float factor)
    {
        c.ToHsl(out float h, out float s, out float l);
        return SKColor.FromHsl(h, s, Math.Clamp(l * factor, 0f, 100f), c.Alpha);
    }

    /// <summary>
    /// Moves the lightness by the given share of what is left to white: 60 with an amount of 0.5
    /// becomes 80, and 1 gives white. Unlike a factor, this also lightens black.
    /// </summary>
    public static SKColor Light(SKColor c, float amount)
    {
        c.ToHsl(out float h, out float s, out float l);
        return SKColor.FromHsl(h, s, Math.Clamp(l + (100f - l) * amount, 0f, 100f), c.Alpha);
    }

    public static SKColor WithAlpha(SKColor c, byte a) => c.WithAlpha(a);

    /// <summary>
    /// A t of 0 gives a and 1 gives b; a channel going from 100 to 200 at 0.45 becomes 145. Keep t
    /// within 0 to 1, because the casts to byte do not clamp.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
