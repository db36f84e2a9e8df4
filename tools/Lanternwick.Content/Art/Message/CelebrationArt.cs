/*
 * Paints the celebration pictures and the emblems in their middle. Picture lays down a glow, then
 * rays, then the emblem scaled up from its 100 x 100 box, and last a ring of sparkles. Emblem
 * picks its motif by type and varies it by ordinal, seed or worker; MessageSprites also calls it
 * directly for the small icons. Random choices come from one generator seeded by the row's id, so
 * the order of the calls that draw from it is part of the result.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Celebration pictures by kind (unlock, critical, customer, level, worker, recipe) and their icons.</summary>
internal static class CelebrationArt
{
    /// <summary>
    /// Picture writes the centre as the plain numbers 256 and 200, so a change of size here has to
    /// be carried through there.
    /// </summary>
    public const int Width = 512, Height = 400;

    public static void Picture(SKCanvas c, int type, int ordinal, string seed, CharacterLook? worker = null)
    {
        // The icon in MessageSprites builds its generator from the same "cele:" text. Nothing may
        // draw from r before Emblem runs, or the dish in the picture could differ from the one in
        // the icon.
        var r = new Rng("cele:" + seed);
        var tone = type switch { 71 => Palette.Butter, 72 => Palette.Rose, 73 => Palette.Sky, 74 => Palette.Gold, 75 => Palette.Mint, _ => Palette.Apricot };
        // Rows of one kind differ by their place in it: the stage, the level band, the worker kind.
        if (type is 71 or 76) tone = Palette.Mix(tone, StageTheme.For(Math.Clamp(ordinal, 1, 5)).Accent, 0.45f);
        // The colour is solid up to 0.2 of the radius, 46 px, and then fades to nothing at 230 px,
        // so the glow ends without an edge.
        using (var sh = SKShader.CreateRadialGradient(new SKPoint(256, 200), 230, [Palette.Light(tone, 0.5f), tone.WithAlpha(0)], [0.2f, 1f], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = sh, IsAntialias = true })
            c.DrawCircle(256, 200, 230, p);
        using (var rays = Ink.FillPaint(Palette.Light(tone, 0.3f).WithAlpha(150)))
            for (int i = 0; i < 16; i++)
            {
                // Sixteen rays, 22.5 degrees apart, fill the circle. Each spans 5 degrees to
                // either side of its direction, which leaves gaps of 12.5 degrees.
                float a0 = (i * 22.5f - 5f) * MathF.PI / 180f, a1 = (i * 22.5f + 5f) * MathF.PI / 180f;
                using var ray = Ink.Polygon(new(256, 200), new(256 + MathF.Cos(a0) * 240, 200 + MathF.Sin(a0) * 240), new(256 + MathF.Cos(a1) * 240, 200 + MathF.Sin(a1) * 240));
                c.DrawPath(ray, rays);
            }
        c.Save();
        // At scale 2.2 the emblem's box is 220 px wide, so it covers x 146 to 366 and is centred
        // on 256. Vertically it covers 80 to 300, 10 px above the middle. Translate has to come
        // before Scale for these offsets to count in picture pixels.
        c.Translate(256 - 110, 200 - 120);
        c.Scale(2.2f);
        Emblem(c, type, ordinal, r, seed, worker);
        c.Restore();
        for (int i = 0; i < 10; i++)
        {
            // The 0.8 flattens the ring to suit the wide picture: at the largest distance, 200,
            // the centres stay within y 40 to 360.
            float a = r.Range(0, MathF.PI * 2), d = r.Range(140, 200);
            using var s = Ink.Sparkle(256 + MathF.Cos(a) * d, 200 + MathF.Sin(a) * d * 0.8f, r.Range(8, 16));
            Ink.Shape(c, s, Palette.Paper, 2f, Palette.Honey);
        }
    }

    /// <summary>The emblem of a kind, on a 100 x 100 box; a worker's shows <paramref name="worker"/> when given.</summary>
    public static void Emblem(SKCanvas c, int type, int ordinal, Rng r, string seed, CharacterLook? worker = null)
    {
        // Rows past the fifth reuse stage 5, and zero or less counts as stage 1.
        int stage = Math.Clamp(ordinal, 1, 5);
        switch (type)
        {
            case 71: // unlock: an open padlock with a key
                using (var loop = new SKPath())
                {
                    // The shackle lifted out of its left socket.
                    loop.MoveTo(70, 44);
                    loop.LineTo(70, 24);
                    // The arc runs from the right leg over the top to the left leg. The right leg
                    // reaches y 44, inside the body, while the left one stops at 30, above the
                    // body's top at 40, so the lock reads as open.
                    loop.ArcTo(new SKRect(30, 4, 70, 44), 0, -180, false);
                    loop.LineTo(30, 30);
                    // The outline is made of two strokes on one path: the dark one is 13 wide, the
                    // steel one 7, and 3 px of rim show on each side.
                    using var rim = Ink.StrokePaint(Palette.OutlineOf(Palette.Steel), 13f);
                    c.DrawPath(loop, rim);
                    using var inner = Ink.StrokePaint(Palette.Steel, 7f);
                    c.DrawPath(loop, inner);
                }
                Ink.Box(c, new SKRect(22, 40, 78, 92), 12, Palette.Gold, 4.5f, shaded: true);
                StageArt.Motif(c, stage, 50, 66, 24, StageTheme.For(stage).Accent);
                break;
            case 72: // critical: a heart-eyed delighted face
                Ink.Circle(c, 50, 50, 44, Palette.Butter, 4.5f);
                // The eyes follow the ordinal in turn: row 1 gets hearts, row 2 stars, row 3
                // closed arcs, and row 4 hearts again.
                foreach (float ex in new[] { 34f, 66f })
                    switch (ordinal % 3)
                    {
                        case 1: using (var h = Ink.Heart(ex, 42, 22)) Ink.Shape(c, h, Palette.Tomato, 2.5f); break;
                        case 2: using (var st = Ink.Star(ex, 42, 12, 5)) Ink.Shape(c, st, Palette.Honey, 2.5f); break;
                        default: using (var eye = Ink.StrokePaint(Palette.Ink, 4f)) c.DrawArc(new SKRect(ex - 9, 36, ex + 9, 50), 200, 140, false, eye); break;
                    }
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(30, 60); mouth.QuadTo(50, 88, 70, 60); mouth.Close();
                    Ink.Shape(c, mouth, Palette.Berry, 3f);
                }
                break;
            case 73: // new customers
                CharacterArt.Figure(c, 28, 96, 0.55f, CharacterLook.ForCustomer(seed + "a"), Pose.Idle);
                CharacterArt.Figure(c, 74, 96, 0.55f, CharacterLook.ForCustomer(seed + "b"), Pose.Idle);
                // Drawn last, larger and a little lower, so this guest stands in front of the
                // other two.
                CharacterArt.Figure(c, 50, 100, 0.7f, CharacterLook.ForCustomer(seed), new Pose(PoseKind.Happy));
                break;
            case 74: // a level medal, one star more for each band
                Ui.ValueIcons.For("ManagerLevel")(c);
                for (int i = 0; i < Math.Clamp(ordinal, 1, 6); i++)
                {
                    // Centres the row of stars on x 50 with 15 between them. Three stars land on
                    // 35, 50 and 65; six, the limit, run from 12.5 to 87.5.
                    float x = 50 + (i - (Math.Clamp(ordinal, 1, 6) - 1) / 2f) * 15f;
                    using var st = Ink.Star(x, 8, 7, 3);
                    Ink.Shape(c, st, Palette.Gold, 2f);
                }
                break;
            case 75: // a new worker
                // Without a given look, one is made from the row's seed, and the role then follows
                // from the ordinal.
                CharacterArt.Figure(c, 50, 100, 0.78f, worker ?? CharacterLook.ForWorker(seed, RoleOfWorkerRow(ordinal)), new Pose(PoseKind.Happy));
                break;
            default: // a dish under a lifted cloche
                DishArt.Dish(c, 100, 84, DishArt.KindsFor(r.Next(1, 6), stage)[0], DishState.Full, seed);
                using (var cloche = new SKPath())
                {
                    cloche.AddArc(new SKRect(14, -10, 86, 50), 180, 180);
                    cloche.Close();
                    c.Save();
                    // The cloche and its knob are drawn under the same tilt and lift, so they move
                    // as one piece while the dish stays level.
                    c.RotateDegrees(-20, 20, 20);
                    c.Translate(0, -14);
                    Ink.Shaded(c, cloche, Palette.Steel, 4f);
                    Ink.Circle(c, 50, -12, 5, Palette.Steel, 3f);
                    c.Restore();
                }
                break;
        }
    }

    /// <summary>The kind of worker a worker celebration row greets: hall, kitchen, cashier, in turn.</summary>
    public static Role RoleOfWorkerRow(int ordinal) => (Role)(1 + (ordinal - 1) % 3);
}
