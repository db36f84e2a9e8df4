/*
 * Paints a character's head in layers around the centre point h, from the hair behind it to the
 * hat on top. DrawHead sets the order, and later layers cover earlier ones, so the order is part
 * of the picture. Style picks the hair, the pose picks the expression, and role and extra pick
 * what is worn. Offsets are in pixels from h with y growing downward, and the face looks right, so
 * positive x is toward the front. Arc angles therefore run clockwise from the right: 270 degrees
 * is the crown.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

internal static partial class CharacterArt
{
    private static void DrawHead(SKCanvas c, CharacterLook look, Pose pose, SKPoint h)
    {
        float r = HeadRadius;
        // Drawn before the skull so that the skin circle hides the inner part of the hair and just
        // the outer part shows.
        BackHair(c, look, h, r);
        Ink.Circle(c, h.X, h.Y, r, look.Skin);
        // The ear sits toward the back of a right-facing head.
        Ink.Circle(c, h.X - 12, h.Y + 3, 5, look.Skin, 3f);
        // Hair comes before the face so that eyes, glasses and beard lie over the fringe, and
        // headwear comes last so that it covers the hair.
        FrontHair(c, look, h, r);
        Face(c, look, pose, h);
        Headwear(c, look, h, r);
    }

    /// <summary>
    /// Styles without a case, such as Spiky and Cap, add nothing behind the head. The bob and
    /// ponytail reach further left than right, which keeps them at the back.
    /// </summary>
    private static void BackHair(SKCanvas c, CharacterLook look, SKPoint h, float r)
    {
        switch (look.Style)
        {
            case HairStyle.Bob:
                Ink.Box(c, new SKRect(h.X - r - 3, h.Y - r + 4, h.X + r - 6, h.Y + r * 0.7f), 14, look.Hair, 3.5f);
                break;
            case HairStyle.Ponytail:
                Ink.Oval(c, new SKRect(h.X - r - 14, h.Y - 6, h.X - r + 6, h.Y + 22), look.Hair, 3.5f);
                break;
            case HairStyle.Bun:
                Ink.Circle(c, h.X - 6, h.Y - r - 2, 10, look.Hair, 3.5f);
                break;
            case HairStyle.Curly:
                for (int i = 0; i < 5; i++)
                {
                    // Five curls at 200, 235, 270, 305 and 340 degrees, an even spread over the
                    // crown. Their centres lie just inside the rim, so the skull covers their
                    // inner halves.
                    float a = (200f + i * 35f) * MathF.PI / 180f;
                    Ink.Circle(c, h.X + MathF.Cos(a) * r * 0.92f, h.Y + MathF.Sin(a) * r * 0.92f, 9, look.Hair, 3f);
                }
                break;
        }
    }

    private static void FrontHair(SKCanvas c, CharacterLook look, SKPoint h, float r)
    {
        using var cap = new SKPath();
        if (look.Style == HairStyle.Spiky)
        {
            cap.MoveTo(h.X - r - 1, h.Y + 2);
            for (int i = 0; i <= 6; i++)
            {
                // Seven points run from 180 to 360 degrees in steps of 30. Odd ones reach out to r
                // + 9 and even ones stay at r + 1, which makes three spikes, at 210, 270 and 330
                // degrees.
                float a = (180f + i * 30f) * MathF.PI / 180f;
                float rr = i % 2 == 0 ? r + 1 : r + 9;
                cap.LineTo(h.X + MathF.Cos(a) * rr, h.Y - 3 + MathF.Sin(a) * rr);
            }
            cap.LineTo(h.X + r, h.Y - 2);
            cap.QuadTo(h.X + 4, h.Y - 12, h.X - r - 1, h.Y + 2);
            cap.Close();
        }
        else
        {
            // Shared by all styles but Spiky. The half oval runs from the back over the crown to
            // the front; its middle height is h.Y - 1, where the last fringe curve ends, so the
            // outline closes without a step.
            cap.AddArc(new SKRect(h.X - r - 1, h.Y - r - 2, h.X + r + 1, h.Y + r), 180, 180);
            // A fringe that dips toward the face.
            cap.QuadTo(h.X + 10, h.Y - 6, h.X + 2, h.Y - 10);
            cap.QuadTo(h.X - 10, h.Y - 2, h.X - r - 1, h.Y - 1);
            cap.Close();
        }
        Ink.Shape(c, cap, look.Hair, 3.5f);
        using var shine = Ink.StrokePaint(Palette.Light(look.Hair, 0.35f), 3f);
        c.DrawArc(new SKRect(h.X - r + 6, h.Y - r + 3, h.X + r - 10, h.Y + 4), 205, 50, false, shine);
    }

    private static void Face(SKCanvas c, CharacterLook look, Pose pose, SKPoint h)
    {
        // Eye centres sit at +5 and +16, right of the middle, which turns the face to the right.
        // The glasses reuse these points, so they follow when the eyes are moved.
        float ex1 = h.X + 5, ex2 = h.X + 16, ey = h.Y + 1;
        using var line = Ink.StrokePaint(Palette.Ink, 2.8f);
        switch (pose.Kind)
        {
            case PoseKind.Asleep:
                // From 20 to 160 degrees is the lower part of the oval, so the lids sag; Happy
                // uses 200 to 340, the upper part, for arched eyes.
                c.DrawArc(new SKRect(ex1 - 4, ey - 3, ex1 + 4, ey + 3), 20, 140, false, line);
                c.DrawArc(new SKRect(ex2 - 4, ey - 3, ex2 + 4, ey + 3), 20, 140, false, line);
                Ink.Oval(c, new SKRect(h.X + 9, h.Y + 9, h.X + 15, h.Y + 14), Palette.Shade(look.Skin, 0.75f), 0f);
                break;
            case PoseKind.Happy:
                c.DrawArc(new SKRect(ex1 - 4, ey - 2, ex1 + 4, ey + 5), 200, 140, false, line);
                c.DrawArc(new SKRect(ex2 - 4, ey - 2, ex2 + 4, ey + 5), 200, 140, false, line);
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(h.X + 5, h.Y + 9);
                    mouth.QuadTo(h.X + 11, h.Y + 19, h.X + 17, h.Y + 9);
                    mouth.Close();
                    Ink.Shape(c, mouth, Palette.Tomato, 2.5f, Palette.Ink);
                }
                break;
            case PoseKind.Tired:
                c.DrawLine(ex1 - 4, ey, ex1 + 3, ey + 1, line);
                c.DrawLine(ex2 - 3, ey + 1, ex2 + 4, ey, line);
                // The upper part of the oval makes a mouth with its corners down. The sweat drop
                // below starts at its pointed top, behind the brow, and ends 14 pixels lower.
                c.DrawArc(new SKRect(h.X + 7, h.Y + 10, h.X + 15, h.Y + 16), 200, 140, false, line);
                using (var drop = new SKPath())
                {
                    float x = h.X - 14, y = h.Y - 16;
                    drop.MoveTo(x, y);
                    drop.CubicTo(x + 6, y + 8, x + 6, y + 14, x, y + 14);
                    drop.CubicTo(x - 6, y + 14, x - 6, y + 8, x, y);
                    drop.Close();
                    Ink.Shape(c, drop, Palette.Sky, 2.5f);
                }
                break;
            default:
                Ink.Dot(c, ex1, ey, 3.2f, Palette.Ink);
                Ink.Dot(c, ex2, ey, 3.2f, Palette.Ink);
                Ink.Dot(c, ex1 + 1, ey - 1.2f, 1.1f, Palette.Snow);
                Ink.Dot(c, ex2 + 1, ey - 1.2f, 1.1f, Palette.Snow);
                // The mouth opens on odd eating frames, the same test DrawInHand uses to bring the
                // utensil to the mouth; change both together.
                bool open = pose.Kind == PoseKind.Eat && pose.Frame % 2 == 1;
                if (open) Ink.Oval(c, new SKRect(h.X + 8, h.Y + 9, h.X + 15, h.Y + 15), Palette.Berry, 2f);
                else c.DrawArc(new SKRect(h.X + 6, h.Y + 6, h.X + 16, h.Y + 14), 30, 120, false, line);
                break;
        }
        // Blush, glasses and beard come after the switch, so they apply to all expressions. The
        // far cheek is a little narrower than the near one.
        using var blush = Ink.FillPaint(Palette.Rose.WithAlpha(150));
        c.DrawOval(h.X + 1, h.Y + 8, 3.6f, 2.2f, blush);
        c.DrawOval(h.X + 21, h.Y + 8, 3f, 2.2f, blush);
        if (look.Extra == Extra.Glasses)
        {
            using var g = Ink.StrokePaint(Palette.Cocoa, 2.2f);
            c.DrawCircle(ex1, ey, 5.5f, g);
            c.DrawCircle(ex2, ey, 5.5f, g);
            c.DrawLine(ex1 + 5.5f, ey, ex2 - 5.5f, ey, g);
        }
        if (look.Extra == Extra.Beard)
        {
            using var b = new SKPath();
            // The arc from 15 to 165 degrees bulges downward, and closing it draws a chord at
            // about h.Y + 16.6, below the mouth shapes above.
            b.AddArc(new SKRect(h.X - 4, h.Y + 4, h.X + 24, h.Y + 24), 15, 150);
            b.Close();
            Ink.Shape(c, b, look.Hair, 2.5f);
        }
    }

    private static void Headwear(SKCanvas c, CharacterLook look, SKPoint h, float r)
    {
        // Kitchen and cashier hats return early, so they replace a cap and the extras below.
        // Glasses and beard are drawn in Face and still show.
        switch (look.Role)
        {
            case Role.Kitchen:
                Art.Ui.HudIcons.ChefHat(c, h.X, h.Y - r + 2, 0.56f, Palette.Paper);
                return;
            case Role.Cashier:
                Ink.Box(c, new SKRect(h.X - r + 2, h.Y - r + 4, h.X + r - 2, h.Y - r + 12), 4, look.Accent, 3f);
                Ink.Box(c, new SKRect(h.X + 6, h.Y - r + 8, h.X + r + 12, h.Y - r + 14), 3, Palette.Shade(look.Accent, 0.85f), 3f);
                return;
        }
        if (look.Style == HairStyle.Cap)
        {
            using var cap = new SKPath();
            // The dome's flat edge falls at h.Y - 4.5, and the brim from -8 to -3 covers it while
            // jutting out to the front. A cap does not return, so an extra can be drawn over it.
            cap.AddArc(new SKRect(h.X - r, h.Y - r - 3, h.X + r, h.Y + r - 6), 180, 180);
            cap.Close();
            Ink.Shape(c, cap, look.Accent, 3.5f);
            Ink.Box(c, new SKRect(h.X + 4, h.Y - 8, h.X + r + 14, h.Y - 3), 3, Palette.Shade(look.Accent, 0.85f), 3f);
        }
        switch (look.Extra)
        {
            case Extra.Bow: Bow(c, h.X - 12, h.Y - r + 2, 6f, look.Accent); break;
            case Extra.Flower:
                for (int i = 0; i < 5; i++)
                {
                    // Five petals, 72 degrees apart, 5 pixels from the flower's middle; the dot
                    // goes on last to cover where they meet.
                    float a = i * 72f * MathF.PI / 180f;
                    Ink.Circle(c, h.X - 14 + MathF.Cos(a) * 5, h.Y - r + 6 + MathF.Sin(a) * 5, 4, Palette.Rose, 2f);
                }
                Ink.Dot(c, h.X - 14, h.Y - r + 6, 3, Palette.Butter);
                break;
            case Extra.Beanie:
                using (var b = new SKPath())
                {
                    // The dome ends at h.Y - 7, under the band that spans -12 to -5, so the band
                    // must be drawn after it.
                    b.AddArc(new SKRect(h.X - r - 1, h.Y - r - 6, h.X + r + 1, h.Y + r - 8), 180, 180);
                    b.Close();
                    Ink.Shape(c, b, look.Accent, 3.5f);
                }
                Ink.Box(c, new SKRect(h.X - r - 1, h.Y - 12, h.X + r + 1, h.Y - 5), 3, Palette.Shade(look.Accent, 0.85f), 3f);
                Ink.Circle(c, h.X, h.Y - r - 6, 5, Palette.Paper, 2.5f);
                break;
            case Extra.Headphones:
                using (var band = Ink.StrokePaint(Palette.Slate, 4f))
                    c.DrawArc(new SKRect(h.X - r - 1, h.Y - r - 3, h.X + r - 3, h.Y + r), 190, 160, false, band);
                // This cup covers the ear, which is centred at (-12, +3) with radius 5, and is
                // drawn after the band to hide its lower end at the back.
                Ink.Box(c, new SKRect(h.X - 17, h.Y - 4, h.X - 6, h.Y + 10), 4, look.Accent, 3f);
                break;
        }
    }
}
