/*
 * Maps the name of a value or price kind to the callback that paints its icon. For is the lookup,
 * and the private methods it returns draw with fixed coordinates and do no scaling, so fitting the
 * design box to a real sprite is the caller's work. Later shapes cover earlier ones, which makes
 * statement order the layering. GoldCoin alone takes a position and size, and Money uses it for
 * its front coin.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>
/// The icon of every game value and price kind, named "icon_" + the kind's name. Each is drawn on a
/// 100 x 100 design box.
/// </summary>
internal static class ValueIcons
{
    /// <summary>
    /// Each name here and in PriceOnly needs an arm in For, because a name without one throws
    /// there.
    /// </summary>
    public static readonly string[] GameValues =
        ["Money", "Gem", "Follower", "Coin", "AdTicket", "ManagerLevel", "CumulativeRevenue", "Flex", "Heart", "PumpkinCandy", "Extrovert"];

    // Price kinds that are not also game values.
    public static readonly string[] PriceOnly = ["Ad", "Free", "Cash"];

    /// <summary>
    /// Returns the painter without running it. Matching is exact and case-sensitive, so "money",
    /// like null, reaches the last arm and throws. Two painters have shorter names than their
    /// kinds: Revenue and Candy.
    /// </summary>
    public static Action<SKCanvas> For(string kind) => kind switch
    {
        "Money" => Money,
        "Gem" => Gem,
        "Follower" => Follower,
        "Coin" => Coin,
        "AdTicket" => AdTicket,
        "ManagerLevel" => ManagerLevel,
        "CumulativeRevenue" => Revenue,
        "Flex" => Flex,
        "Heart" => Heart,
        "PumpkinCandy" => Candy,
        "Extrovert" => Extrovert,
        "Ad" => Ad,
        "Free" => Free,
        "Cash" => Cash,
        _ => throw new ArgumentException($"no icon for value kind '{kind}'"),
    };

    /// <summary>
    /// Every measure is a share of r, so the coin keeps its look at any size.
    /// </summary>
    public static void GoldCoin(SKCanvas c, float cx, float cy, float r, SKColor face)
    {
        // The darker disc sits lower by 12% of r, 3.6 units at r = 30. The face drawn next hides
        // all but a crescent, which reads as the coin's thickness.
        Ink.Circle(c, cx, cy + r * 0.12f, r, Palette.Shade(face, 0.72f));
        Ink.Circle(c, cx, cy, r, face);
        using var rim = Ink.StrokePaint(Palette.Light(face, 0.45f), r * 0.12f);
        c.DrawCircle(cx, cy, r * 0.72f, rim);
        using var star = Ink.Star(cx, cy, r * 0.42f, r * 0.2f);
        Ink.Shape(c, star, Palette.Light(face, 0.5f), 0f);
    }

    private static void Money(SKCanvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            // The slabs are centred at y 78, 67 and 56. Each is 18 tall but only 11 above the
            // last, so they overlap by 7 and look stacked.
            float y = 78 - i * 11;
            Ink.Box(c, new SKRect(14, y - 9, 70, y + 9), 9, Palette.Shade(Palette.Gold, 0.92f), 3.5f);
        }
        GoldCoin(c, 62, 44, 30, Palette.Gold);
    }

    private static void Coin(SKCanvas c)
    {
        var copper = new SKColor(0xE8, 0x8F, 0x4F);
        Ink.Circle(c, 50, 55, 40, Palette.Shade(copper, 0.7f));
        Ink.Circle(c, 50, 50, 40, copper);
        using var rim = Ink.StrokePaint(Palette.Light(copper, 0.4f), 5f);
        c.DrawCircle(50, 50, 30, rim);
        using var paw = Ink.Heart(50, 52, 30);
        Ink.Shape(c, paw, Palette.Light(copper, 0.55f), 0f);
    }

    private static void Gem(SKCanvas c)
    {
        var fill = new SKColor(0x5C, 0xD6, 0xC9);
        using var body = Ink.Polygon(new(28, 18), new(72, 18), new(92, 40), new(50, 88), new(8, 40));
        // Fill and outline come first, then the top and facet go over them without outlines. They
        // cover the inner part of this outline, which is why the same path is stroked again at the
        // end.
        Ink.Shape(c, body, fill, 4.5f);
        using var top = Ink.Polygon(new(28, 18), new(72, 18), new(92, 40), new(8, 40));
        Ink.Shape(c, top, Palette.Light(fill, 0.4f), 0f);
        using var facet = Ink.Polygon(new(36, 40), new(64, 40), new(50, 82));
        Ink.Shape(c, facet, Palette.Shade(fill, 0.85f), 0f);
        using var edge = Ink.StrokePaint(Palette.OutlineOf(fill), 4.5f);
        c.DrawPath(body, edge);
        Ink.Dot(c, 30, 29, 4, Palette.Snow);
    }

    private static void Follower(SKCanvas c)
    {
        var blue = Palette.Ocean;
        using var shoulders = new SKPath();
        // Skia shrinks the radii to 20 here, since two corners of 30 do not fit the 40 unit
        // height.
        shoulders.AddRoundRect(new SKRect(16, 56, 84, 96), 30, 30);
        Ink.Shape(c, shoulders, blue, 4.5f);
        Ink.Circle(c, 50, 36, 22, Palette.Skins[1], 4.5f);
        using var hair = new SKPath();
        // Angles run clockwise from the right, so starting at 180 and sweeping 180 traces the
        // upper half of the oval. Close adds the straight hairline at y 33.
        hair.AddArc(new SKRect(28, 14, 72, 52), 180, 180);
        hair.Close();
        Ink.Shape(c, hair, Palette.Hairs[0], 0f);
        Ink.Circle(c, 80, 24, 15, Palette.Tomato, 3.5f);
        Ink.Line2(c, 80, 16, 80, 32, Palette.Snow, 5f);
        Ink.Line2(c, 72, 24, 88, 24, Palette.Snow, 5f);
    }

    private static void AdTicket(SKCanvas c)
    {
        using var t = new SKPath();
        t.AddRoundRect(new SKRect(8, 24, 92, 76), 10, 10);
        // The circles are centred on the ticket's left and right edges, so half of each bites in.
        // Cutting them out of the path, instead of painting over it, lets the outline follow the
        // notches.
        using var notch = new SKPath();
        notch.AddCircle(8, 50, 10);
        notch.AddCircle(92, 50, 10);
        using var shape = t.Op(notch, SKPathOp.Difference);
        Ink.Shape(c, shape, Palette.Butter, 4.5f);
        using var dash = new SKPaint { Color = Palette.OutlineOf(Palette.Butter), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, PathEffect = SKPathEffect.CreateDash([5, 5], 0) };
        c.DrawLine(30, 28, 30, 72, dash);
        using var play = Ink.Polygon(new(48, 36), new(72, 50), new(48, 64));
        Ink.Shape(c, play, Palette.Tomato, 3f);
    }

    private static void ManagerLevel(SKCanvas c)
    {
        // The ribbons go first so the medal, which reaches down to y 74, hides their upper ends.
        // The right one mirrors the left about x 50: 30 becomes 70, 44 becomes 56.
        using var ribbonL = Ink.Polygon(new(30, 56), new(44, 60), new(36, 94), new(27, 84), new(18, 88));
        Ink.Shape(c, ribbonL, Palette.Tomato, 3.5f);
        using var ribbonR = Ink.Polygon(new(70, 56), new(56, 60), new(64, 94), new(73, 84), new(82, 88));
        Ink.Shape(c, ribbonR, Palette.Tomato, 3.5f);
        Ink.Circle(c, 50, 42, 32, Palette.Gold, 4.5f);
        using var star = Ink.Star(50, 43, 20, 9);
        Ink.Shape(c, star, Palette.Light(Palette.Gold, 0.55f), 3f);
    }

    private static void Revenue(SKCanvas c)
    {
        // The three bars share the base y 88 and rise by 16 each: 28, 44, then 60 tall.
        Ink.Box(c, new SKRect(14, 60, 32, 88), 4, Palette.Sky, 3.5f);
        Ink.Box(c, new SKRect(40, 44, 58, 88), 4, Palette.Leaf, 3.5f);
        Ink.Box(c, new SKRect(66, 28, 84, 88), 4, Palette.Gold, 3.5f);
        Ink.Limb(c, Palette.Tomato, 7f, new(12, 46), new(38, 28), new(52, 36), new(80, 12));
        using var head = Ink.Polygon(new(86, 6), new(84, 24), new(70, 12));
        Ink.Shape(c, head, Palette.Tomato, 3f);
    }

    private static void Flex(SKCanvas c)
    {
        using var crown = Ink.Polygon(new(12, 78), new(8, 30), new(32, 52), new(50, 18), new(68, 52), new(92, 30), new(88, 78));
        Ink.Shaded(c, crown, Palette.Lilac, 4.5f);
        Ink.Box(c, new SKRect(12, 72, 88, 88), 5, Palette.Plum, 4f);
        Ink.Circle(c, 50, 58, 7, Palette.Gold, 3f);
        // These three balls sit on the crown's spike points, (8, 30), (50, 18) and (92, 30), so
        // they must move with the polygon.
        Ink.Circle(c, 8, 30, 5, Palette.Gold, 2.5f);
        Ink.Circle(c, 50, 18, 5, Palette.Gold, 2.5f);
        Ink.Circle(c, 92, 30, 5, Palette.Gold, 2.5f);
    }

    private static void Heart(SKCanvas c)
    {
        using var h = Ink.Heart(50, 54, 84);
        Ink.Shaded(c, h, Palette.Tomato, 4.5f);
        Ink.Dot(c, 32, 36, 6, Palette.Light(Palette.Tomato, 0.7f));
    }

    private static void Candy(SKCanvas c)
    {
        var orange = new SKColor(0xF5, 0x8A, 0x2E);
        // The wrapper ends point inwards to x 28 and 72, beneath the oval that spans 20 to 80, so
        // their tips are hidden and they seem to come out from behind it.
        using var wrapL = Ink.Polygon(new(6, 34), new(28, 50), new(6, 66));
        Ink.Shape(c, wrapL, Palette.Lilac, 3.5f);
        using var wrapR = Ink.Polygon(new(94, 34), new(72, 50), new(94, 66));
        Ink.Shape(c, wrapR, Palette.Lilac, 3.5f);
        Ink.Oval(c, new SKRect(20, 22, 80, 80), orange, 4.5f);
        using var ribs = Ink.StrokePaint(Palette.Shade(orange, 0.78f), 3.5f);
        // One narrow oval, almost as tall as the body, gives both curved ribs at once.
        c.DrawOval(50, 51, 12, 28, ribs);
        Ink.Box(c, new SKRect(45, 12, 55, 26), 3, Palette.Leaf, 3f);
        Ink.Dot(c, 40, 46, 3.5f, Palette.Cocoa);
        Ink.Dot(c, 60, 46, 3.5f, Palette.Cocoa);
        Ink.Line2(c, 40, 62, 60, 62, Palette.Cocoa, 3.5f);
    }

    private static void Extrovert(SKCanvas c)
    {
        using var horn = Ink.Polygon(new(16, 40), new(56, 20), new(56, 80), new(16, 60));
        Ink.Shaded(c, horn, Palette.Apricot, 4.5f);
        Ink.Box(c, new SKRect(8, 38, 24, 62), 5, Palette.Tomato, 4f);
        Ink.Box(c, new SKRect(22, 58, 34, 84), 4, Palette.Tomato, 3.5f);
        using var waves = Ink.StrokePaint(Palette.Ocean, 6f);
        // From -45 sweeping 90 covers the right-hand side of each oval, and false leaves out the
        // lines to the centre, so just the two wave fronts show.
        c.DrawArc(new SKRect(50, 30, 78, 70), -45, 90, false, waves);
        c.DrawArc(new SKRect(54, 18, 94, 82), -45, 90, false, waves);
    }

    private static void Ad(SKCanvas c)
    {
        Ink.Box(c, new SKRect(8, 18, 92, 80), 14, Palette.Ocean, 4.5f);
        Ink.Box(c, new SKRect(16, 26, 84, 72), 8, Palette.Sky, 0f);
        using var play = Ink.Polygon(new(42, 36), new(64, 49), new(42, 62));
        Ink.Shape(c, play, Palette.Snow, 3f);
        Ink.Limb(c, Palette.Ocean, 6f, new(36, 92), new(64, 92));
    }

    private static void Free(SKCanvas c)
    {
        Ink.Box(c, new SKRect(14, 40, 86, 90), 6, Palette.Tomato, 4.5f);
        Ink.Box(c, new SKRect(8, 28, 92, 46), 6, Palette.Shade(Palette.Tomato, 1.1f), 4.5f);
        // Runs from the lid's top at 28 to the box's bottom at 90, so it has to come after both.
        Ink.Box(c, new SKRect(44, 28, 56, 90), 2, Palette.Butter, 3f);
        Ink.Oval(c, new SKRect(26, 10, 50, 30), Palette.Butter, 3.5f);
        Ink.Oval(c, new SKRect(50, 10, 74, 30), Palette.Butter, 3.5f);
    }

    private static void Cash(SKCanvas c)
    {
        var green = new SKColor(0x86, 0xC5, 0x7A);
        // The rear note is the front one moved 8 left and 10 down, and it shows along those two
        // sides.
        Ink.Box(c, new SKRect(6, 30, 86, 82), 8, Palette.Shade(green, 0.85f), 4f);
        Ink.Box(c, new SKRect(14, 20, 94, 72), 8, green, 4.5f);
        Ink.Circle(c, 54, 46, 14, Palette.Light(green, 0.5f), 3f);
        Ink.Dot(c, 26, 46, 4, Palette.Shade(green, 0.7f));
        Ink.Dot(c, 82, 46, 4, Palette.Shade(green, 0.7f));
    }
}
