/*
 * Lists the speech bubbles, their pointers, the emotes, the trash and two rest icons as sprite
 * definitions, each a name, a pixel size and a lambda that draws on a canvas. Listing draws
 * nothing: the shapes are made when a lambda is called. Simple shapes are drawn inside the
 * lambdas, while pointers, faces and trash go through shared helpers. No state is kept between
 * sprites, so each can be drawn alone and in any order.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Speech bubbles with their pointers, emotes, trash and the worker's rest icons.</summary>
internal static class BubbleArt
{
    public static IEnumerable<SpriteDef> All()
    {
        yield return new SpriteDef("bubble", 96, 80, c => Ink.Box(c, new SKRect(3, 3, 93, 77), 30, Palette.Snow, 4f, outlineColor: Palette.Slate)) { Border = (34, 32, 34, 32) };
        // Pointers overlap the bubble's rim by a few pixels so they join it seamlessly.
        yield return new SpriteDef("bubble_arrow_B", 40, 30, c => Pointer(c, new(4, 0), new(36, 0), new(14, 27))) { PivotY = 1f };
        // The tip at y 28 lies below the middle of the base (y 20), so the pointer slants down.
        // The right pointer is its mirror image, x 3 becoming 27, and the pivot of both is on the
        // side of the open base.
        yield return new SpriteDef("bubble_arrow_L", 30, 40, c => Pointer(c, new(30, 4), new(30, 36), new(3, 28))) { PivotX = 1f };
        yield return new SpriteDef("bubble_arrow_R", 30, 40, c => Pointer(c, new(0, 4), new(0, 36), new(27, 28))) { PivotX = 0f };
        yield return new SpriteDef("bubble_order", 112, 112, c =>
        {
            using var p = new SKPath();
            p.AddCircle(56, 50, 44);
            using var tail = Ink.Polygon(new(40, 84), new(64, 86), new(36, 108));
            // The tail's upper corners lie inside the circle, about 37 px from its centre against
            // a radius of 44. The union drops the edges in between, so one outline runs round
            // bubble and tail without a seam.
            using var all = p.Op(tail, SKPathOp.Union);
            Ink.Shape(c, all, Palette.Snow, 4f, Palette.Slate);
        }) { PivotY = 0.02f };
        yield return new SpriteDef("bubble_think", 112, 112, c =>
        {
            using var p = new SKPath();
            foreach (var (x, y, r) in new[] { (56f, 46f, 36f), (30f, 54f, 22f), (82f, 54f, 22f), (44f, 26f, 20f), (70f, 26f, 20f) }) p.AddCircle(x, y, r);
            // The five circles overlap, and outlining them as they are would draw arcs across the
            // inside of the cloud. Simplify leaves just the outer contour; if it gives null, the
            // raw path is drawn instead.
            using var s = p.Simplify();
            Ink.Shape(c, s ?? p, Palette.Snow, 4f, Palette.Slate);
            Ink.Circle(c, 30, 88, 8, Palette.Snow, 3f, Palette.Slate);
            Ink.Circle(c, 20, 104, 5, Palette.Snow, 3f, Palette.Slate);
        });
        foreach (var (name, draw) in Emotes()) yield return new SpriteDef(name, 72, 72, draw);
        for (int i = 0; i < 4; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy, a lambda
            // called after the loop would see 4, and all four trash sprites would come out as the
            // spill.
            int k = i;
            yield return new SpriteDef($"trash_{i}", 96, 72, c => Trash(c, k)) { PivotY = 0.1f };
        }
        // The icon is looked up inside the lambda, so HudIcons is asked when the sprite is drawn
        // and not while it is listed.
        yield return new SpriteDef("zzz_tired", 64, 64, c => Ink.Fit(c, 64, 64, 100, 100, () => Ui.HudIcons.Get("icon_tired")(c)));
        yield return new SpriteDef("zzz_sleep", 64, 64, c => Ink.Fit(c, 64, 64, 100, 100, () => Ui.HudIcons.Get("icon_zzz")(c)));
    }

    /// <summary>
    /// Strokes just the two sides that meet at the tip. The side from a to b gets no rim, so the
    /// pointer opens into the bubble; a and b must therefore be the base corners.
    /// </summary>
    private static void Pointer(SKCanvas c, SKPoint a, SKPoint b, SKPoint tip)
    {
        using var fill = Ink.Polygon(a, b, tip);
        using (var p = Ink.FillPaint(Palette.Snow)) c.DrawPath(fill, p);
        using var rim = Ink.StrokePaint(Palette.Slate, 4f);
        c.DrawLine(a, tip, rim);
        c.DrawLine(b, tip, rim);
    }

    private static IEnumerable<(string, Action<SKCanvas>)> Emotes()
    {
        yield return ("emo_heart", c => { using var h = Ink.Heart(36, 38, 56); Ink.Shaded(c, h, Palette.Tomato, 4f); });
        yield return ("emo_happy", c => Face(c, Palette.Butter, happy: true));
        yield return ("emo_angry", c =>
        {
            Face(c, Palette.Tomato, happy: false);
            // The brows come after the face so they lie on top of it. Their inner ends are 4 px
            // lower than the outer ones, which makes the frown, and they mirror each other about x
            // 36.
            Ink.Limb(c, Palette.Ink, 3.5f, new(20, 26), new(30, 30));
            Ink.Limb(c, Palette.Ink, 3.5f, new(52, 26), new(42, 30));
        });
        yield return ("emo_sweat", c =>
        {
            using var d = new SKPath();
            // The drop starts and ends at its top point (36, 6). Each point on the right has a
            // twin mirrored about x 36, such as 60 and 12, so move them in pairs.
            d.MoveTo(36, 6); d.CubicTo(56, 36, 62, 46, 60, 52); d.CubicTo(58, 68, 14, 68, 12, 52); d.CubicTo(10, 46, 16, 36, 36, 6);
            d.Close();
            Ink.Shaded(c, d, Palette.Sky, 4f);
        });
        yield return ("emo_note", c =>
        {
            Ink.Limb(c, Palette.Plum, 5f, new(28, 54), new(28, 14), new(54, 8), new(54, 46));
            Ink.Oval(c, new SKRect(12, 46, 32, 62), Palette.Plum, 3f);
            Ink.Oval(c, new SKRect(38, 38, 58, 54), Palette.Plum, 3f);
        });
        yield return ("emo_exclaim", c =>
        {
            Ink.Limb(c, Palette.Tomato, 12f, new(36, 10), new(36, 44));
            Ink.Circle(c, 36, 60, 7, Palette.Tomato, 3f);
        });
        yield return ("emo_dots", c => { for (int i = 0; i < 3; i++) Ink.Circle(c, 16 + i * 20, 40, 6, Palette.Slate, 0f); });
    }

    private static void Face(SKCanvas c, SKColor col, bool happy)
    {
        Ink.Circle(c, 36, 38, 30, col, 4f);
        Ink.Dot(c, 26, 34, 4, Palette.Ink);
        Ink.Dot(c, 46, 34, 4, Palette.Ink);
        using var m = Ink.StrokePaint(Palette.Ink, 3.5f);
        // Skia measures angles clockwise from the right, as y grows downward. From 20 over 140
        // degrees the arc runs through the bottom of its oval and smiles; from 200 it runs over
        // the top and turns down.
        if (happy) c.DrawArc(new SKRect(24, 36, 48, 56), 20, 140, false, m);
        else c.DrawArc(new SKRect(26, 48, 46, 60), 200, 140, false, m);
    }

    /// <summary>
    /// The shadow goes first so that it lies under the litter. Kinds 0 to 2 have their own picture,
    /// and any other number gives the spill.
    /// </summary>
    private static void Trash(SKCanvas c, int kind)
    {
        Ink.GroundShadow(c, 48, 64, 36, 6);
        switch (kind)
        {
            case 0: // crumpled paper
                using (var p = Ink.Polygon(new(22, 60), new(16, 40), new(30, 24), new(48, 30), new(60, 20), new(74, 36), new(70, 58), new(50, 64)))
                    Ink.Shaded(c, p, Palette.Paper, 4f);
                Ink.Limb(c, Palette.Stone, 2.5f, new(30, 40), new(46, 46), new(56, 36));
                break;
            case 1: // a dropped can
                c.Save();
                // The turn is about (48, 44), the centre of the can's box, so the can tips over in
                // place. Body and label are both drawn before Restore and stay aligned.
                c.RotateDegrees(-70, 48, 44);
                Ink.Box(c, new SKRect(34, 20, 62, 68), 8, Palette.Tomato, 4f, shaded: true);
                Ink.Box(c, new SKRect(34, 36, 62, 48), 0, Palette.Paper, 0f);
                c.Restore();
                break;
            case 2: // a banana peel
                Ink.Limb(c, Palette.Butter, 10f, new(48, 56), new(26, 40));
                Ink.Limb(c, Palette.Butter, 10f, new(48, 56), new(70, 42));
                Ink.Limb(c, Palette.Butter, 10f, new(48, 56), new(50, 30));
                // The three strips of peel start at this point, and the circle is drawn last to
                // cover the joint.
                Ink.Circle(c, 48, 56, 9, Palette.Honey, 3f);
                break;
            default: // a spill
                using (var s = new SKPath())
                {
                    s.AddOval(new SKRect(14, 40, 80, 66));
                    s.AddCircle(22, 46, 9);
                    s.AddCircle(76, 50, 8);
                    using var merged = s.Simplify();
                    Ink.Shape(c, merged ?? s, new SKColor(0xC9, 0x7B, 0x45).WithAlpha(220), 3f);
                }
                Ink.Dot(c, 36, 48, 4, Palette.Paper.WithAlpha(180));
                break;
        }
    }
}
