/*
 * Draws the intro's scenes, one per call to Cut. Each scene is built from back to front inside a
 * rounded clip: sky, then street or room, then people and props, and last the frame on top. Street
 * and Inside are shared backdrops with a dark and a light version, and the later helpers fill in a
 * single scene. The cook looks the same throughout because Walker draws one shared look, and the
 * first guest keeps a face by reusing the same seed text.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The nine cuts of the intro cartoon ("cut_01".."cut_09"): a young cook finds an old lantern in an
/// empty shop on a quiet street, its light wakes the place, and the first guests arrive.
/// </summary>
internal static class IntroArt
{
    /// <summary>
    /// MessageSprites asks for indexes 0 to Cuts - 1 and names them from 01. The last scene is the
    /// default branch of the switch in Cut, so a higher count without a new case repeats it.
    /// </summary>
    public const int Width = 960, Height = 720, Cuts = 9;

    /// <summary>
    /// The seed fixes the traits that are not overridden here. The hair colour is taken by
    /// position, so reordering Palette.Hairs changes the cook.
    /// </summary>
    private static readonly CharacterLook _hero = CharacterLook.ForWorker("hero", Role.Hall) with
    {
        Hair = Palette.Hairs[2], Style = HairStyle.Ponytail, Accent = Palette.Tomato, Top = Palette.Paper, Extra = Extra.None, Scale = 1f,
    };

    public static void Cut(SKCanvas c, int index)
    {
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(new SKRect(6, 6, Width - 6, Height - 6), 36, 36);
            c.ClipPath(clip, antialias: true);
        }
        // This switches the sky alone. Cut 3 already has the warm sky while its room is still
        // dark, as the lantern has just been lit.
        bool lit = index >= 3;
        Sky(c, lit ? 1 : 0, index);
        switch (index)
        {
            case 0: Street(c, dark: true); break;
            case 1: Street(c, dark: true); Walker(c, 300, 660, 2.2f, Pose.Walk(1), suitcase: true); break;
            case 2: Inside(c, dark: true); Walker(c, 420, 680, 2.6f, Pose.Idle); Art.Ui.UiTitle.Lantern(c, 500, 500, 1.3f, Palette.Stone, lit: false); break;
            // The order matters: Inside ends with its dark veil, so the glow, the cook and the
            // lantern drawn after it stay bright.
            case 3: Inside(c, dark: true); Glow(c, 500, 360, 260); Walker(c, 400, 680, 2.6f, new Pose(PoseKind.Happy)); Art.Ui.UiTitle.Lantern(c, 520, 250, 1.6f, Palette.Apricot); break;
            case 4: Inside(c, dark: false); Sweep(c); break;
            case 5: Inside(c, dark: false); Cooking(c); break;
            case 6: Street(c, dark: false); Peek(c); break;
            case 7: Inside(c, dark: false); Dinner(c); break;
            default: Street(c, dark: false); Crowd(c); break;
        }
        c.Restore();
        // Restore has lifted the clip by now. The 10 px line is centred on the clip's own edge and
        // covers it from both sides; drawn under the clip, it would lose its outer half.
        using var rim = Ink.StrokePaint(Palette.Cocoa, 10f);
        c.DrawRoundRect(new SKRect(6, 6, Width - 6, Height - 6), 36, 36, rim);
    }

    private static void Sky(SKCanvas c, int mood, int index)
    {
        var top = mood == 0 ? new SKColor(0x4A, 0x3F, 0x6B) : new SKColor(0x6B, 0x4F, 0x8C);
        var bottom = mood == 0 ? new SKColor(0x8E, 0x7A, 0x9C) : new SKColor(0xF4, 0xA2, 0x61);
        using var sh = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [top, bottom], null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = sh };
        c.DrawRect(0, 0, Width, Height, p);
        // The index is part of the seed, so each cut has its own scatter of stars, and drawing it
        // again gives the same one.
        var r = new Rng("introsky" + index);
        for (int i = 0; i < 18; i++)
        {
            using var s = Ink.Sparkle(r.Range(20, Width - 20), r.Range(20, 260), r.Range(3, 7));
            Ink.Shape(c, s, Palette.Paper.WithAlpha(180), 0f);
        }
    }

    private static void Street(SKCanvas c, bool dark)
    {
        var wall = dark ? new SKColor(0xB8, 0xA9, 0xB4) : Palette.Cream;
        var awning = dark ? Palette.Slate : Palette.Tomato;
        StageArt.Storefront(c, new SKRect(200, 130, 760, 600), awning, wall, 1);
        // The veil has the storefront's own rectangle, 200 + 560 = 760 and 130 + 470 = 600, so the
        // two must change together. The pavement is drawn later and is not darkened.
        if (dark)
            using (var shade = Ink.FillPaint(new SKColor(0x30, 0x28, 0x40, 110))) c.DrawRect(200, 130, 560, 470, shade);
        // Starts 4 px above the storefront's foot so that no gap shows, and runs 10 px past the
        // other edges to keep its own border out of view.
        Ink.Box(c, new SKRect(-10, 596, Width + 10, Height + 10), 0, new SKColor(0xC9, 0xA3, 0x86), 0f);
        using var stones = Ink.StrokePaint(new SKColor(0xB3, 0x8C, 0x70), 4f);
        // Stones 96 px wide every 110 px leave gaps of 14. The last one starts at 880 and is cut
        // off by the picture's edge.
        for (int x = 0; x < Width; x += 110) c.DrawRoundRect(new SKRect(x, 620, x + 96, 670), 14, 14, stones);
    }

    private static void Inside(SKCanvas c, bool dark)
    {
        var t = StageTheme.For(1);
        c.Save();
        // The wall is laid out 1080 wide and shrunk to 960. Its height of 440 becomes about 391,
        // and the floor, which starts at 390, covers the join.
        c.Scale(Width / 1080f);
        StageArt.HallWall(c, 1080, 440, t);
        c.Restore();
        Ink.Box(c, new SKRect(-10, 390, Width + 10, Height + 10), 0, t.FloorA, 0f);
        using (var planks = Ink.StrokePaint(t.FloorB, 4f))
            for (int y = 420; y < Height; y += 50) c.DrawLine(0, y, Width, y, planks);
        if (dark)
            using (var shade = Ink.FillPaint(new SKColor(0x30, 0x28, 0x40, 140))) c.DrawRect(0, 0, Width, Height, shade);
    }

    /// <summary>
    /// The suitcase is placed in plain pixels and does not follow the scale s. It is drawn first,
    /// so the figure overlaps it.
    /// </summary>
    private static void Walker(SKCanvas c, float x, float y, float s, Pose pose, bool suitcase = false)
    {
        if (suitcase) Ink.Box(c, new SKRect(x + 40, y - 90, x + 110, y - 10), 10, Palette.Tomato, 5f, shaded: true);
        CharacterArt.Figure(c, x, y, s, _hero, pose);
    }

    /// <summary>
    /// The light fades out at r, and the eight sparkles sit inside it on a flattened ring, 0.7 r
    /// wide and 0.6 r high to each side.
    /// </summary>
    private static void Glow(SKCanvas c, float x, float y, float r)
    {
        using var sh = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [Palette.Butter.WithAlpha(220), Palette.Butter.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = sh, IsAntialias = true };
        c.DrawCircle(x, y, r, p);
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f * MathF.PI / 180f;
            using var s = Ink.Sparkle(x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.6f, 16);
            Ink.Shape(c, s, Palette.Paper, 2f, Palette.Honey);
        }
    }

    private static void Sweep(SKCanvas c)
    {
        Walker(c, 420, 690, 2.6f, new Pose(PoseKind.Wipe, 1));
        Ink.Limb(c, Palette.Wood, 8f, new(500, 470), new(580, 680));
        // The broom's head is drawn after the handle and hides its lower end at (580, 680).
        Ink.Box(c, new SKRect(550, 660, 640, 700), 10, Palette.Butter, 4f);
        for (int i = 0; i < 6; i++)
        {
            using var s = Ink.Sparkle(200 + i * 110, 380 + (i % 2) * 60, 18);
            Ink.Shape(c, s, Palette.Paper, 2f, Palette.Honey);
        }
    }

    private static void Cooking(SKCanvas c)
    {
        c.Save();
        c.Translate(520, 430);
        c.Scale(1.6f);
        KitchenArt.Burner(c, 210, 200, StageTheme.For(1), 0, 0);
        c.Restore();
        Walker(c, 380, 700, 2.6f, new Pose(PoseKind.Cook, 1));
        // The pot is drawn after the cook, so it lies in front. Stove and pot each have their own
        // Save and Restore, which leaves the figure between them in plain picture pixels.
        c.Save();
        c.Translate(489, 392);
        c.Scale(2.2f);
        DishArt.Dish(c, 120, 100, DishKind.Soup, DishState.Cooking, "intro");
        c.Restore();
    }

    private static void Peek(SKCanvas c)
    {
        // The seed "first" is used again in Dinner, so the guest who peeks in here is the one who
        // sits down there.
        CharacterArt.Figure(c, 180, 690, 2.4f, CharacterLook.ForCustomer("first"), Pose.Walk(2));
        using var b = Ink.Heart(250, 250, 60);
        Ink.Shape(c, b, Palette.Tomato, 4f);
        foreach (float x in new[] { 320f, 480f, 640f }) Art.Ui.UiTitle.Lantern(c, x, 120, 1f, Palette.Apricot);
    }

    /// <summary>
    /// Table, chair, guest, cook and dish are drawn in that order, so the guest covers the chair
    /// and the dish lies on top of the table.
    /// </summary>
    private static void Dinner(SKCanvas c)
    {
        var t = StageTheme.For(1);
        c.Save();
        c.Translate(330, 440);
        c.Scale(1.8f);
        HallArt.Table(c, 220, 170, t, 2, new Rng("introtable"));
        c.Restore();
        c.Save();
        c.Translate(190, 470);
        c.Scale(2f);
        HallArt.Chair(c, 80, 110, t, 2);
        c.Restore();
        CharacterArt.Figure(c, 250, 690, 2.4f, CharacterLook.ForCustomer("first"), new Pose(PoseKind.Eat, 1, Utensil.Spoon));
        Walker(c, 760, 700, 2.4f, new Pose(PoseKind.Happy));
        c.Save();
        c.Translate(470, 420);
        c.Scale(1.5f);
        DishArt.Dish(c, 120, 100, DishKind.Soup, DishState.Full, "intro");
        c.Restore();
    }

    private static void Crowd(SKCanvas c)
    {
        // Seven lanterns run from x 80 to 878, with every second one 20 px lower and in the other
        // colour.
        for (int i = 0; i < 7; i++) Art.Ui.UiTitle.Lantern(c, 80 + i * 133, 40 + (i % 2) * 20, 0.9f, i % 2 == 0 ? Palette.Apricot : Palette.Tomato);
        // The guests stand from x 120 to 570, alternately idle and happy, which leaves the right
        // side to the slightly larger cook at 820.
        for (int i = 0; i < 4; i++)
            CharacterArt.Figure(c, 120 + i * 150, 700 - (i % 2) * 10, 1.7f, CharacterLook.ForCustomer("crowd" + i), i % 2 == 0 ? Pose.Idle : new Pose(PoseKind.Happy));
        Walker(c, 820, 700, 1.9f, new Pose(PoseKind.Happy));
    }
}
