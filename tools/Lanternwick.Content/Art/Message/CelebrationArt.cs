using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Celebration pictures by kind (unlock, critical, customer, level, worker, recipe) and their icons.</summary>
internal static class CelebrationArt
{
    public const int Width = 512, Height = 400;

    public static void Picture(SKCanvas c, int type, string seed)
    {
        var r = new Rng("cele:" + seed);
        var tone = type switch { 71 => Palette.Butter, 72 => Palette.Rose, 73 => Palette.Sky, 74 => Palette.Gold, 75 => Palette.Mint, _ => Palette.Apricot };
        using (var sh = SKShader.CreateRadialGradient(new SKPoint(256, 200), 230, [Palette.Light(tone, 0.5f), tone.WithAlpha(0)], [0.2f, 1f], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = sh, IsAntialias = true })
            c.DrawCircle(256, 200, 230, p);
        using (var rays = Ink.FillPaint(Palette.Light(tone, 0.3f).WithAlpha(150)))
            for (int i = 0; i < 16; i++)
            {
                float a0 = (i * 22.5f - 5f) * MathF.PI / 180f, a1 = (i * 22.5f + 5f) * MathF.PI / 180f;
                using var ray = Ink.Polygon(new(256, 200), new(256 + MathF.Cos(a0) * 240, 200 + MathF.Sin(a0) * 240), new(256 + MathF.Cos(a1) * 240, 200 + MathF.Sin(a1) * 240));
                c.DrawPath(ray, rays);
            }
        c.Save();
        c.Translate(256 - 110, 200 - 120);
        c.Scale(2.2f);
        Emblem(c, type, r, seed);
        c.Restore();
        for (int i = 0; i < 10; i++)
        {
            float a = r.Range(0, MathF.PI * 2), d = r.Range(140, 200);
            using var s = Ink.Sparkle(256 + MathF.Cos(a) * d, 200 + MathF.Sin(a) * d * 0.8f, r.Range(8, 16));
            Ink.Shape(c, s, Palette.Paper, 2f, Palette.Honey);
        }
    }

    /// <summary>The emblem of a kind, on a 100 x 100 box.</summary>
    public static void Emblem(SKCanvas c, int type, Rng r, string seed)
    {
        switch (type)
        {
            case 71: // unlock: an open padlock with a key
                using (var loop = new SKPath())
                {
                    // The shackle lifted out of its left socket.
                    loop.MoveTo(70, 44);
                    loop.LineTo(70, 24);
                    loop.ArcTo(new SKRect(30, 4, 70, 44), 0, -180, false);
                    loop.LineTo(30, 30);
                    using var rim = Ink.StrokePaint(Palette.OutlineOf(Palette.Steel), 13f);
                    c.DrawPath(loop, rim);
                    using var inner = Ink.StrokePaint(Palette.Steel, 7f);
                    c.DrawPath(loop, inner);
                }
                Ink.Box(c, new SKRect(22, 40, 78, 92), 12, Palette.Gold, 4.5f, shaded: true);
                using (var star = Ink.Star(50, 66, 14, 6)) Ink.Shape(c, star, Palette.Light(Palette.Gold, 0.6f), 2.5f);
                break;
            case 72: // critical: a heart-eyed delighted face
                Ink.Circle(c, 50, 50, 44, Palette.Butter, 4.5f);
                using (var h1 = Ink.Heart(34, 42, 22)) Ink.Shape(c, h1, Palette.Tomato, 2.5f);
                using (var h2 = Ink.Heart(66, 42, 22)) Ink.Shape(c, h2, Palette.Tomato, 2.5f);
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(30, 60); mouth.QuadTo(50, 88, 70, 60); mouth.Close();
                    Ink.Shape(c, mouth, Palette.Berry, 3f);
                }
                break;
            case 73: // a new customer
                CharacterArt.Figure(c, 50, 100, 0.78f, CharacterLook.ForCustomer(seed), new Pose(PoseKind.Happy));
                break;
            case 74: // a level medal
                Ui.HudIcons.Get("icon_star_on")(c);
                break;
            case 75: // a new worker
                CharacterArt.Figure(c, 50, 100, 0.78f, CharacterLook.ForWorker(seed, (Role)(1 + r.Next(3))), new Pose(PoseKind.Happy));
                break;
            default: // a dish under a lifted cloche
                DishArt.Dish(c, 100, 84, r.Pick(Enum.GetValues<DishKind>()), DishState.Full, seed);
                using (var cloche = new SKPath())
                {
                    cloche.AddArc(new SKRect(14, -10, 86, 50), 180, 180);
                    cloche.Close();
                    c.Save();
                    c.RotateDegrees(-20, 20, 20);
                    c.Translate(0, -14);
                    Ink.Shaded(c, cloche, Palette.Steel, 4f);
                    Ink.Circle(c, 50, -12, 5, Palette.Steel, 3f);
                    c.Restore();
                }
                break;
        }
    }
}
