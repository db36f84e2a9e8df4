/*
 * Checks that a canvas drawn with DrawRecord switched on gives the same calls as one drawn with it
 * off, after each of many small changes. Build makes a scene with a bar, a masked list and a popup
 * lying over both; Changes names one mutation per case. The theory draws the untouched scene,
 * applies the mutation, steps the loop, then draws once with the switch on and once with it off.
 * The switch and the draw counts are static, so the test restores the first and reads the second
 * before another frame is drawn.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>
/// A canvas's branches (a bar, a list, a popup) that stand still send their last walk's draw calls again; any
/// change under one shows in the next frame exactly as a fresh walk draws it.
/// </summary>
[Collection("World")]
public class StandingBranchTests
{
    public sealed class Scene
    {
        public required EngineFixture Fixture;
        public required Image Bar, Icon;
        public required Text Label;
        public required RectTransform Content, Popup;
        public required Image[] Rows;
        public required Mask Mask;
        public required CanvasGroup Group;
        /// <summary>
        /// Lives on a second texture, so swapping it in changes the texture name in the recorded
        /// call.
        /// </summary>
        public required Sprite Other;
    }

    private static Scene Build()
    {
        // The fixture comes before the canvas because UIKit.Canvas takes the screen size from the
        // running loop's renderer.
        var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var page = new Texture2D("page", 64, 64, null);
        var bar = UIKit.Image(canvas.transform, "bar", 0, 0, 1080, 200);
        bar.color = Color.red;
        var icon = UIKit.Image(bar.transform, "icon", 20, 20, 120, 120);
        icon.sprite = Sprite.Create("coin", page);
        var label = UIKit.Add<Text>(UIKit.Box(bar.transform, "label", 200, 20, 600, 120));
        label.font = new FontAsset("standing", null);
        label.fontSize = 40;
        label.text = "Hello";

        var view = UIKit.Image(canvas.transform, "view", 0, 300, 1080, 600);
        var mask = view.gameObject.AddComponent<Mask>();
        var content = UIKit.Box(view.transform, "content", 0, 0, 1080, 600);
        var rows = new Image[3];
        // Rows 0 to 2 from the top, each wholly in view.
        for (int i = 0; i < rows.Length; i++)
        {
            // Bottom edges at 420, 220 and 20 in a content 600 tall: row 0 ends at 580, and 40
            // units separate neighbours.
            rows[i] = UIKit.Image(content, $"row{i}", 20, 420 - 200 * i, 1040, 160);
            rows[i].color = new Color(0.2f * i, 0.5f, 0.5f);
        }
        // This row's centre is at x 540, left of the popup's edge at 700, so the press in the
        // held-button case is not covered by the popup.
        rows[0].gameObject.AddComponent<Button>();

        // Over the bar's and the list's right ends.
        var popup = UIKit.Box(canvas.transform, "popup", 700, 100, 380, 900);
        var group = popup.gameObject.AddComponent<CanvasGroup>();
        UIKit.Image(popup, "window", 0, 0, 380, 900).color = Color.white;
        f.Step();
        return new Scene
        {
            Fixture = f, Bar = bar, Icon = icon, Label = label, Content = content, Popup = popup, Rows = rows, Mask = mask, Group = group,
            Other = Sprite.Create("gem", new Texture2D("page2", 64, 64, null)),
        };
    }

    /// <summary>
    /// Each case must alter the recorded calls, since the test also fails when the picture stays
    /// the same. Moving the popup, for example, takes it from x 700 to 200, so it spans 200 to 580
    /// and bares the right ends of the bar and rows. The name appears in the failure message.
    /// </summary>
    public static TheoryData<string, Action<Scene>> Changes => new()
    {
        { "a text changed", s => s.Label.text = "Goodbye" },
        { "an image moved", s => s.Icon.rectTransform.anchoredPosition += new Vector2(30f, 0f) },
        { "an image turned", s => s.Icon.transform.localRotationZ = 30f },
        { "a row scrolled", s => s.Content.anchoredPosition += new Vector2(0f, 80f) },
        { "an element hidden", s => s.Rows[1].gameObject.SetActive(false) },
        { "an element destroyed", s => EngineObject.Destroy(s.Rows[2].gameObject) },
        { "a colour changed", s => s.Bar.color = Color.blue },
        { "a picture swapped", s => s.Icon.sprite = s.Other },
        { "a popup faded", s => s.Group.alpha = 0.5f },
        { "a popup closed over what it hid", s => s.Popup.gameObject.SetActive(false) },
        { "a popup moved off what it hid", s => s.Popup.anchoredPosition -= new Vector2(500f, 0f) },
        { "rows reordered", s => s.Rows[0].transform.SetSiblingIndex(2) },
        { "an outline added", s => s.Label.gameObject.AddComponent<Outline>() },
        { "a mask switched off", s => s.Mask.enabled = false },
        { "a row moved into the popup", s => s.Rows[0].transform.SetParent(s.Popup, false) },
        { "a button held down", s => new PointerDriver(s.Fixture).Down(UIKit.Centre(s.Rows[0].rectTransform)) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_under_a_standing_branch_is_drawn_in_the_next_frame(string name, Action<Scene> change)
    {
        var s = Build();
        using var _ = s.Fixture;
        var before = Draw(s);
        // Two drawings of an untouched scene must agree, otherwise a later difference could not be
        // put down to the change.
        Assert.Equal(before, Draw(s));

        change(s);
        s.Fixture.Step();
        var kept = Draw(s);
        DrawRecord.enabled = false;
        try
        {
            var walked = Draw(s);
            // The first check compares the two ways of drawing; the second keeps a case from
            // passing merely because its change had no visible effect.
            Assert.True(walked.SequenceEqual(kept), $"{name}: drawn {Describe(kept)}, a walk draws {Describe(walked)}");
            Assert.False(walked.SequenceEqual(before), $"{name}: nothing changed on screen");
        }
        finally
        {
            // Restored even when an assertion throws, or later tests would run with the switch
            // off.
            DrawRecord.enabled = true;
        }

        // A frame standing still after the change counts what a window would be sent as a new batcher counts it.
        s.Fixture.Step();
        // Read before the next DrawFrame, which counts anew. The fresh renderer has the same size,
        // so both counts describe the same window.
        var counted = Counts();
        var r = s.Fixture.Backend.Renderer;
        RenderPipeline.DrawFrame(new HeadlessRenderer(r.Width, r.Height));
        Assert.Equal(Counts(), counted);
    }

    private static (int, int, double) Counts() => (DrawCounts.Quads, DrawCounts.TextureSwitches, DrawCounts.CoveredPerWindow);

    private static List<string> Draw(Scene s)
    {
        // Calls become strings because the Call record holds corner arrays, which record equality
        // compares by reference; two identical quads from separate drawings would otherwise
        // differ.
        var r = s.Fixture.Backend.Renderer;
        var rec = new RecordingRenderer(r.Width, r.Height);
        RenderPipeline.DrawFrame(rec);
        return rec.Calls.Select(c => $"{c.Kind} {c.Texture?.name} {c.Source} {c.Dest} {c.Color} {c.Text} {c.Size} {Corners(c.Corners)} {Corners(c.Uvs)}").ToList();
    }

    private static string Corners(Vector2[]? corners) => corners is null ? "" : string.Join(",", corners);

    private static string Describe(List<string> calls) => string.Join(" | ", calls);
}
