/*
 * Lists the effect sprites and draws their frames. Coins, puffs and confetti have six frames,
 * while flames, sparkles, steam and suds have four; the star, heart, rays and glow are single
 * pictures. Each animated method works out its whole frame from the index alone, so frames can be
 * drawn in any order. Those with random parts start a new generator from a fixed seed in every
 * frame: the pieces keep their places and the frame number alone moves them.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Frame-by-frame effects: coins, the build puff, flame, sparkles, steam, suds and confetti.</summary>
internal static class EffectArt
{
    public static IEnumerable<SpriteDef> All()
    {
        for (int f = 0; f < 6; f++)
        {
            int k = f;
            yield return new SpriteDef($"fx_coin_{f}", 64, 64, c => Coin(c, k));
            yield return new SpriteDef($"fx_puff_{f}", 256, 256, c => Puff(c, k));
            yield return new SpriteDef($"fx_confetti_{f}", 256, 256, c => Confetti(c, k));
        }
        for (int f = 0; f < 4; f++)
        {
            // Each lambda needs its own copy of the loop variable. Called after the loop, a lambda
            // using f itself would see 4, and Flame would read past the end of its four sway
            // values.
            int k = f;
            yield return new SpriteDef($"fx_flame_{f}", 80, 96, c => Flame(c, k)) { PivotY = 0.08f };
            yield return new SpriteDef($"fx_sparkle_{f}", 128, 128, c => Sparkles(c, k));
            yield return new SpriteDef($"fx_steam_{f}", 80, 120, c => Steam(c, k)) { PivotY = 0f };
            yield return new SpriteDef($"fx_suds_{f}", 128, 96, c => Suds(c, k)) { PivotY = 0.1f };
        }
        yield return new SpriteDef("fx_star", 64, 64, c => { using var s = Ink.Star(32, 33, 28, 12); Ink.Shaded(c, s, Palette.Gold, 3.5f); });
        yield return new SpriteDef("fx_heart", 64, 64, c => { using var h = Ink.Heart(32, 34, 52); Ink.Shaded(c, h, Palette.Tomato, 3.5f); });
        yield return new SpriteDef("fx_rays", 512, 512, Rays);
        yield return new SpriteDef("fx_glow", 256, 256, c =>
        {
            // The glow reaches zero alpha at radius 128, exactly at the sprite's edge, so no
            // border shows.
            using var sh = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128, [Palette.Butter.WithAlpha(200), Palette.Butter.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
            using var p = new SKPaint { Shader = sh, IsAntialias = true };
            c.DrawCircle(128, 128, 128, p);
        });
    }

    /// <summary>
    /// The six widths are 1, 0.87, 0.5, 0.14, 0.5 and 0.87 of the full face. Frame 6 would be frame
    /// 0 again, so the turn loops. The floor of 0.14 keeps the coin visible in frame 3, where the
    /// cosine is practically zero.
    /// </summary>
    private static void Coin(SKCanvas c, int f)
    {
        // A coin turning: the face narrows to its edge and back.
        float sx = MathF.Abs(MathF.Cos(f * MathF.PI / 6f));
        c.Save();
        c.Translate(32, 32);
        c.Scale(Math.Max(0.14f, sx), 1f);
        Art.Ui.ValueIcons.GoldCoin(c, 0, -2, 26, Palette.Gold);
        c.Restore();
    }

    private static void Puff(SKCanvas c, int f)
    {
        // One cloud made of merged blobs that spreads, thins and fades.
        float t = (f + 1) / 6f;
        // The fixed seed gives each blob the same angle and spread factors in all frames. Adding a
        // draw from r inside the loop shifts the values of every blob after it.
        var r = new Rng("puff");
        // With t going from 1/6 to 1, alpha falls from 248 to 38, slowly at first because t is
        // squared.
        byte alpha = (byte)(255 * (1f - t * t * 0.85f));
        using var cloud = new SKPath();
        for (int i = 0; i < 9; i++)
        {
            float a = i * 40f * MathF.PI / 180f + r.Range(-0.2f, 0.2f);
            float dist = 16 + t * 70 * r.Range(0.8f, 1.1f);
            // A blob swells a little at first, then the squared term wins: the radius is about 31
            // in the first frame and between 20 and 27 in the last.
            float rad = 30 + t * 12 * r.Range(0.7f, 1.2f) - t * t * 18;
            cloud.AddCircle(128 + MathF.Cos(a) * dist, 140 + MathF.Sin(a) * dist * 0.7f, rad);
        }
        // For the first three frames a middle blob of radius 48, 36 and then 24 fills the centre;
        // after that the cloud is left to open up.
        if (f < 3) cloud.AddCircle(128, 140, 48 - f * 12);
        // If merging fails, a copy of the raw path is used, so that merged and cloud are separate
        // objects, each disposed by its own using.
        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        Ink.Shape(c, merged, Palette.Paper.WithAlpha(alpha), 4f, Palette.Stone.WithAlpha(alpha));
        c.Save();
        // The clip keeps the shaded lower band inside the cloud. It has to be lifted before the
        // sparkles, which fly further out.
        c.ClipPath(merged, antialias: true);
        using (var shade = Ink.FillPaint(Palette.Shade(Palette.Paper, 0.9f).WithAlpha((byte)(alpha / 2))))
            c.DrawRect(0, 150 + t * 20, 256, 120, shade);
        c.Restore();
        for (int i = 0; i < 4; i++)
        {
            float a = (i * 90f + 45f) * MathF.PI / 180f;
            using var s = Ink.Sparkle(128 + MathF.Cos(a) * (50 + t * 70), 130 + MathF.Sin(a) * (50 + t * 70), 14 * (1f - t * 0.6f));
            Ink.Shape(c, s, Palette.Butter.WithAlpha(alpha), 0f);
        }
    }

    private static void Confetti(SKCanvas c, int f)
    {
        var r = new Rng("confetti");
        float t = f / 5f;
        for (int i = 0; i < 30; i++)
        {
            float x = 128 + r.Range(-1f, 1f) * (30 + t * 100);
            // The range from -1 to 0.4 throws most pieces upward, and the squared term then pulls
            // them all down, by 60 px in the last frame.
            float y = 120 + r.Range(-1f, 0.4f) * (30 + t * 90) + t * t * 60;
            var col = r.Pick(new[] { Palette.Tomato, Palette.Butter, Palette.Sky, Palette.Leaf, Palette.Lilac, Palette.Rose });
            c.Save();
            c.Translate(x, y);
            // Each piece has its own starting angle and turns 40 degrees further per frame.
            c.RotateDegrees(r.Range(0, 360) + f * 40);
            using var p = Ink.FillPaint(col.WithAlpha((byte)(255 * (1 - t * 0.5f))));
            c.DrawRect(-6, -3, 12, 6, p);
            c.Restore();
        }
    }

    private static void Flame(SKCanvas c, int f)
    {
        float sway = new[] { 0f, 5f, -3f, 4f }[f];
        // The layers go from largest to smallest, since each covers part of the one before. They
        // share the foot at (40, 88) and the sway of the tip; just the full-size layer gets an
        // outline width.
        foreach (var (col, scale) in new[] { (Palette.Tomato, 1f), (Palette.Honey, 0.72f), (Palette.Butter, 0.45f) })
        {
            using var p = new SKPath();
            float h = 80 * scale, w = 30 * scale;
            p.MoveTo(40, 88);
            p.CubicTo(40 - w * 1.4f, 88, 40 - w, 88 - h * 0.6f, 40 + sway, 88 - h);
            p.CubicTo(40 + w, 88 - h * 0.6f, 40 + w * 1.4f, 88, 40, 88);
            p.Close();
            Ink.Shape(c, p, col, scale == 1f ? 3f : 0f);
        }
    }

    private static void Sparkles(SKCanvas c, int f)
    {
        var spots = new[] { (30f, 36f), (92f, 28f), (64f, 70f), (24f, 96f), (100f, 98f) };
        for (int i = 0; i < spots.Length; i++)
        {
            // The phase steps through 0, 1/3, 2/3 and 1, giving sizes of about 6, 20, 20 and 6.
            // Neighbouring spots are one step apart, so they do not all twinkle together, and the
            // cycle closes after four frames.
            float phase = ((i + f) % 4) / 3f;
            float s = 6 + 16 * MathF.Sin(phase * MathF.PI);
            if (s < 2) continue;
            using var sp = Ink.Sparkle(spots[i].Item1, spots[i].Item2, s);
            Ink.Shape(c, sp, i % 2 == 0 ? Palette.Butter : Palette.Paper, 2f, Palette.Honey);
        }
    }

    private static void Steam(SKCanvas c, int f)
    {
        using var steam = Ink.StrokePaint(Palette.Paper.WithAlpha(210), 7f);
        for (int i = 0; i < 3; i++)
        {
            using var p = new SKPath();
            // Each wisp rises 6 px per frame and drops back after 18. The wisps are one step
            // apart, so they do not drop back in the same frame.
            float x = 20 + i * 20, off = ((f + i) % 4) * 6;
            p.MoveTo(x, 116 - off);
            p.CubicTo(x - 12, 90 - off, x + 12, 60 - off, x, 30 - off);
            c.DrawPath(p, steam);
        }
    }

    private static void Suds(SKCanvas c, int f)
    {
        var r = new Rng("suds");
        for (int i = 0; i < 8; i++)
        {
            // The place is the same in all frames, and the frame adds a lift of 0, 5, 10 or 15 px
            // that starts at a different step for neighbouring bubbles.
            float x = r.Range(16, 112), y = r.Range(30, 86) - ((i + f) % 4) * 5;
            Ink.Circle(c, x, y, r.Range(6, 14), Palette.Light(Palette.Sky, 0.6f).WithAlpha(230), 2.5f);
            Ink.Dot(c, x - 3, y - 3, 2.5f, Palette.Snow);
        }
    }

    private static void Rays(SKCanvas c)
    {
        using var p = Ink.FillPaint(Palette.Butter.WithAlpha(140));
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays, 30 degrees apart and 12 wide, start at the centre; their length of 256
            // reaches the sprite's edge.
            float a0 = (i * 30f - 6f) * MathF.PI / 180f, a1 = (i * 30f + 6f) * MathF.PI / 180f;
            using var ray = Ink.Polygon(new(256, 256), new(256 + MathF.Cos(a0) * 256, 256 + MathF.Sin(a0) * 256), new(256 + MathF.Cos(a1) * 256, 256 + MathF.Sin(a1) * 256));
            c.DrawPath(ray, p);
        }
    }
}
