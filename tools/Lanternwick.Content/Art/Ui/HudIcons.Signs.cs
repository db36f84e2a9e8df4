/*
 * Paints small signs such as the lock, timer, star, cloud and bin, with coordinates written for a
 * 100 x 100 box. The painters are reached through the name table in All, and each works only on
 * the canvas it is given, keeping no state between calls. Shapes are laid down from back to front,
 * so the order of calls decides what hides what. StrokeZ is the one piece here that can be called
 * from outside the class.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

internal static partial class HudIcons
{
    private static void Lock(SKCanvas c)
    {
        // The same half ring is stroked twice, 14 wide and then 7, which leaves 3.5 of the darker
        // colour on either side. Angles run clockwise from three o'clock, so 180 plus 180 is the
        // upper half.
        using var shackle = Ink.StrokePaint(Palette.OutlineOf(Palette.Steel), 14f);
        c.DrawArc(new SKRect(28, 12, 72, 58), 180, 180, false, shackle);
        using var inner = Ink.StrokePaint(Palette.Steel, 7f);
        c.DrawArc(new SKRect(28, 12, 72, 58), 180, 180, false, inner);
        Ink.Box(c, new SKRect(18, 40, 82, 90), 12, Palette.Gold, 4.5f, shaded: true);
        // The circle ends at y 67 and the slot starts at 62, so the two overlap and read as one
        // keyhole.
        Ink.Circle(c, 50, 60, 7, Palette.Cocoa, 0f);
        Ink.Box(c, new SKRect(47, 62, 53, 76), 2, Palette.Cocoa, 0f);
    }

    private static void Timer(SKCanvas c)
    {
        Ink.Box(c, new SKRect(42, 6, 58, 18), 3, Palette.Tomato, 3.5f);
        Ink.Circle(c, 50, 56, 36, Palette.Paper, 5f);
        // Both hands start at the face's centre (50, 56) and have to move with it; the longer one
        // points to twelve, the other to about four.
        Ink.Limb(c, Palette.Tomato, 6f, new(50, 56), new(50, 32));
        Ink.Limb(c, Palette.Cocoa, 6f, new(50, 56), new(66, 64));
    }

    private static void Upgrade(SKCanvas c)
    {
        using var a = Ink.Polygon(new(50, 8), new(88, 50), new(66, 50), new(66, 92), new(34, 92), new(34, 50), new(12, 50));
        Ink.Shaded(c, a, Palette.Leaf, 4.5f);
    }

    private static void StarIcon(SKCanvas c, bool on)
    {
        // On and off share one outline and differ only in how it is filled, so switching between
        // them does not shift the star.
        using var s = Ink.Star(50, 54, 44, 21);
        if (on) Ink.Shaded(c, s, Palette.Gold, 4.5f);
        else Ink.Shape(c, s, new SKColor(0xD9, 0xD0, 0xC7), 4.5f);
    }

    private static void Check(SKCanvas c)
    {
        Ink.Circle(c, 50, 50, 40, Palette.Leaf, 4.5f);
        Ink.Limb(c, Palette.Snow, 10f, new(30, 52), new(44, 66), new(70, 36));
    }

    private static void Speed(SKCanvas c)
    {
        // The points walk once round the bolt; the inner corners (46, 56) and (54, 40) make the
        // zigzag, and swapping neighbours would cross the edges.
        using var bolt = Ink.Polygon(new(58, 6), new(20, 56), new(46, 56), new(38, 94), new(80, 40), new(54, 40), new(66, 6));
        Ink.Shaded(c, bolt, Palette.Butter, 4.5f);
    }

    private static void Offline(SKCanvas c)
    {
        using var bag = new SKPath();
        bag.MoveTo(36, 30);
        bag.CubicTo(8, 50, 10, 90, 50, 90);
        bag.CubicTo(90, 90, 92, 50, 64, 30);
        // Closing draws the straight edge between (64, 30) and (36, 30), which the band drawn next
        // covers.
        bag.Close();
        Ink.Shaded(c, bag, new SKColor(0xD9, 0xA5, 0x6B), 4.5f);
        Ink.Box(c, new SKRect(34, 20, 66, 32), 5, Palette.Bark, 3.5f);
        ValueIcons.GoldCoin(c, 50, 62, 16, Palette.Gold);
        using var moon = new SKPath();
        moon.AddCircle(80, 18, 14);
        using var cut = new SKPath();
        cut.AddCircle(86, 12, 12);
        // The cutting circle reaches past the moon's edge (centres about 8.5 apart, 8.5 + 12 >
        // 14), which leaves a crescent open to the upper right rather than a ring.
        using var m = moon.Op(cut, SKPathOp.Difference);
        Ink.Shape(c, m, Palette.Butter, 3f);
    }

    private static void Pay(SKCanvas c)
    {
        Ink.Circle(c, 50, 50, 44, Palette.Paper, 4.5f);
        ValueIcons.GoldCoin(c, 50, 48, 28, Palette.Gold);
    }

    private static void Zzz(SKCanvas c)
    {
        Ink.Circle(c, 50, 50, 44, Palette.Light(Palette.Sky, 0.4f), 4.5f);
        // The letters shrink as they rise. The last one's top right corner (81, 22) is about 42
        // from the centre, just inside the circle's 44.
        StrokeZ(c, 26, 48, 22);
        StrokeZ(c, 52, 34, 16);
        StrokeZ(c, 70, 22, 11);
    }

    public static void StrokeZ(SKCanvas c, float x, float y, float s)
    {
        // (x, y) is the letter's top left and s its side. The pen is 0.22 of the side but at least
        // 3: side 22 gives 4.84, while side 11 would give 2.42 and is raised to 3.
        Ink.Limb(c, Palette.Ocean, Math.Max(3f, s * 0.22f), new(x, y), new(x + s, y), new(x, y + s), new(x + s, y + s));
    }

    private static void Tired(SKCanvas c)
    {
        using var drop = new SKPath();
        drop.MoveTo(50, 8);
        // The two sides mirror each other about x = 50 (70 and 30, 84 and 16, 66 and 34), so an
        // edit to one needs its twin.
        drop.CubicTo(70, 40, 84, 56, 84, 68);
        drop.CubicTo(84, 88, 66, 94, 50, 94);
        drop.CubicTo(34, 94, 16, 88, 16, 68);
        drop.CubicTo(16, 56, 30, 40, 50, 8);
        drop.Close();
        Ink.Shaded(c, drop, Palette.Sky, 4.5f);
        Ink.Dot(c, 36, 66, 6, Palette.Snow);
    }

    private static void Share(SKCanvas c)
    {
        // The links run from centre to centre and come first, so that the circles hide their ends.
        Ink.Limb(c, Palette.Slate, 6f, new(30, 50), new(70, 26));
        Ink.Limb(c, Palette.Slate, 6f, new(30, 50), new(70, 74));
        Ink.Circle(c, 30, 50, 14, Palette.Sky, 4f);
        Ink.Circle(c, 70, 26, 14, Palette.Leaf, 4f);
        Ink.Circle(c, 70, 74, 14, Palette.Apricot, 4f);
    }

    private static void Cloud(SKCanvas c)
    {
        using var cl = new SKPath();
        cl.AddCircle(34, 58, 20);
        cl.AddCircle(56, 44, 26);
        cl.AddCircle(74, 62, 18);
        cl.AddRect(new SKRect(34, 60, 74, 80));
        // Merges the overlapping circles and rectangle into one outline; without it their inner
        // edges would be outlined too. If the merge yields null, the raw path is drawn.
        using var s = cl.Simplify();
        Ink.Shape(c, s ?? cl, Palette.Paper, 4.5f);
        Ink.Limb(c, Palette.Ocean, 6f, new(54, 74), new(54, 50));
        Ink.Limb(c, Palette.Ocean, 6f, new(44, 58), new(54, 48), new(64, 58));
    }

    private static void Music(SKCanvas c)
    {
        // One line makes both stems and the beam; the note heads then cover its two ends.
        Ink.Limb(c, Palette.Cocoa, 7f, new(40, 74), new(40, 20), new(78, 12), new(78, 64));
        Ink.Oval(c, new SKRect(18, 64, 44, 86), Palette.Plum, 4f);
        Ink.Oval(c, new SKRect(56, 54, 82, 76), Palette.Plum, 4f);
    }

    private static void Sound(SKCanvas c)
    {
        using var sp = Ink.Polygon(new(12, 38), new(30, 38), new(54, 16), new(54, 84), new(30, 62), new(12, 62));
        Ink.Shaded(c, sp, Palette.Sky, 4.5f);
        using var w = Ink.StrokePaint(Palette.Ocean, 6f);
        // From -50 over 100 degrees is an arc centred on three o'clock, so both waves bow to the
        // right, away from the speaker.
        c.DrawArc(new SKRect(50, 32, 74, 68), -50, 100, false, w);
        c.DrawArc(new SKRect(54, 18, 92, 82), -50, 100, false, w);
    }

    private static void Burp(SKCanvas c)
    {
        // The middle bubble overlaps the large one slightly (centres 41 apart, radii 28 + 16), so
        // drawing order shows.
        Ink.Circle(c, 42, 60, 28, Palette.Light(Palette.Mint, 0.3f), 4f);
        Ink.Circle(c, 72, 32, 16, Palette.Light(Palette.Mint, 0.3f), 3.5f);
        Ink.Circle(c, 84, 66, 9, Palette.Light(Palette.Mint, 0.3f), 3f);
        Ink.Dot(c, 34, 50, 5, Palette.Snow);
    }

    private static void Globe(SKCanvas c)
    {
        Ink.Circle(c, 50, 50, 40, Palette.Sky, 4.5f);
        using var land = new SKPath();
        land.AddOval(new SKRect(24, 24, 52, 50));
        land.AddOval(new SKRect(50, 50, 76, 80));
        Ink.Shape(c, land, Palette.Leaf, 0f);
        using var lines = Ink.StrokePaint(Palette.OutlineOf(Palette.Sky), 3.5f);
        // The oval's height and the line's length both equal the disc's diameter, 10 to 90, so
        // they must change with its radius.
        c.DrawOval(50, 50, 18, 40, lines);
        c.DrawLine(10, 50, 90, 50, lines);
    }

    private static void Phone(SKCanvas c)
    {
        Ink.Box(c, new SKRect(26, 8, 74, 92), 10, Palette.Slate, 4.5f);
        Ink.Box(c, new SKRect(32, 18, 68, 76), 4, Palette.Light(Palette.Sky, 0.3f), 0f);
        using var h = Ink.Heart(50, 46, 26);
        Ink.Shape(c, h, Palette.Tomato, 3f);
        Ink.Dot(c, 50, 84, 4, Palette.Steel);
    }

    private static void Video(SKCanvas c)
    {
        Ink.Box(c, new SKRect(8, 22, 92, 78), 18, Palette.Tomato, 4.5f, shaded: true);
        // The triangle's bounds centre on x 53, but its centre of mass is at about 49, so it looks
        // centred on the box.
        using var play = Ink.Polygon(new(42, 36), new(64, 50), new(42, 64));
        Ink.Shape(c, play, Palette.Snow, 3f);
    }

    private static void Bowl(SKCanvas c)
    {
        // The bowl comes from the dish art, so changes there show in this icon too.
        DishArt.Bowl(c, 50, 52, 80, new SKColor(0xF2, 0xC1, 0x6B), Palette.Paper, 0);
    }

    private static void Chair(SKCanvas c)
    {
        Ink.Box(c, new SKRect(26, 10, 74, 54), 8, Palette.Wood, 4.5f);
        Ink.Box(c, new SKRect(18, 50, 82, 64), 5, Palette.Bark, 4f);
        Ink.Box(c, new SKRect(24, 62, 32, 92), 2, Palette.Bark, 3.5f);
        Ink.Box(c, new SKRect(68, 62, 76, 92), 2, Palette.Bark, 3.5f);
    }

    private static void Pan(SKCanvas c)
    {
        // The handle goes first, so the pan covers its inner end.
        Ink.Box(c, new SKRect(60, 46, 96, 56), 4, Palette.Bark, 3.5f);
        Ink.Oval(c, new SKRect(6, 30, 70, 74), Palette.Slate, 4.5f);
        Ink.Oval(c, new SKRect(14, 36, 62, 66), Palette.Shade(Palette.Slate, 0.7f), 0f);
        Ink.Oval(c, new SKRect(26, 42, 46, 58), Palette.Butter, 3f);
    }

    private static void Post(SKCanvas c)
    {
        Ink.Box(c, new SKRect(16, 14, 84, 86), 6, Palette.Paper, 4.5f);
        Ink.Box(c, new SKRect(24, 22, 76, 60), 4, Palette.Sky, 3f);
        // The hill's base corners sit on the picture's lower corners (24, 60) and (76, 60); move
        // them together.
        using var hill = Ink.Polygon(new(24, 60), new(44, 38), new(58, 52), new(66, 44), new(76, 60));
        Ink.Shape(c, hill, Palette.Leaf, 0f);
        Ink.Line2(c, 26, 72, 74, 72, Palette.Stone, 4f);
    }

    private static void Trash(SKCanvas c)
    {
        Ink.Box(c, new SKRect(22, 30, 78, 90), 8, Palette.Steel, 4.5f, shaded: true);
        // The lid overlaps the top of the bin by 2 and the knob overlaps the lid by 2, which
        // leaves no gaps between them.
        Ink.Box(c, new SKRect(14, 20, 86, 32), 5, Palette.Slate, 4f);
        Ink.Box(c, new SKRect(40, 12, 60, 22), 4, Palette.Slate, 3.5f);
    }

    private static void Bubbles(SKCanvas c)
    {
        Ink.Circle(c, 40, 58, 26, Palette.Light(Palette.Sky, 0.5f), 4f);
        Ink.Circle(c, 70, 36, 16, Palette.Light(Palette.Sky, 0.5f), 3.5f);
        Ink.Circle(c, 76, 72, 11, Palette.Light(Palette.Sky, 0.5f), 3f);
        // The highlight sits up and to the left of the large bubble's centre, as in Burp.
        Ink.Dot(c, 32, 48, 6, Palette.Snow);
    }
}
