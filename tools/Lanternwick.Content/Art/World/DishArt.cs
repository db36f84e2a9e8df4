/*
 * Chooses which dishes suit a guest and paints a dish in any of its states. KindsFor narrows an
 * eating style's dishes by the stage, while Dish is the painter's way in: it takes its colours
 * from the seed, works out one centre and one size s, and hands them on. Raw and Cooking replace
 * the whole picture; otherwise the food goes into a Bowl with BowlTopping, into a glass, or onto a
 * Plate with PlateFood. Most measures are shares of s, so pictures scale with the box, though
 * outlines and a few small offsets stay in fixed units.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// A new kind with no case of its own is served on a plate and drawn as pasta, since the defaults
/// in Dish and PlateFood catch it.
/// </summary>
internal enum DishKind { Soup, Noodles, RiceBowl, Curry, Pasta, Steak, Salad, Burger, Sandwich, Taco, Pizza, Cake, Dumplings, Sushi, Skewer, Drink, Pudding, Donut, Fish, Pancake }

/// <summary>
/// Held has no picture of its own: it is the full dish at 70% size.
/// </summary>
internal enum DishState { Full, Raw, Cooking, Eaten, Held }

/// <summary>Dishes on their plates and bowls, in the states the order animates (raw, cooking, served, eaten, held).</summary>
internal static class DishArt
{
    /// <summary>Dishes that suit an eating style, leaning to the stage's kitchen where it has one.</summary>
    public static DishKind[] KindsFor(int eatType, int stage)
    {
        DishKind[] byEat = eatType switch
        {
            1 => [DishKind.Soup, DishKind.Curry, DishKind.Pudding, DishKind.RiceBowl],
            2 => [DishKind.Pasta, DishKind.Steak, DishKind.Salad, DishKind.Cake, DishKind.Fish, DishKind.Pancake],
            3 => [DishKind.Burger, DishKind.Sandwich, DishKind.Taco, DishKind.Pizza, DishKind.Donut, DishKind.Skewer],
            4 => [DishKind.Drink],
            5 => [DishKind.Noodles, DishKind.Dumplings, DishKind.Sushi, DishKind.RiceBowl, DishKind.Skewer, DishKind.Fish],
            _ => [DishKind.Soup, DishKind.Pasta, DishKind.Burger, DishKind.Noodles],
        };
        // A stage outside 1 to 5 has no theme, which leaves the eating style's list as it is.
        DishKind[] theme = stage switch
        {
            1 => [DishKind.Skewer, DishKind.Dumplings, DishKind.Noodles, DishKind.Burger, DishKind.Taco, DishKind.Soup, DishKind.Drink],
            2 => [DishKind.Fish, DishKind.Soup, DishKind.Skewer, DishKind.Sandwich, DishKind.RiceBowl, DishKind.Drink],
            3 => [DishKind.Pasta, DishKind.Pizza, DishKind.Soup, DishKind.Salad, DishKind.Cake, DishKind.Drink],
            4 => [DishKind.Noodles, DishKind.Skewer, DishKind.RiceBowl, DishKind.Sushi, DishKind.Dumplings, DishKind.Soup, DishKind.Drink],
            5 => [DishKind.Cake, DishKind.Pudding, DishKind.Donut, DishKind.Pancake, DishKind.Drink],
            _ => [],
        };
        // Keeps the eating style's order. Eating style 2 at stage 5 gives Cake and Pancake; style
        // 5 at stage 5 shares nothing with the theme, so its full list is returned. The result is
        // therefore never empty.
        var both = byEat.Where(theme.Contains).ToArray();
        return both.Length > 0 ? both : byEat;
    }

    /// <summary>
    /// Paints the food first and the bowl's front over its lower part. With w = 100 the food spans
    /// 22.5 above cy to 12.5 below, and the bowl's edge lies 5 above, so the food shows only over
    /// that edge.
    /// </summary>
    public static void Bowl(SKCanvas c, float cx, float cy, float w, SKColor food, SKColor bowl, int band)
    {
        float h = w * 0.5f;
        Ink.Oval(c, new SKRect(cx - w / 2, cy - h * 0.45f, cx + w / 2, cy + h * 0.25f), food, 3f);
        using var body = new SKPath();
        body.MoveTo(cx - w / 2, cy - h * 0.1f);
        // The control points lie 0.9h below cy, but the curve itself gets down to just 0.65h,
        // about a third of the bowl's width.
        body.CubicTo(cx - w / 2, cy + h * 0.9f, cx + w / 2, cy + h * 0.9f, cx + w / 2, cy - h * 0.1f);
        body.Close();
        Ink.Shaded(c, body, bowl, 3.5f);
        // A negative band means no stripe; other numbers wrap round the clothes colours.
        if (band >= 0)
        {
            using var stripe = Ink.StrokePaint(Palette.Clothes[band % Palette.Clothes.Length], 3f);
            // Sweeps clockwise from 20 to 160 degrees, through the bottom, so the stripe stops
            // short of the rim on both sides. Its lowest point, 0.55h below cy, stays inside the
            // bowl.
            c.DrawArc(new SKRect(cx - w * 0.42f, cy - h * 0.5f, cx + w * 0.42f, cy + h * 0.55f), 20, 140, false, stripe);
        }
    }

    public static void Plate(SKCanvas c, float cx, float cy, float w, SKColor plate)
    {
        Ink.Oval(c, new SKRect(cx - w / 2, cy - w * 0.16f, cx + w / 2, cy + w * 0.2f), plate, 3.5f);
        using var rim = Ink.StrokePaint(Palette.Shade(plate, 0.9f), 2.5f);
        c.DrawOval(cx, cy + 1, w * 0.34f, w * 0.11f, rim);
    }

    /// <summary>The dish centred in a box of w x h, seen slightly from above.</summary>
    public static void Dish(SKCanvas c, float w, float h, DishKind kind, DishState state, string seed)
    {
        // Draws from this generator must keep their order: sauce, topping, then the bowl's stripe.
        // The colours are picked before the state is looked at, so one seed keeps the same sauce
        // from pan to table.
        var r = new Rng("dish:" + seed);
        var sauce = r.Pick(new[] { Palette.Tomato, Palette.Honey, Palette.Apricot, Palette.Leaf, new SKColor(0xC9, 0x7B, 0x45), Palette.Butter, Palette.Berry });
        var topping = r.Pick(new[] { Palette.Leaf, Palette.Tomato, Palette.Butter, Palette.Paper, Palette.Rose });
        // The size follows the narrower of the width and 1.3 times the height: a 200 x 100 box
        // gives 130 x 0.86, about 112. The centre sits below the middle to leave room for steam
        // and tall food.
        float cx = w / 2f, cy = h * 0.58f, s = Math.Min(w, h * 1.3f) * 0.86f;
        // Raw and cooking dishes need no plate or bowl, so they leave before the serving code. The
        // kind matters to Raw only for drinks and does not reach Cooking at all.
        if (state == DishState.Raw) { Raw(c, cx, cy, s, sauce, topping, kind); return; }
        if (state == DishState.Cooking) { Cooking(c, cx, cy, s, sauce); return; }
        bool eaten = state == DishState.Eaten;
        // Everything below is measured from s, so this shrinks dish and food together about the
        // same centre.
        if (state == DishState.Held) s *= 0.7f;
        switch (kind)
        {
            case DishKind.Soup or DishKind.Curry or DishKind.RiceBowl or DishKind.Noodles or DishKind.Pudding:
                var bowlCol = kind == DishKind.Pudding ? Palette.Light(Palette.Sky, 0.6f) : Palette.Paper;
                // An eaten bowl gets a slightly darker tone of its own colour where the food was,
                // which reads as the empty inside. Pudding takes the last arm.
                var food = eaten ? Palette.Shade(bowlCol, 0.9f) : kind switch
                {
                    DishKind.Soup => sauce,
                    DishKind.Curry => new SKColor(0xD9, 0x9A, 0x3E),
                    DishKind.RiceBowl => Palette.Paper,
                    DishKind.Noodles => new SKColor(0xF2, 0xD0, 0x8A),
                    _ => Palette.Butter,
                };
                // The stripe number is drawn whether or not the dish is eaten, so the bowl keeps
                // its stripe when it empties.
                Bowl(c, cx, cy, s, food, bowlCol, r.Next(16));
                // Raised by 0.12s because the food is visible from about 0.22s above cy to the
                // bowl's edge at 0.05s above.
                if (!eaten) BowlTopping(c, cx, cy - s * 0.12f, s, kind, topping, sauce);
                break;
            case DishKind.Drink:
                float cw = s * 0.5f;
                Ink.Box(c, new SKRect(cx - cw / 2, cy - s * 0.55f, cx + cw / 2, cy + s * 0.22f), 6, Palette.Light(Palette.Sky, 0.55f), 3f);
                // The liquid is inset 3 units from the glass and starts well below its top.
                // Leaving it out is all that marks an empty drink; glass and straw remain.
                if (!eaten) Ink.Box(c, new SKRect(cx - cw / 2 + 3, cy - s * 0.3f, cx + cw / 2 - 3, cy + s * 0.19f), 4, sauce, 0f);
                Ink.Limb(c, Palette.Tomato, 3f, new(cx + 4, cy - s * 0.5f), new(cx + 10, cy - s * 0.78f));
                break;
            default:
                Plate(c, cx, cy, s, Palette.Paper);
                // The plate is already down, so an eaten dish gets crumbs and leaves the switch
                // before any food is drawn.
                if (eaten) { Crumbs(c, cx, cy, s, sauce); break; }
                // Food is sized to 78% of the plate and lifted a little, so the rim stays visible
                // round it.
                PlateFood(c, cx, cy - s * 0.06f, s * 0.78f, kind, sauce, topping);
                break;
        }
    }

    private static void BowlTopping(SKCanvas c, float cx, float cy, float s, DishKind kind, SKColor topping, SKColor sauce)
    {
        switch (kind)
        {
            case DishKind.Noodles:
                // Sweeping from 0 to 180 draws the lower half of each oval, giving five hanging
                // loops spaced 0.08s apart. The loops themselves are a fixed 16 x 12 and do not
                // grow with the bowl.
                using (var n = Ink.StrokePaint(Palette.Shade(new SKColor(0xF2, 0xD0, 0x8A), 0.85f), 2.5f))
                    for (int i = -2; i <= 2; i++) c.DrawArc(new SKRect(cx + i * s * 0.08f - 8, cy - 6, cx + i * s * 0.08f + 8, cy + 6), 0, 180, false, n);
                Ink.Oval(c, new SKRect(cx + s * 0.08f, cy - s * 0.1f, cx + s * 0.26f, cy + s * 0.02f), Palette.Paper, 2f);
                Ink.Dot(c, cx + s * 0.17f, cy - s * 0.04f, s * 0.035f, Palette.Honey);
                Ink.Dot(c, cx - s * 0.18f, cy - s * 0.03f, s * 0.04f, Palette.Leaf);
                break;
            case DishKind.RiceBowl:
                Ink.Oval(c, new SKRect(cx - s * 0.3f, cy - s * 0.14f, cx + s * 0.02f, cy + s * 0.04f), sauce, 2.5f);
                Ink.Dot(c, cx + s * 0.14f, cy - s * 0.04f, s * 0.07f, topping);
                break;
            case DishKind.Pudding:
                Ink.Oval(c, new SKRect(cx - s * 0.22f, cy - s * 0.26f, cx + s * 0.22f, cy + s * 0.04f), Palette.Butter, 3f);
                // Shares its top edge with the pudding beneath but is narrower and shallower, so
                // it lies like a sauce cap.
                Ink.Oval(c, new SKRect(cx - s * 0.16f, cy - s * 0.26f, cx + s * 0.16f, cy - s * 0.12f), new SKColor(0x9C, 0x5A, 0x2E), 0f);
                Ink.Dot(c, cx, cy - s * 0.3f, s * 0.05f, Palette.Tomato);
                break;
            default:
                // Soup and curry come here: three dots in a row, the middle one 3 units lower.
                for (int i = 0; i < 3; i++) Ink.Dot(c, cx - s * 0.16f + i * s * 0.16f, cy - s * 0.04f + (i % 2) * 3, s * 0.045f, topping);
                break;
        }
    }

    private static void PlateFood(SKCanvas c, float cx, float cy, float s, DishKind kind, SKColor sauce, SKColor topping)
    {
        switch (kind)
        {
            case DishKind.Burger or DishKind.Sandwich:
                var bun = new SKColor(0xE0, 0x9A, 0x4E);
                // The stack is built from the bottom up, each layer overlapping the one below:
                // bun, leaf, filling, then the domed top.
                Ink.Box(c, new SKRect(cx - s * 0.36f, cy - s * 0.06f, cx + s * 0.36f, cy + s * 0.08f), 6, bun, 3f);
                Ink.Box(c, new SKRect(cx - s * 0.4f, cy - s * 0.14f, cx + s * 0.4f, cy - s * 0.04f), 4, Palette.Leaf, 2.5f);
                Ink.Box(c, new SKRect(cx - s * 0.36f, cy - s * 0.22f, cx + s * 0.36f, cy - s * 0.1f), 4, new SKColor(0x8A, 0x4E, 0x2E), 2.5f);
                using (var top = new SKPath())
                {
                    top.AddArc(new SKRect(cx - s * 0.38f, cy - s * 0.52f, cx + s * 0.38f, cy - s * 0.06f), 180, 180);
                    top.Close();
                    Ink.Shaded(c, top, bun, 3f);
                }
                // The three seeds are the only difference between a burger and a sandwich.
                if (kind == DishKind.Burger) for (int i = 0; i < 3; i++) Ink.Dot(c, cx - s * 0.15f + i * s * 0.15f, cy - s * 0.38f, 2, Palette.Paper);
                break;
            case DishKind.Taco:
                using (var t = new SKPath())
                {
                    t.AddArc(new SKRect(cx - s * 0.38f, cy - s * 0.38f, cx + s * 0.38f, cy + s * 0.38f), 180, 180);
                    t.Close();
                    for (int i = 0; i < 4; i++) Ink.Dot(c, cx - s * 0.24f + i * s * 0.16f, cy - s * 0.06f, s * 0.07f, i % 2 == 0 ? Palette.Leaf : Palette.Tomato);
                    Ink.Shaded(c, t, Palette.Butter, 3f);
                }
                break;
            case DishKind.Pizza:
                Ink.Oval(c, new SKRect(cx - s * 0.42f, cy - s * 0.2f, cx + s * 0.42f, cy + s * 0.16f), new SKColor(0xE0, 0x9A, 0x4E), 3f);
                Ink.Oval(c, new SKRect(cx - s * 0.34f, cy - s * 0.15f, cx + s * 0.34f, cy + s * 0.11f), Palette.Tomato, 0f);
                // (i % 2) * 6 - 3 gives -3, 3, -3, 3, -3, so the five toppings zigzag about the
                // middle line.
                for (int i = 0; i < 5; i++) Ink.Dot(c, cx - s * 0.24f + i * s * 0.12f, cy - s * 0.04f + (i % 2) * 6 - 3, s * 0.04f, topping);
                break;
            case DishKind.Cake:
                Ink.Box(c, new SKRect(cx - s * 0.26f, cy - s * 0.36f, cx + s * 0.26f, cy + s * 0.06f), 5, Palette.Paper, 3f);
                Ink.Box(c, new SKRect(cx - s * 0.26f, cy - s * 0.2f, cx + s * 0.26f, cy - s * 0.12f), 0, sauce, 0f);
                Ink.Dot(c, cx, cy - s * 0.42f, s * 0.07f, Palette.Tomato);
                break;
            case DishKind.Dumplings:
                for (int i = 0; i < 3; i++)
                {
                    // Centres are 0.24s apart and each dumpling is 0.26s wide, so neighbours
                    // overlap slightly.
                    float x = cx - s * 0.24f + i * s * 0.24f;
                    using var d = new SKPath();
                    d.AddArc(new SKRect(x - s * 0.13f, cy - s * 0.22f, x + s * 0.13f, cy + s * 0.06f), 180, 180);
                    d.Close();
                    Ink.Shaded(c, d, Palette.Paper, 2.5f);
                }
                break;
            case DishKind.Sushi:
                for (int i = 0; i < 3; i++)
                {
                    float x = cx - s * 0.26f + i * s * 0.26f;
                    Ink.Box(c, new SKRect(x - s * 0.1f, cy - s * 0.12f, x + s * 0.1f, cy + s * 0.04f), 4, Palette.Paper, 2.5f);
                    // The topping is 0.01s wider than the rice on both sides and overlaps its
                    // upper edge, so it seems to drape over it. The middle piece has another
                    // colour.
                    Ink.Box(c, new SKRect(x - s * 0.11f, cy - s * 0.2f, x + s * 0.11f, cy - s * 0.1f), 4, i == 1 ? Palette.Butter : Palette.Apricot, 2.5f);
                }
                break;
            case DishKind.Skewer:
                for (int k = 0; k < 2; k++)
                {
                    float y = cy - s * 0.14f + k * s * 0.14f;
                    // The stick goes under its pieces, so it shows between them and at both ends.
                    Ink.Limb(c, Palette.Wood, 2.5f, new(cx - s * 0.42f, y), new(cx + s * 0.42f, y));
                    for (int i = 0; i < 3; i++) Ink.Circle(c, cx - s * 0.2f + i * s * 0.18f, y, s * 0.08f, i == 1 ? topping : sauce, 2.5f);
                }
                break;
            case DishKind.Fish:
                using (var fish = new SKPath())
                {
                    // Starts at the nose on the left, follows the back to the tail, goes round the
                    // fin and returns along the belly to the same point. The eye sits near this
                    // end.
                    fish.MoveTo(cx - s * 0.3f, cy - s * 0.04f);
                    fish.QuadTo(cx - s * 0.02f, cy - s * 0.26f, cx + s * 0.22f, cy - s * 0.04f);
                    fish.LineTo(cx + s * 0.38f, cy - s * 0.18f);
                    fish.LineTo(cx + s * 0.36f, cy + s * 0.1f);
                    fish.LineTo(cx + s * 0.22f, cy - s * 0.02f);
                    fish.QuadTo(cx - s * 0.02f, cy + s * 0.16f, cx - s * 0.3f, cy - s * 0.04f);
                    fish.Close();
                    Ink.Shaded(c, fish, new SKColor(0xC9, 0x9A, 0x6B), 3f);
                }
                using (var grill = Ink.StrokePaint(new SKColor(0x8A, 0x56, 0x34), 2.5f))
                    for (int i = 0; i < 3; i++) c.DrawLine(cx - s * 0.16f + i * s * 0.1f, cy - s * 0.12f, cx - s * 0.2f + i * s * 0.1f, cy + s * 0.04f, grill);
                Ink.Dot(c, cx - s * 0.2f, cy - s * 0.07f, 2.5f, Palette.Ink);
                Ink.Oval(c, new SKRect(cx - s * 0.44f, cy + s * 0.02f, cx - s * 0.3f, cy + s * 0.1f), Palette.Butter, 2f);
                break;
            case DishKind.Pancake:
                // Both edges rise by 0.08s per step, so every pancake stays 0.14s thick. The tops
                // lie at 0.06s, 0.14s and 0.22s above cy, and drawing upwards lets each cover the
                // one below.
                for (int i = 0; i < 3; i++) Ink.Oval(c, new SKRect(cx - s * 0.3f, cy - s * (0.06f + i * 0.08f), cx + s * 0.3f, cy + s * (0.08f - i * 0.08f)), new SKColor(0xE0, 0xA5, 0x5E), 2.5f);
                Ink.Oval(c, new SKRect(cx - s * 0.16f, cy - s * 0.26f, cx + s * 0.12f, cy - s * 0.14f), sauce, 2f);
                Ink.Box(c, new SKRect(cx - s * 0.05f, cy - s * 0.3f, cx + s * 0.05f, cy - s * 0.22f), 2, Palette.Butter, 2f);
                break;
            case DishKind.Donut:
                Ink.Circle(c, cx, cy - s * 0.06f, s * 0.3f, new SKColor(0xE0, 0x9A, 0x4E), 3f);
                Ink.Circle(c, cx, cy - s * 0.08f, s * 0.25f, Palette.Rose, 0f);
                // The hole is a disc in the colour Dish gives the plate, not a real gap, so the
                // two colours must stay the same.
                Ink.Circle(c, cx, cy - s * 0.06f, s * 0.1f, Palette.Paper, 2.5f);
                break;
            case DishKind.Steak:
                Ink.Oval(c, new SKRect(cx - s * 0.34f, cy - s * 0.2f, cx + s * 0.22f, cy + s * 0.12f), new SKColor(0x9C, 0x5A, 0x3B), 3f);
                using (var grill = Ink.StrokePaint(new SKColor(0x6E, 0x3B, 0x26), 3f))
                    for (int i = 0; i < 3; i++) c.DrawLine(cx - s * 0.2f + i * s * 0.12f, cy - s * 0.14f, cx - s * 0.26f + i * s * 0.12f, cy + s * 0.06f, grill);
                Ink.Dot(c, cx + s * 0.28f, cy - s * 0.04f, s * 0.07f, Palette.Leaf);
                break;
            case DishKind.Salad:
                // i % 3 picks the column and the whole-number division i / 3 the row, making two
                // rows of three. As a row has an odd count, alternating by i also gives different
                // greens above and below.
                for (int i = 0; i < 6; i++) Ink.Circle(c, cx - s * 0.28f + (i % 3) * s * 0.28f, cy - s * 0.12f + (i / 3) * s * 0.12f, s * 0.11f, i % 2 == 0 ? Palette.Leaf : Palette.Mint, 2.5f);
                Ink.Dot(c, cx, cy - s * 0.1f, s * 0.06f, Palette.Tomato);
                break;
            default:
                // Pasta: a nest of noodles with sauce on top.
                Ink.Oval(c, new SKRect(cx - s * 0.32f, cy - s * 0.2f, cx + s * 0.32f, cy + s * 0.12f), new SKColor(0xF2, 0xD0, 0x8A), 3f);
                Ink.Oval(c, new SKRect(cx - s * 0.16f, cy - s * 0.16f, cx + s * 0.16f, cy + s * 0.02f), sauce, 2.5f);
                Ink.Dot(c, cx + s * 0.05f, cy - s * 0.1f, s * 0.04f, Palette.Leaf);
                break;
        }
    }

    /// <summary>
    /// The two outer ingredients carry the dish's own sauce and topping colours, so the board hints
    /// at what will be served. The middle one is blue for a drink and pink for other kinds.
    /// </summary>
    private static void Raw(SKCanvas c, float cx, float cy, float s, SKColor a, SKColor b, DishKind kind)
    {
        // Ingredients laid out on a board.
        Ink.Box(c, new SKRect(cx - s * 0.48f, cy - s * 0.12f, cx + s * 0.48f, cy + s * 0.2f), 6, Palette.Wood, 3f);
        Ink.Circle(c, cx - s * 0.22f, cy - s * 0.04f, s * 0.12f, a, 2.5f);
        Ink.Box(c, new SKRect(cx - s * 0.04f, cy - s * 0.14f, cx + s * 0.18f, cy + s * 0.04f), 4, kind == DishKind.Drink ? Palette.Sky : Palette.Rose, 2.5f);
        Ink.Oval(c, new SKRect(cx + s * 0.2f, cy - s * 0.1f, cx + s * 0.4f, cy + s * 0.06f), b, 2.5f);
    }

    private static void Cooking(SKCanvas c, float cx, float cy, float s, SKColor food)
    {
        // The handle begins at 0.36s, inside the pan's right edge at 0.4s, so the pan drawn next
        // hides the joint.
        Ink.Box(c, new SKRect(cx + s * 0.36f, cy - s * 0.04f, cx + s * 0.62f, cy + s * 0.04f), 3, Palette.Bark, 2.5f);
        Ink.Oval(c, new SKRect(cx - s * 0.44f, cy - s * 0.16f, cx + s * 0.4f, cy + s * 0.16f), Palette.Slate, 3.5f);
        Ink.Oval(c, new SKRect(cx - s * 0.32f, cy - s * 0.1f, cx + s * 0.28f, cy + s * 0.1f), food, 0f);
        using var steam = Ink.StrokePaint(Palette.Paper.WithAlpha(200), 3f);
        for (int i = 0; i < 3; i++)
        {
            using var p = new SKPath();
            float x = cx - s * 0.18f + i * s * 0.18f;
            p.MoveTo(x, cy - s * 0.18f);
            // The control points pull 6 units left and then 6 right while start and end share an
            // x, which bends each wisp of steam into an S.
            p.CubicTo(x - 6, cy - s * 0.3f, x + 6, cy - s * 0.4f, x, cy - s * 0.52f);
            c.DrawPath(p, steam);
        }
    }

    private static void Crumbs(SKCanvas c, float cx, float cy, float s, SKColor col)
    {
        // A fixed seed of its own puts the five crumbs in the same places on each plate, scaled by
        // s. Only their colour follows the dish.
        var r = new Rng("crumbs");
        for (int i = 0; i < 5; i++) Ink.Dot(c, cx + r.Range(-0.25f, 0.25f) * s, cy + r.Range(-0.08f, 0.06f) * s, 2.5f, Palette.Shade(col, 0.9f));
    }
}
