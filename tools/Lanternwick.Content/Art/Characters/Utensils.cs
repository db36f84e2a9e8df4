/*
 * Draws each utensil around its grip, so one set of shapes serves both uses. InHand moves that
 * grip to a hand and tilts it, while Sprites places it at a fixed point of a small standalone
 * sprite. Both go through Draw, so a change there shows in both.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Spoon, fork, chopsticks and cup, held by an eating customer or shown alone.</summary>
internal static class Utensils
{
    public static void InHand(SKCanvas c, Utensil kind, SKPoint hand, bool toMouth)
    {
        c.Save();
        // The move comes before the rotation so that the tool turns about the hand and not about
        // the figure's feet.
        c.Translate(hand.X, hand.Y);
        // Tools point down to the bowl, then tip up toward the mouth.
        c.RotateDegrees(toMouth ? -35f : 20f);
        Draw(c, kind);
        c.Restore();
    }

    /// <summary>Drawn with the grip at the origin, pointing down.</summary>
    public static void Draw(SKCanvas c, Utensil kind)
    {
        switch (kind)
        {
            case Utensil.Spoon:
                Ink.Limb(c, Palette.Steel, 3f, new(0, -4), new(0, 14));
                Ink.Oval(c, new SKRect(-4.5f, 12, 4.5f, 22), Palette.Steel, 2.2f);
                break;
            case Utensil.Fork:
                Ink.Limb(c, Palette.Steel, 3f, new(0, -4), new(0, 14));
                Ink.Box(c, new SKRect(-4.5f, 12, 4.5f, 16), 1.5f, Palette.Steel, 2f);
                // Three tines at x -3, 0 and 3 start at y 15, inside the head's box, so no gap
                // shows.
                for (int i = -1; i <= 1; i++) Ink.Limb(c, Palette.Steel, 1.6f, new(i * 3f, 15), new(i * 3f, 22));
                break;
            case Utensil.Chopsticks:
                Ink.Limb(c, Palette.Wood, 2.6f, new(-2, -6), new(-1, 22));
                Ink.Limb(c, Palette.Wood, 2.6f, new(3, -6), new(2, 22));
                break;
            case Utensil.Straw:
                // The order builds the cup: the pale body, then the drink over its lower part
                // without an outline, then the straw.
                Ink.Box(c, new SKRect(-7, -2, 7, 18), 3, Palette.Light(Palette.Sky, 0.4f), 2.5f);
                Ink.Box(c, new SKRect(-7, 6, 7, 18), 3, Palette.Rose, 0f);
                Ink.Limb(c, Palette.Tomato, 2.2f, new(2, -2), new(4, -12));
                break;
            case Utensil.Hand:
                Ink.Oval(c, new SKRect(-6, -2, 8, 9), Palette.Butter, 2.5f);
                break;
        }
    }

    public static IEnumerable<SpriteDef> Sprites()
    {
        // The cup sprite is the Straw drawing under another name, and Hand has no sprite of its
        // own.
        foreach (var (name, kind) in new[] { ("utensil_spoon", Utensil.Spoon), ("utensil_fork", Utensil.Fork), ("utensil_chopsticks", Utensil.Chopsticks), ("utensil_cup", Utensil.Straw) })
            yield return new SpriteDef(name, 40, 64, c =>
            {
                // Puts the grip at (20, 12), the same point the pivot names: 1 - 12 / 64 = 0.8125,
                // measured from the bottom.
                c.Translate(20, 12);
                c.Scale(1.6f);
                Draw(c, kind);
            }) { PivotY = 1f - 12f / 64f };
    }
}
