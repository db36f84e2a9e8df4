/*
 * Draws the stretchable backgrounds of the interface: panels, popup parts, slots, tabs, toasts,
 * lines and a soft shadow. All pairs each picture with a border that marks the edge zones kept
 * unstretched, and the helpers Panel, Inset and Slot build families that differ in colour and
 * radius. A border must therefore cover the corner curve and any detail near it, so radius, canvas
 * size and border have to be changed together.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art.Ui;

/// <summary>Nine-slice chrome: panels, popup frames, slots, tabs, toasts and plain fills.</summary>
internal static class UiPanels
{
    public static IEnumerable<SpriteDef> All()
    {
        // Solid fills, tinted by the screens (dims, separators, flat backgrounds).
        yield return new SpriteDef("ui_white", 8, 8, c => c.Clear(SKColors.White)) { Border = (3, 3, 3, 3) };
        // Radius 28 plus the 1 px inset from Round ends at 29, inside the 30 px border, and leaves
        // 4 px in the middle to stretch.
        yield return new SpriteDef("ui_round_white", 64, 64, c => Round(c, 64, 64, 28, SKColors.White, 0f)) { Border = (30, 30, 30, 30) };

        yield return Panel("panel_cream", Palette.Cream, 30);
        yield return Panel("panel_paper", Palette.Paper, 24);
        yield return Panel("panel_butter", Palette.Light(Palette.Butter, 0.45f), 24);
        yield return Panel("panel_wood", Palette.Wood, 24);
        yield return Panel("panel_dark", Palette.Cocoa.WithAlpha(220), 24);
        yield return Inset("panel_inset", Palette.Shade(Palette.Cream, 0.94f), 20);

        // The outer corner ends at 3 + 44 = 47 and the inner one at 15 + 34 = 49, both within the
        // 60 px border. The two dots lie there too, so they keep their shape and their distance
        // from the corners.
        yield return new SpriteDef("popup_frame", 160, 160, PopupFrame) { Border = (60, 60, 60, 60) };
        yield return new SpriteDef("popup_ribbon", 160, 96, Ribbon) { Border = (60, 8, 60, 8) };
        yield return new SpriteDef("popup_header", 160, 112, Header) { Border = (56, 30, 56, 60) };

        yield return Slot("slot", Palette.Paper, Palette.Apricot);
        yield return Slot("slot_selected", Palette.Light(Palette.Butter, 0.55f), Palette.Honey);
        yield return Slot("slot_locked", Palette.Shade(Palette.Stone, 1.12f), Palette.Slate);
        yield return Slot("slot_done", Palette.Light(Palette.Mint, 0.5f), Palette.Teal);

        // Both tabs share canvas, border and pivot. Only the fill and the 10 px lower top edge
        // tell them apart.
        yield return new SpriteDef("tab_on", 128, 96, c => Tab(c, Palette.Cream, 0f)) { Border = (40, 8, 40, 40), PivotY = 0f };
        yield return new SpriteDef("tab_off", 128, 96, c => Tab(c, Palette.Apricot, 10f)) { Border = (40, 8, 40, 40), PivotY = 0f };

        yield return new SpriteDef("toast", 128, 80, c => Round(c, 128, 80, 36, Palette.Cocoa.WithAlpha(225), 0f)) { Border = (40, 36, 40, 36) };
        yield return new SpriteDef("ui_line", 64, 12, c => Round(c, 64, 12, 5, Palette.Shade(Palette.Cream, 0.8f), 0f)) { Border = (8, 4, 8, 4) };
        yield return new SpriteDef("ui_shadow", 96, 96, Glow) { Border = (44, 44, 44, 44) };
    }

    /// <summary>
    /// The border grows with the radius to hold the curve and its inset: radius 30 gives 40 and
    /// leaves 48 of 128 px to stretch. A radius of 54 or more would leave nothing.
    /// </summary>
    private static SpriteDef Panel(string name, SKColor fill, int radius) =>
        new(name, 128, 128, c => Round(c, 128, 128, radius, fill, Ink.Line + 1f)) { Border = (radius + 10, radius + 10, radius + 10, radius + 10) };

    private static SpriteDef Inset(string name, SKColor fill, int radius) =>
        new(name, 96, 96, c =>
        {
            Round(c, 96, 96, radius, fill, 0f);
            // The 4 px stroke is drawn over the fill and inside its edge, with its top 1 px lower
            // than its sides, which makes the area look sunken.
            using var inner = Ink.StrokePaint(Palette.Shade(fill, 0.86f), 4f);
            c.DrawRoundRect(new SKRect(3, 4, 93, 93), radius - 2, radius - 2, inner);
        }) { Border = (radius + 8, radius + 8, radius + 8, radius + 8) };

    private static SpriteDef Slot(string name, SKColor fill, SKColor rim) =>
        new(name, 128, 128, c =>
        {
            // The rim-coloured base reaches y = 124 but the face ends at 118, so the rim shows
            // only as a lip along the bottom.
            Ink.Box(c, new SKRect(4, 8, 124, 124), 24, Palette.Shade(rim, 0.8f), 0f);
            Ink.Box(c, new SKRect(4, 4, 124, 118), 24, fill, 4f);
            using var band = Ink.FillPaint(Palette.Light(fill, 0.5f).WithAlpha(160));
            c.DrawRoundRect(new SKRect(16, 10, 112, 26), 8, 8, band);
        }) { Border = (36, 40, 36, 36) };

    public static void Round(SKCanvas c, float w, float h, float radius, SKColor fill, float outline)
    {
        // A stroke lies half outside its path, so the shape moves in by that half plus 1 px to
        // avoid being cut at the canvas edge. An outline of 4 gives an inset of 3.
        float inset = outline / 2f + 1f;
        Ink.Box(c, new SKRect(inset, inset, w - inset, h - inset), radius, fill, outline);
    }

    private static void PopupFrame(SKCanvas c)
    {
        // A thick cream body on a warm rim, with a soft lip at the bottom.
        Ink.Box(c, new SKRect(3, 9, 157, 157), 44, Palette.Shade(Palette.Apricot, 0.8f), 0f);
        // Covers the shaded layer except for its lowest 6 px, which remain as the lip. The cream
        // body then leaves a 12 px rim on every side.
        Ink.Box(c, new SKRect(3, 3, 157, 151), 44, Palette.Apricot, 5f);
        Ink.Box(c, new SKRect(15, 15, 145, 139), 34, Palette.Cream, 3f);
        using var dots = Ink.FillPaint(Palette.Light(Palette.Apricot, 0.35f));
        c.DrawCircle(28, 9, 3, dots);
        c.DrawCircle(132, 9, 3, dots);
    }

    private static void Ribbon(SKCanvas c)
    {
        var fold = Palette.Shade(Palette.Tomato, 0.7f);
        // The tails are drawn before the band, which starts at x = 22 and hides their inner ends
        // at 40. They stay within the 60 px side borders, so their notches are not stretched.
        using (var tail = Ink.Polygon(new(2, 30), new(40, 30), new(40, 90), new(2, 90), new(18, 60)))
            Ink.Shape(c, tail, Palette.Shade(Palette.Tomato, 0.85f));
        using (var tail2 = Ink.Polygon(new(158, 30), new(120, 30), new(120, 90), new(158, 90), new(142, 60)))
            Ink.Shape(c, tail2, Palette.Shade(Palette.Tomato, 0.85f));
        Ink.Box(c, new SKRect(22, 8, 138, 78), 14, Palette.Tomato, 4f, shaded: true);
        using var f = Ink.FillPaint(fold);
        c.DrawRect(new SKRect(26, 78, 40, 88), f);
        c.DrawRect(new SKRect(120, 78, 134, 88), f);
    }

    private static void Header(SKCanvas c)
    {
        Ink.Box(c, new SKRect(3, 3, 157, 109), 40, Palette.Honey, 5f, shaded: true);
        using var band = Ink.FillPaint(Palette.Light(Palette.Butter, 0.4f).WithAlpha(140));
        c.DrawRoundRect(new SKRect(24, 12, 136, 30), 9, 9, band);
    }

    private static void Tab(SKCanvas c, SKColor fill, float drop)
    {
        using var path = new SKPath();
        // The shape runs on to y = 110, past the clip at 96, so its lower outline is cut off and
        // the tab stays open at the bottom.
        path.AddRoundRect(new SKRoundRect(new SKRect(3, 3 + drop, 125, 110), 30, 30));
        c.Save();
        c.ClipRect(new SKRect(0, 0, 128, 96));
        Ink.Shape(c, path, fill, 4f);
        c.Restore();
    }

    private static void Glow(SKCanvas c)
    {
        // Full strength holds to 0.45 * 48, about 22 px, then fades to nothing at 48 px. Clamp
        // keeps the corners beyond that radius transparent.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(48, 48), 48,
            [Palette.Cocoa.WithAlpha(110), Palette.Cocoa.WithAlpha(0)], [0.45f, 1f], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRect(0, 0, 96, 96, p);
    }
}
