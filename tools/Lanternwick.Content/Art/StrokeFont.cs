/*
 * Turns short strings into stroked line art. Draw walks the text one character at a time, takes
 * the box width from Advance and the centre line from Glyph, moves that path to the running x
 * position and gathers the result into one path, which it then strokes. Measure adds up the same
 * widths and gaps without building paths, so its result matches where Draw puts the glyph boxes.
 * Advance and Glyph both switch on the character and have to be extended together.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// A tiny round-stroke lettering for the glyphs the art itself carries (number digits, the logo).
/// Drawn from our own strokes so the pictures never depend on the fonts a machine has installed.
/// Glyph coordinates run 0..1 across the glyph's box and 0..1 down its height.
/// </summary>
internal static class StrokeFont
{
    /// <summary>
    /// Pen width as a share of glyph height: at 100 pixels the stroke is 17 wide and reaches 8.5
    /// past the centre line, so strokes running at 0.08 and 0.92 just about fill the box.
    /// </summary>
    public const float Weight = 0.17f;

    /// <summary>Width of a glyph's box relative to its height.</summary>
    public static float Advance(char ch) => ch switch
    {
        '1' => 0.5f,
        ',' => 0.3f,
        '.' => 0.3f,
        '-' => 0.52f,
        'x' => 0.56f,
        '/' => 0.5f,
        'W' => 0.98f,
        'm' => 0.98f,
        's' => 0.6f,
        'I' => 0.32f,
        ' ' => 0.4f,
        _ => char.IsDigit(ch) ? 0.64f : 0.72f,
    };

    /// <summary>The centre line of a glyph in a box of w x h pixels.</summary>
    public static SKPath Glyph(char ch, float w, float h)
    {
        // The helpers take fractions of the box and scale x by w and y by h, so a glyph stretches
        // with its box. The caller owns the returned path and has to dispose of it, as Draw does.
        var p = new SKPath();
        void M(float x, float y) => p.MoveTo(x * w, y * h);
        void L(float x, float y) => p.LineTo(x * w, y * h);
        void C(float x1, float y1, float x2, float y2, float x, float y) => p.CubicTo(x1 * w, y1 * h, x2 * w, y2 * h, x * w, y * h);
        void O(float cx, float cy, float rx, float ry) => p.AddOval(new SKRect((cx - rx) * w, (cy - ry) * h, (cx + rx) * w, (cy + ry) * h));
        switch (ch)
        {
            case '0': O(0.5f, 0.5f, 0.3f, 0.41f); break;
            case '1': M(0.24f, 0.26f); L(0.56f, 0.08f); L(0.56f, 0.92f); break;
            case '2': M(0.18f, 0.3f); C(0.2f, 0.02f, 0.82f, 0.02f, 0.8f, 0.32f); C(0.78f, 0.55f, 0.22f, 0.7f, 0.2f, 0.92f); L(0.84f, 0.92f); break;
            case '3':
                M(0.2f, 0.2f); C(0.34f, 0.02f, 0.8f, 0.04f, 0.78f, 0.28f); C(0.76f, 0.46f, 0.52f, 0.48f, 0.44f, 0.48f);
                C(0.86f, 0.48f, 0.86f, 0.93f, 0.5f, 0.92f); C(0.34f, 0.92f, 0.24f, 0.88f, 0.18f, 0.8f); break;
            case '4': M(0.68f, 0.92f); L(0.68f, 0.08f); L(0.16f, 0.66f); L(0.86f, 0.66f); break;
            case '5': M(0.8f, 0.08f); L(0.3f, 0.08f); L(0.25f, 0.45f); C(0.46f, 0.34f, 0.86f, 0.4f, 0.84f, 0.66f); C(0.82f, 0.96f, 0.34f, 0.98f, 0.18f, 0.82f); break;
            // A control point may lie outside the box, here at y -0.02: it only pulls the curve,
            // which turns back at about 0.085.
            case '6': M(0.76f, 0.12f); C(0.42f, -0.02f, 0.17f, 0.28f, 0.19f, 0.64f); O(0.5f, 0.66f, 0.31f, 0.26f); break;
            case '7': M(0.16f, 0.08f); L(0.84f, 0.08f); L(0.42f, 0.92f); break;
            case '8': O(0.5f, 0.29f, 0.25f, 0.2f); O(0.5f, 0.69f, 0.31f, 0.23f); break;
            case '9': O(0.5f, 0.34f, 0.31f, 0.26f); M(0.81f, 0.36f); C(0.83f, 0.72f, 0.58f, 1.02f, 0.24f, 0.88f); break;
            case ',': M(0.55f, 0.8f); L(0.35f, 1.0f); break;
            // The segment is only 0.01 of the height long, so what shows is almost wholly the
            // pen's own width.
            case '.': M(0.5f, 0.86f); L(0.5f, 0.87f); break;
            case '-': M(0.16f, 0.55f); L(0.84f, 0.55f); break;
            case 'x': M(0.2f, 0.4f); L(0.8f, 0.9f); M(0.8f, 0.4f); L(0.2f, 0.9f); break;
            case 'L': M(0.26f, 0.08f); L(0.26f, 0.92f); L(0.8f, 0.92f); break;
            case 'A': M(0.12f, 0.92f); L(0.5f, 0.08f); L(0.88f, 0.92f); M(0.28f, 0.64f); L(0.72f, 0.64f); break;
            case 'N': M(0.2f, 0.92f); L(0.2f, 0.08f); L(0.8f, 0.92f); L(0.8f, 0.08f); break;
            case 'T': M(0.12f, 0.08f); L(0.88f, 0.08f); M(0.5f, 0.08f); L(0.5f, 0.92f); break;
            case 'E': M(0.8f, 0.08f); L(0.24f, 0.08f); L(0.24f, 0.92f); L(0.8f, 0.92f); M(0.24f, 0.5f); L(0.68f, 0.5f); break;
            case 'R': M(0.22f, 0.92f); L(0.22f, 0.08f); L(0.54f, 0.08f); C(0.88f, 0.08f, 0.88f, 0.52f, 0.54f, 0.52f); L(0.22f, 0.52f); M(0.5f, 0.52f); L(0.82f, 0.92f); break;
            case 'W': M(0.06f, 0.08f); L(0.27f, 0.92f); L(0.5f, 0.34f); L(0.73f, 0.92f); L(0.94f, 0.08f); break;
            case 'I': M(0.5f, 0.08f); L(0.5f, 0.92f); break;
            case 'C': M(0.82f, 0.2f); C(0.56f, -0.04f, 0.14f, 0.1f, 0.14f, 0.5f); C(0.14f, 0.9f, 0.56f, 1.04f, 0.82f, 0.8f); break;
            case 'K': M(0.22f, 0.08f); L(0.22f, 0.92f); M(0.8f, 0.08f); L(0.24f, 0.58f); M(0.42f, 0.42f); L(0.84f, 0.92f); break;
            case '/': M(0.8f, 0.06f); L(0.2f, 0.94f); break;
            // Lower case, for the time-unit labels of countdowns.
            case 'd': O(0.44f, 0.66f, 0.27f, 0.26f); M(0.72f, 0.08f); L(0.72f, 0.92f); break;
            case 'h': M(0.24f, 0.08f); L(0.24f, 0.92f); M(0.24f, 0.62f); C(0.3f, 0.38f, 0.74f, 0.36f, 0.74f, 0.6f); L(0.74f, 0.92f); break;
            case 'm':
                M(0.12f, 0.92f); L(0.12f, 0.42f); M(0.12f, 0.6f); C(0.16f, 0.38f, 0.48f, 0.38f, 0.5f, 0.6f); L(0.5f, 0.92f);
                M(0.5f, 0.6f); C(0.54f, 0.38f, 0.86f, 0.38f, 0.88f, 0.6f); L(0.88f, 0.92f); break;
            case 's': M(0.78f, 0.48f); C(0.66f, 0.36f, 0.24f, 0.36f, 0.24f, 0.54f); C(0.24f, 0.7f, 0.78f, 0.62f, 0.78f, 0.78f); C(0.78f, 0.96f, 0.32f, 0.98f, 0.2f, 0.84f); break;
            // An empty path: the gap comes from Advance alone.
            case ' ': break;
            // Advance has a fallback width for unknown characters, so Measure accepts text that
            // fails here when drawn.
            default: throw new ArgumentException($"no glyph for '{ch}'", nameof(ch));
        }
        return p;
    }

    /// <summary>Width in pixels of <paramref name="text"/> at glyph height <paramref name="h"/>.</summary>
    public static float Measure(string text, float h, float spacing = 0.06f)
    {
        // Each character adds its gap and the last gap is taken off again: "10" at height 100
        // gives 56 + 70 - 6 = 120. The rim is not counted.
        float w = 0f;
        foreach (char ch in text) w += (Advance(ch) + spacing) * h;
        return w - spacing * h;
    }

    /// <summary>
    /// Draws <paramref name="text"/> with its top-left at (x, y): a rim of <paramref name="rim"/> pixels
    /// in <paramref name="rimColor"/> under a fill stroke.
    /// </summary>
    public static void Draw(SKCanvas c, string text, float x, float y, float h, SKColor fill, SKColor rimColor, float rim, float spacing = 0.06f)
    {
        float weight = Weight * h;
        // The whole text is one path, so the rim goes under all the fills; drawn glyph by glyph, a
        // rim could cover its neighbour's fill.
        using var all = new SKPath();
        float cx = x;
        foreach (char ch in text)
        {
            float aw = Advance(ch) * h;
            using var g = Glyph(ch, aw, h);
            g.Offset(cx, y);
            all.AddPath(g);
            cx += aw + spacing * h;
        }
        // A stroke is centred on its path, so the rim is added twice: height 100 and rim 3 give 23
        // under a fill of 17, leaving 3 on either side. The fill has to come second.
        if (rim > 0f)
            using (var r = Ink.StrokePaint(rimColor, weight + 2f * rim)) c.DrawPath(all, r);
        using var f = Ink.StrokePaint(fill, weight);
        c.DrawPath(all, f);
    }
}
