/*
 * Maps icon names to the painters that draw them. All is the single table of names; Get searches
 * it and hands back a painter, which draws only when the caller invokes it with a canvas. A
 * painter lays its shapes from back to front with fixed coordinates, so the order of calls inside
 * it matters. Some painters serve several names, and a few pass the work on: Garage to the car
 * art, Profile to CustomerHead, and SpecialMenu and WorkerHead to ChefHat for the hat. No state is
 * kept between calls.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>Icons of the screens' buttons and small signs, on a 100 x 100 design box.</summary>
internal static partial class HudIcons
{
    /// <summary>
    /// Walks the table from the top and compares names exactly, case included. An unknown name
    /// makes First throw InvalidOperationException rather than return null.
    /// </summary>
    public static Action<SKCanvas> Get(string name) => All().First(i => i.Name == name).Draw;

    /// <summary>
    /// The table runs lazily, afresh for each enumeration. Names should stay unique, since Get
    /// returns the first match and a second row with the same name could not be reached through it.
    /// A new painter needs a row here to be found by name.
    /// </summary>
    public static IEnumerable<(string Name, Action<SKCanvas> Draw)> All()
    {
        yield return ("hud_menu", Menu);
        yield return ("hud_shop", Shop);
        yield return ("hud_setting", Gear);
        yield return ("hud_street", Street);
        yield return ("hud_garage", Garage);
        yield return ("hud_room", Room);
        yield return ("hud_president", Briefcase);
        yield return ("hud_quest", Quest);
        yield return ("hud_attendance", Calendar);
        yield return ("hud_event", Party);
        yield return ("hud_pr", Megaphone);
        yield return ("hud_ranking", Trophy);
        yield return ("hud_invite", Envelope);
        yield return ("hud_collection", Album);
        yield return ("hud_pos", Register);
        yield return ("hud_skin", Shirt);
        yield return ("hud_special", SpecialMenu);
        yield return ("hud_profile", Profile);
        yield return ("hud_care", Care);
        yield return ("hud_package", Package);
        yield return ("hud_starter", Starter);
        yield return ("hud_premium", Premium);
        yield return ("icon_lock", Lock);
        yield return ("icon_timer", Timer);
        yield return ("icon_upgrade", Upgrade);
        // StarIcon takes an extra flag, so a lambda fixes it to fit the one-argument painter type.
        yield return ("icon_star_on", c => StarIcon(c, true));
        yield return ("icon_star_off", c => StarIcon(c, false));
        yield return ("icon_check", Check);
        yield return ("icon_speed", Speed);
        yield return ("icon_offline", Offline);
        yield return ("icon_pay", Pay);
        yield return ("icon_zzz", Zzz);
        yield return ("icon_tired", Tired);
        yield return ("icon_share", Share);
        yield return ("icon_cloud", Cloud);
        yield return ("icon_music", Music);
        yield return ("icon_sound", Sound);
        yield return ("icon_burp", Burp);
        // Shares its painter with hud_invite, so a change to Envelope alters both icons; Garage is
        // shared in the same way by hud_garage and icon_car.
        yield return ("icon_mail", Envelope);
        yield return ("icon_language", Globe);
        yield return ("icon_pr_sns", Phone);
        yield return ("icon_pr_video", Video);
        yield return ("icon_customer", CustomerHead);
        yield return ("icon_worker", WorkerHead);
        yield return ("icon_recipe", Bowl);
        yield return ("icon_hall", Chair);
        yield return ("icon_kitchen", Pan);
        yield return ("icon_car", Garage);
        yield return ("icon_post", Post);
        yield return ("icon_trash", Trash);
        yield return ("icon_wash", Bubbles);
    }

    private static void Menu(SKCanvas c)
    {
        Ink.Box(c, new SKRect(14, 14, 86, 88), 8, Palette.Tomato, 4.5f);
        // The page keeps the cover's top and right edges but starts 10 further in and ends 6
        // higher, so the cover shows at the left and the bottom.
        Ink.Box(c, new SKRect(24, 14, 86, 82), 6, Palette.Paper, 4f);
        // The three lines fall at y 34, 48 and 62.
        for (int i = 0; i < 3; i++) Ink.Line2(c, 36, 34 + i * 14, 74, 34 + i * 14, Palette.Stone, 5f);
    }

    private static void Shop(SKCanvas c)
    {
        Ink.Box(c, new SKRect(16, 44, 84, 90), 6, Palette.Paper, 4.5f);
        Ink.Box(c, new SKRect(40, 60, 60, 90), 4, Palette.Wood, 3.5f);
        // Four awning panels, each 20 wide, run from x 10 to 90 in alternating colours. They come
        // after the wall so that they hang over its top edge at y 44.
        for (int i = 0; i < 4; i++)
        {
            var col = i % 2 == 0 ? Palette.Tomato : Palette.Paper;
            using var scallop = new SKPath();
            scallop.MoveTo(10 + i * 20, 20);
            scallop.LineTo(30 + i * 20, 20);
            scallop.LineTo(30 + i * 20, 42);
            // The arc's oval is centred on y 42, where the right side ends, so it joins on without
            // a step. Half a turn clockwise from there passes through the bottom at y 52 and ends
            // at the panel's left side; closing the path draws that side.
            scallop.ArcTo(new SKRect(10 + i * 20, 32, 30 + i * 20, 52), 0, 180, false);
            scallop.Close();
            Ink.Shape(c, scallop, col, 3.5f);
        }
    }

    private static void Gear(SKCanvas c)
    {
        // The radii 42 and 32 lie close together, so the points read as blunt teeth; StarIcon uses
        // 44 and 21 for a sharper shape.
        using var g = Ink.Star(50, 50, 42, 32, 8, -90f);
        Ink.Shaded(c, g, Palette.Steel, 4.5f);
        Ink.Circle(c, 50, 50, 14, Palette.Slate, 4f);
    }

    private static void Street(SKCanvas c)
    {
        Ink.Box(c, new SKRect(45, 20, 55, 92), 3, Palette.Bark, 3.5f);
        using var a = Ink.Polygon(new(14, 22), new(74, 22), new(86, 34), new(74, 46), new(14, 46));
        Ink.Shape(c, a, Palette.Leaf, 4f);
        // The second sign is the first mirrored about x = 50 and moved down by 30, so the two
        // point opposite ways. Both cover the pole drawn before them.
        using var b = Ink.Polygon(new(86, 52), new(26, 52), new(14, 64), new(26, 76), new(86, 76));
        Ink.Shape(c, b, Palette.Butter, 4f);
    }

    /// <summary>
    /// The car art draws this one, so changes there also reach the icon.
    /// </summary>
    private static void Garage(SKCanvas c) => CarArt.SideCar(c, 100, 100, Palette.Tomato, 0);

    private static void Room(SKCanvas c)
    {
        Ink.Box(c, new SKRect(10, 44, 90, 80), 14, Palette.Lilac, 4.5f);
        // Drawn second, the lighter box covers the top 12 units of the base, from y 44 to 56.
        Ink.Box(c, new SKRect(18, 28, 82, 56), 12, Palette.Light(Palette.Lilac, 0.25f), 4f);
        Ink.Box(c, new SKRect(16, 78, 24, 90), 2, Palette.Bark, 3f);
        Ink.Box(c, new SKRect(76, 78, 84, 90), 2, Palette.Bark, 3f);
    }

    private static void Briefcase(SKCanvas c)
    {
        Ink.Box(c, new SKRect(34, 16, 66, 34), 6, Palette.Cocoa, 4f);
        // The handle's opening is painted in the paper colour, not cut out, so the background does
        // not show through. The body then covers the lower ends of both boxes.
        Ink.Box(c, new SKRect(38, 22, 62, 34), 3, Palette.Paper, 0f);
        Ink.Box(c, new SKRect(10, 30, 90, 86), 10, Palette.Bark, 4.5f, shaded: true);
        Ink.Box(c, new SKRect(42, 48, 58, 60), 3, Palette.Gold, 3f);
    }

    private static void Quest(SKCanvas c)
    {
        Ink.Box(c, new SKRect(20, 12, 80, 90), 8, Palette.Paper, 4.5f);
        Ink.Box(c, new SKRect(36, 6, 64, 20), 5, Palette.Wood, 3.5f);
        Ink.Limb(c, Palette.Leaf, 6f, new(30, 40), new(36, 46), new(46, 34));
        Ink.Line2(c, 52, 40, 70, 40, Palette.Stone, 5f);
        // The second row is the first moved down by 24; keep the tick and its line in step when
        // changing either.
        Ink.Limb(c, Palette.Leaf, 6f, new(30, 64), new(36, 70), new(46, 58));
        Ink.Line2(c, 52, 64, 70, 64, Palette.Stone, 5f);
    }

    private static void Calendar(SKCanvas c)
    {
        Ink.Box(c, new SKRect(12, 18, 88, 90), 10, Palette.Paper, 4.5f);
        // The header has the page's left, right and top edges, so the two must be resized
        // together.
        Ink.Box(c, new SKRect(12, 18, 88, 40), 10, Palette.Tomato, 4f);
        Ink.Box(c, new SKRect(28, 8, 36, 28), 3, Palette.Slate, 3f);
        Ink.Box(c, new SKRect(64, 8, 72, 28), 3, Palette.Slate, 3f);
        using var mark = Ink.Star(50, 64, 16, 7);
        Ink.Shape(c, mark, Palette.Gold, 3f);
    }

    private static void Party(SKCanvas c)
    {
        using var cone = Ink.Polygon(new(14, 90), new(40, 26), new(76, 62));
        Ink.Shaded(c, cone, Palette.Lilac, 4.5f);
        // The mouth of the cone is the edge from (40, 26) to (76, 62). The dots and streamers all
        // lie above and to the right of it, so they seem to fly out.
        Ink.Dot(c, 66, 18, 6, Palette.Gold);
        Ink.Dot(c, 84, 36, 5, Palette.Tomato);
        Ink.Dot(c, 78, 14, 4, Palette.Leaf);
        Ink.Limb(c, Palette.Sky, 5f, new(52, 20), new(58, 10));
        Ink.Limb(c, Palette.Rose, 5f, new(82, 52), new(92, 48));
    }

    private static void Megaphone(SKCanvas c)
    {
        using var horn = Ink.Polygon(new(20, 40), new(70, 14), new(70, 86), new(20, 62));
        Ink.Shaded(c, horn, Palette.Butter, 4.5f);
        Ink.Box(c, new SKRect(10, 38, 26, 64), 5, Palette.Tomato, 4f);
        // Drawn last, the oval covers the horn's straight edge at x 70 and shares its height, 14
        // to 86, which makes the flat end look like a round opening.
        Ink.Oval(c, new SKRect(64, 14, 82, 86), Palette.Honey, 4f);
    }

    private static void Trophy(SKCanvas c)
    {
        // The rings are centred on the cup's upper corners in x, 24 and 76. They go first so that
        // the cup hides their inner sides and only the handles show.
        using var handles = Ink.StrokePaint(Palette.OutlineOf(Palette.Gold), 9f);
        c.DrawOval(24, 36, 14, 14, handles);
        c.DrawOval(76, 36, 14, 14, handles);
        using var cup = new SKPath();
        cup.MoveTo(24, 16);
        cup.LineTo(76, 16);
        // The cup's two curves mirror each other about x = 50 and meet at its lowest point (50,
        // 62), which overlaps the stem's top at y 60.
        cup.CubicTo(76, 50, 64, 62, 50, 62);
        cup.CubicTo(36, 62, 24, 50, 24, 16);
        cup.Close();
        Ink.Shaded(c, cup, Palette.Gold, 4.5f);
        Ink.Box(c, new SKRect(44, 60, 56, 76), 2, Palette.Honey, 3f);
        Ink.Box(c, new SKRect(28, 74, 72, 90), 5, Palette.Bark, 4f);
    }

    private static void Envelope(SKCanvas c)
    {
        Ink.Box(c, new SKRect(10, 24, 90, 80), 8, Palette.Paper, 4.5f);
        // The flap is a single open line from one upper corner down to (50, 58) and up to the
        // other, so it leaves the paper below it unfilled.
        Ink.Limb(c, Palette.Apricot, 5f, new(14, 30), new(50, 58), new(86, 30));
        using var h = Ink.Heart(74, 72, 22);
        Ink.Shape(c, h, Palette.Tomato, 3f);
    }

    private static void Album(SKCanvas c)
    {
        Ink.Box(c, new SKRect(16, 10, 84, 90), 8, Palette.Teal, 4.5f);
        Ink.Box(c, new SKRect(28, 22, 72, 62), 6, Palette.Paper, 3.5f);
        Ink.Circle(c, 50, 42, 12, Palette.Gold, 3f);
        // The spine comes last, over the cover's left edge, with the same top and bottom, in a
        // shade of the cover's colour so that it still reads as one book.
        Ink.Box(c, new SKRect(16, 10, 26, 90), 4, Palette.Shade(Palette.Teal, 0.8f), 3.5f);
    }

    private static void Register(SKCanvas c)
    {
        Ink.Box(c, new SKRect(20, 14, 80, 40), 6, Palette.Sky, 4f);
        Ink.Box(c, new SKRect(30, 20, 70, 32), 3, Palette.Light(Palette.Mint, 0.4f), 0f);
        Ink.Box(c, new SKRect(10, 38, 90, 90), 10, Palette.Tomato, 4.5f, shaded: true);
        // Two rows of three keys, each 14 x 10 with gaps of 6: the columns start at x 22, 42 and
        // 62, the rows at y 48 and 64.
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 3; x++)
                Ink.Box(c, new SKRect(22 + x * 20, 48 + y * 16, 36 + x * 20, 58 + y * 16), 3, Palette.Paper, 2.5f);
    }

    private static void Shirt(SKCanvas c)
    {
        using var s = Ink.Polygon(new(30, 12), new(42, 18), new(58, 18), new(70, 12), new(94, 32), new(80, 48), new(72, 42), new(72, 90), new(28, 90), new(28, 42), new(20, 48), new(6, 32));
        Ink.Shaded(c, s, Palette.Sky, 4.5f);
        // The collar starts and ends on the shirt's neck corners (42, 18) and (58, 18), so it has
        // to follow any change to the outline.
        Ink.Limb(c, Palette.Paper, 5f, new(42, 18), new(50, 28), new(58, 18));
    }

    private static void SpecialMenu(SKCanvas c)
    {
        ChefHat(c, 50, 56, 1f, Palette.Paper);
        using var star = Ink.Star(74, 26, 18, 8);
        Ink.Shape(c, star, Palette.Gold, 3.5f);
    }

    public static void ChefHat(SKCanvas c, float cx, float cy, float s, SKColor colour)
    {
        // (cx, cy) is an anchor inside the hat, not its middle: at scale s the hat reaches 38s
        // above it, 26s below and 34s to either side. SpecialMenu's hat at (50, 56) and scale 1
        // therefore runs from y 18 to 82.
        using var puff = new SKPath();
        puff.AddCircle(cx - 18 * s, cy - 10 * s, 16 * s);
        puff.AddCircle(cx, cy - 20 * s, 18 * s);
        puff.AddCircle(cx + 18 * s, cy - 10 * s, 16 * s);
        puff.AddRect(new SKRect(cx - 22 * s, cy - 10 * s, cx + 22 * s, cy + 18 * s));
        // Joins the three puffs and the block into one outline, so their inner edges are not
        // drawn. A null result falls back to the unmerged path.
        using var simple = puff.Simplify();
        // Line width shrinks more slowly than the hat and stops growing at 4: scale 0.8 still gets
        // the full 4, while 0.5 gets 0.7 of it, 2.8.
        Ink.Shape(c, simple ?? puff, colour, 4f * Math.Min(1f, s + 0.2f));
        Ink.Box(c, new SKRect(cx - 22 * s, cy + 12 * s, cx + 22 * s, cy + 26 * s), 3 * s, Palette.Shade(colour, 0.9f), 3.5f * Math.Min(1f, s + 0.2f));
    }

    private static void Profile(SKCanvas c) => CustomerHead(c);

    private static void CustomerHead(SKCanvas c)
    {
        Ink.Circle(c, 50, 52, 36, Palette.Skins[1], 4.5f);
        using var hair = new SKPath();
        // The upper half of an oval as wide as the head, x 14 to 86. Closing it draws the straight
        // hairline at y 47, just above the eyes, whose tops are at 51.5.
        hair.AddArc(new SKRect(14, 14, 86, 80), 180, 180);
        hair.Close();
        Ink.Shape(c, hair, Palette.Hairs[2], 4f);
        Ink.Dot(c, 38, 56, 4.5f, Palette.Ink);
        Ink.Dot(c, 62, 56, 4.5f, Palette.Ink);
        using var smile = Ink.StrokePaint(Palette.Ink, 4f);
        // Angles run clockwise from three o'clock, so 20 to 160 degrees is the lower part of the
        // oval, centred straight down, which gives a smile.
        c.DrawArc(new SKRect(40, 58, 60, 74), 20, 140, false, smile);
    }

    private static void WorkerHead(SKCanvas c)
    {
        Ink.Circle(c, 50, 60, 30, Palette.Skins[0], 4.5f);
        // At this anchor and scale the hat's band ends at y 50.8, over the top of the head and
        // clear of the eyes, which start at 58. It has to follow the head circle to cover it.
        ChefHat(c, 50, 30, 0.8f, Palette.Paper);
        Ink.Dot(c, 40, 62, 4, Palette.Ink);
        Ink.Dot(c, 60, 62, 4, Palette.Ink);
    }

    private static void Care(SKCanvas c)
    {
        Ink.Box(c, new SKRect(18, 34, 70, 90), 10, Palette.Paper, 4.5f);
        using var handle = Ink.StrokePaint(Palette.OutlineOf(Palette.Paper), 8f);
        c.DrawOval(74, 58, 12, 14, handle);
        using var h = Ink.Heart(44, 62, 24);
        Ink.Shape(c, h, Palette.Tomato, 3f);
        using var steam = Ink.StrokePaint(Palette.Stone, 4f);
        // The two wisps are the same slanted line, 16 apart, and end at y 26, above the cup's rim
        // at 34.
        c.DrawLine(34, 26, 38, 12, steam);
        c.DrawLine(50, 26, 54, 12, steam);
    }

    private static void Package(SKCanvas c)
    {
        Ink.Box(c, new SKRect(12, 38, 88, 90), 6, Palette.Lilac, 4.5f, shaded: true);
        Ink.Box(c, new SKRect(6, 26, 94, 44), 6, Palette.Light(Palette.Lilac, 0.2f), 4.5f);
        // The ribbon runs from the lid's top to the box's bottom and is drawn after both, so it
        // crosses the seam unbroken. The bow's loops meet at x 50, the ribbon's centre.
        Ink.Box(c, new SKRect(43, 26, 57, 90), 2, Palette.Gold, 3f);
        Ink.Oval(c, new SKRect(24, 8, 50, 30), Palette.Gold, 3.5f);
        Ink.Oval(c, new SKRect(50, 8, 76, 30), Palette.Gold, 3.5f);
    }

    // The starter offer: a small tomato gift box with a gold bow and a sparkle.
    private static void Starter(SKCanvas c)
    {
        // Built like Package: box, lid, ribbon, then bow, in that order. The lid starts 6 lower,
        // which leaves room above for the sparkle.
        Ink.Box(c, new SKRect(16, 44, 84, 90), 6, Palette.Tomato, 4.5f, shaded: true);
        Ink.Box(c, new SKRect(10, 32, 90, 50), 6, Palette.Light(Palette.Tomato, 0.25f), 4.5f);
        Ink.Box(c, new SKRect(43, 32, 57, 90), 2, Palette.Gold, 3f);
        Ink.Oval(c, new SKRect(26, 14, 50, 34), Palette.Gold, 3.5f);
        Ink.Oval(c, new SKRect(50, 14, 74, 34), Palette.Gold, 3.5f);
        using var spark = Ink.Sparkle(84, 16, 12);
        Ink.Shape(c, spark, Palette.Butter, 2.5f);
    }

    // The premium packs: a plum chest under a gold crown.
    private static void Premium(SKCanvas c)
    {
        Ink.Box(c, new SKRect(14, 50, 86, 92), 8, Palette.Plum, 4.5f, shaded: true);
        // The lid band shares the chest's left, right and top edges, and the clasp (y 56 to 72)
        // straddles its lower edge at 62, so the three need moving together.
        Ink.Box(c, new SKRect(14, 50, 86, 62), 4, Palette.Light(Palette.Plum, 0.25f), 4f);
        Ink.Box(c, new SKRect(44, 56, 56, 72), 3, Palette.Gold, 3f);
        // The crown mirrors about x = 50 and ends at y 44, 6 above the chest. The jewels have to
        // follow it, or it would cover them.
        using var crown = Ink.Polygon(new SKPoint(22, 44), new SKPoint(18, 14), new SKPoint(36, 28), new SKPoint(50, 8),
            new SKPoint(64, 28), new SKPoint(82, 14), new SKPoint(78, 44));
        Ink.Shape(c, crown, Palette.Gold, 4f);
        Ink.Dot(c, 50, 32, 5, Palette.Tomato);
        Ink.Dot(c, 32, 36, 3.5f, Palette.Sky);
        Ink.Dot(c, 68, 36, 3.5f, Palette.Sky);
    }
}
