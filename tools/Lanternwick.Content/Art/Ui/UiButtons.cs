/*
 * Draws the buttons, toggles, check boxes and radio marks, each from a darker base under a
 * coloured face or from simple outlined shapes. All walks the colour table for the stretchable and
 * round buttons, then adds the fixed controls. A pressed picture keeps the canvas size of its
 * normal one and only moves and darkens the face, so swapping the two does not shift the layout
 * around it.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>Buttons in their states (normal, pressed; grey for a price the player cannot pay) and small round controls.</summary>
internal static class UiButtons
{
    /// <summary>
    /// Each name becomes part of four sprite names, such as btn_green and btn_round_green_pressed,
    /// so renaming an entry renames those sprites.
    /// </summary>
    public static readonly (string Name, SKColor Color)[] Colours =
    [
        ("green", Palette.Leaf), ("yellow", Palette.Butter), ("orange", Palette.Apricot), ("red", Palette.Tomato),
        ("blue", Palette.Sky), ("purple", Palette.Lilac), ("pink", Palette.Rose), ("grey", new SKColor(0xC4, 0xBB, 0xB3)),
    ];

    public static IEnumerable<SpriteDef> All()
    {
        foreach (var (name, colour) in Colours)
        {
            // The 44 px side borders cover the 3 px inset plus the 36 px corner radius, which
            // leaves 32 px in the middle to stretch. The pressed sprite has to keep the same
            // border.
            yield return new SpriteDef($"btn_{name}", 120, 120, c => Button(c, 120, 120, colour, pressed: false)) { Border = (44, 48, 44, 40) };
            yield return new SpriteDef($"btn_{name}_pressed", 120, 120, c => Button(c, 120, 120, colour, pressed: true)) { Border = (44, 48, 44, 40) };
            yield return new SpriteDef($"btn_round_{name}", 112, 112, c => Round(c, 112, colour, pressed: false));
            yield return new SpriteDef($"btn_round_{name}_pressed", 112, 112, c => Round(c, 112, colour, pressed: true));
        }
        yield return Symbol("btn_close", Palette.Tomato, Cross);
        yield return Symbol("btn_close_pressed", Palette.Tomato, Cross, pressed: true);
        yield return Symbol("btn_plus", Palette.Leaf, Plus);
        yield return Symbol("btn_plus_pressed", Palette.Leaf, Plus, pressed: true);
        yield return Symbol("btn_info", Palette.Sky, Info);
        yield return Symbol("btn_back", Palette.Apricot, c => Arrow(c, left: true));
        yield return Symbol("btn_arrow_left", Palette.Butter, c => Arrow(c, left: true));
        yield return Symbol("btn_arrow_right", Palette.Butter, c => Arrow(c, left: false));
        yield return Symbol("btn_question", Palette.Lilac, Question);

        yield return new SpriteDef("toggle_on", 120, 64, c => Toggle(c, on: true));
        yield return new SpriteDef("toggle_off", 120, 64, c => Toggle(c, on: false));
        yield return new SpriteDef("check_box", 64, 64, c => Ink.Box(c, new SKRect(4, 4, 60, 60), 14, Palette.Paper, 4f));
        yield return new SpriteDef("check_mark", 64, 64, CheckMark);
        yield return new SpriteDef("radio_off", 56, 56, c => Ink.Circle(c, 28, 28, 23, Palette.Paper));
        // The ring repeats radio_off exactly, so choosing an option only adds the inner dot.
        yield return new SpriteDef("radio_on", 56, 56, c => { Ink.Circle(c, 28, 28, 23, Palette.Paper); Ink.Circle(c, 28, 28, 12, Palette.Leaf, 3f); });
    }

    public static void Button(SKCanvas c, float w, float h, SKColor colour, bool pressed)
    {
        // drop + lip is 13 in both states, so the base stays at 16 to 117 on a 120 px canvas. The
        // face moves from 3..104 to 11..112 and keeps its height of 101. Change both numbers
        // together.
        float drop = pressed ? 8f : 0f;
        float lip = pressed ? 5f : 13f;
        var face = pressed ? Palette.Shade(colour, 0.93f) : colour;
        Ink.Box(c, new SKRect(3, 3 + drop + lip, w - 3, h - 3), 36, Palette.Shade(colour, 0.72f), 4f);
        Ink.Box(c, new SKRect(3, 3 + drop, w - 3, h - 3 - lip), 36, face, 4f);
        using var band = Ink.FillPaint(Palette.Light(face, 0.55f).WithAlpha(170));
        c.DrawRoundRect(new SKRect(22, 11 + drop, w - 22, 27 + drop), 8, 8, band);
    }

    private static void Round(SKCanvas c, float size, SKColor colour, bool pressed)
    {
        // The 17 px taken off hold the 4 px top margin, the 9 px lip and 4 px below. For size 112
        // the radius is 47.5, and the base centre is 60.5 in both states because drop + lip is 9
        // each time.
        float r = (size - 17f) / 2f;
        float drop = pressed ? 6f : 0f;
        float lip = pressed ? 3f : 9f;
        float cy = 4f + r + drop;
        var face = pressed ? Palette.Shade(colour, 0.93f) : colour;
        Ink.Circle(c, size / 2f, cy + lip, r, Palette.Shade(colour, 0.72f));
        Ink.Circle(c, size / 2f, cy, r, face);
        using var band = Ink.FillPaint(Palette.Light(face, 0.55f).WithAlpha(160));
        c.DrawOval(size / 2f, cy - r * 0.62f, r * 0.5f, r * 0.14f, band);
    }

    /// <summary>
    /// Glyphs are drawn around (48, 48) and then shifted with the face, by -2 normally and +4 when
    /// pressed. The pressed face sits at y = 52, exactly over the base, so the lip vanishes.
    /// </summary>
    private static SpriteDef Symbol(string name, SKColor colour, Action<SKCanvas> glyph, bool pressed = false) =>
        new(name, 96, 96, c =>
        {
            Ink.Circle(c, 48, 52, 42, Palette.Shade(colour, 0.72f));
            float y = pressed ? 52f : 46f;
            Ink.Circle(c, 48, y, 42, pressed ? Palette.Shade(colour, 0.93f) : colour);
            c.Save();
            c.Translate(0, y - 48f);
            glyph(c);
            c.Restore();
        });

    private static void Cross(SKCanvas c)
    {
        Ink.Limb(c, Palette.Snow, 11f, new(32, 32), new(64, 64));
        Ink.Limb(c, Palette.Snow, 11f, new(64, 32), new(32, 64));
    }

    private static void Plus(SKCanvas c)
    {
        Ink.Limb(c, Palette.Snow, 12f, new(48, 26), new(48, 70));
        Ink.Limb(c, Palette.Snow, 12f, new(26, 48), new(70, 48));
    }

    private static void Info(SKCanvas c)
    {
        Ink.Limb(c, Palette.Snow, 12f, new(48, 44), new(48, 70));
        Ink.Circle(c, 48, 28, 7, Palette.Snow, 3f);
    }

    private static void Question(SKCanvas c)
    {
        using var q = new SKPath();
        q.MoveTo(36, 36);
        q.CubicTo(36, 20, 62, 20, 61, 36);
        q.CubicTo(60, 48, 48, 46, 48, 58);
        // The wider stroke goes first, so 2 px of it remain as a rim on each side of the 11 px
        // white one.
        using (var rim = Ink.StrokePaint(Palette.OutlineOf(Palette.Snow), 15f)) c.DrawPath(q, rim);
        using (var s = Ink.StrokePaint(Palette.Snow, 11f)) c.DrawPath(q, s);
        Ink.Circle(c, 48, 72, 6, Palette.Snow, 3f);
    }

    public static void Arrow(SKCanvas c, bool left)
    {
        // The two directions mirror each other around x = 48: the tip is at 36 or 60 and the ends
        // are at 56 or 40.
        if (left) Ink.Limb(c, Palette.Snow, 12f, new(56, 28), new(36, 48), new(56, 68));
        else Ink.Limb(c, Palette.Snow, 12f, new(40, 28), new(60, 48), new(40, 68));
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        // The knob centres 32 and 88 lie equally far from the middle of the 120 px track.
        Ink.Box(c, new SKRect(4, 6, 116, 58), 26, on ? Palette.Leaf : new SKColor(0xC4, 0xBB, 0xB3), 4f);
        Ink.Circle(c, on ? 88 : 32, 32, 21, Palette.Paper);
    }

    /// <summary>
    /// Uses the same 64 px canvas as check_box, so the mark fits inside the box when both are
    /// placed at one position.
    /// </summary>
    private static void CheckMark(SKCanvas c) => Ink.Limb(c, Palette.Leaf, 11f, new(14, 34), new(28, 48), new(52, 16));
}
