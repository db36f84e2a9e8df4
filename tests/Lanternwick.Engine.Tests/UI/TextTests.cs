using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>The headless measure: a Latin character is half the size wide, a Hangul one the whole size.</summary>
[Collection("World")]
public class TextTests
{
    private static readonly FontAsset Font = new("TestFont", null);

    private static (EngineFixture f, Text text) Make(string s, float w, float h, int size = 20)
    {
        var f = new EngineFixture();
        var canvas = UIKit.Canvas();
        var t = UIKit.Add<Text>(UIKit.Box(canvas.transform, "text", 100, 100, w, h));
        t.font = Font;
        t.fontSize = size;
        t.text = s;
        return (f, t);
    }

    private static List<RecordingRenderer.Call> Draw(string kind = "text")
    {
        var rec = new RecordingRenderer();
        RenderPipeline.DrawFrame(rec);
        return rec.Calls.Where(c => c.Kind == kind).ToList();
    }

    [Theory]
    [InlineData("aaaa bbbb cccc", 100f, HorizontalWrapMode.Wrap, "aaaa bbbb|cccc")]
    [InlineData("aaaaaaaaaaaaaa", 100f, HorizontalWrapMode.Wrap, "aaaaaaaaaa|aaaa")]   // a word too long alone breaks inside
    [InlineData("ab\ncd\n", 1000f, HorizontalWrapMode.Wrap, "ab|cd|")]
    [InlineData("aaaa  bbbb", 60f, HorizontalWrapMode.Wrap, "aaaa|bbbb")]
    [InlineData("가나다 라마", 70f, HorizontalWrapMode.Wrap, "가나다|라마")]
    [InlineData("Total 합계 1,234", 120f, HorizontalWrapMode.Wrap, "Total 합계|1,234")]
    [InlineData("aaaa bbbb cccc", 100f, HorizontalWrapMode.Overflow, "aaaa bbbb cccc")]
    public void Lines_break_at_spaces_to_fit_the_width(string s, float width, HorizontalWrapMode mode, string expected)
    {
        var (f, t) = Make(s, width, 1000);
        using var _ = f;
        t.horizontalOverflow = mode;
        var lines = Draw().Select(c => c.Text).ToList();
        var all = string.Join("|", lines);
        // Empty lines are not drawn; count them back from the line count.
        Assert.Equal(expected.Split('|').Count(x => x.Length > 0), lines.Count);
        Assert.Equal(expected.Replace("||", "|").TrimEnd('|'), all);
        Assert.Equal(expected.Split('|').Length, t.lineCount);
    }

    [Theory]
    [InlineData("aaaa bbbb cccc dddd", 20)]   // two lines of 20 fill 48 of the 50 units
    [InlineData("ab", 40)]                    // short text grows to the maximum
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", 10)]   // never below the minimum
    public void Best_fit_picks_the_largest_size_that_fits(string s, int expected)
    {
        var (f, t) = Make(s, 100, 50);
        using var _ = f;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 10;
        t.resizeTextMaxSize = 40;
        Assert.Equal(expected, t.resolvedFontSize);
        // Drawn at that size, in window pixels (the canvas halves reference units).
        Assert.Equal(expected * 0.5f, Draw()[0].Size, 3);
    }

    [Fact]
    public void Alignment_places_the_block_and_truncation_keeps_whole_lines()
    {
        var (f, t) = Make("ab\nabcd\nx", 200, 60);
        using var _ = f;
        t.alignment = TextAnchor.MiddleCenter;
        t.verticalOverflow = VerticalWrapMode.Overflow;
        var lines = Draw();
        Assert.Equal(3, lines.Count);
        // Box: panel x 100..300, y 100..160 -> screen x 50..150, top y (960 - 80) = 880 in renderer space.
        // Line advance 24 units; block 72 tall, centred in 60: starts 6 units above the box's top.
        Assert.Equal((100 + (200 - 20) / 2f) * 0.5f, lines[0].Dest.x, 3);
        Assert.Equal((100 + (200 - 40) / 2f) * 0.5f, lines[1].Dest.x, 3);
        Assert.Equal((960 - 80) + (-6 + 2) * 0.5f, lines[0].Dest.y, 3);
        Assert.Equal(lines[0].Dest.y + 12f, lines[1].Dest.y, 3);

        t.verticalOverflow = VerticalWrapMode.Truncate;
        t.alignment = TextAnchor.LowerRight;
        lines = Draw();
        Assert.Equal(new[] { "ab", "abcd" }, lines.Select(l => l.Text));
        Assert.Equal((300 - 20) * 0.5f, lines[0].Dest.x, 3);

        // Even a box lower than one line shows the first line.
        ((RectTransform)t.transform).sizeDelta = new Vector2(200, 5);
        Assert.Single(Draw());
    }

    [Fact]
    public void Text_is_laid_out_again_only_when_something_it_depends_on_changes()
    {
        var (f, t) = Make("점수 score", 300, 100);
        using var _ = f;
        f.Steps(3);
        int n = t.LayoutCount;
        f.Steps(5);
        t.text = "점수 " + "score";   // equal text: nothing to do
        f.Step();
        Assert.Equal(n, t.LayoutCount);

        t.text = "합계 total";
        f.Step();
        Assert.Equal(n + 1, t.LayoutCount);
        ((RectTransform)t.transform).sizeDelta = new Vector2(310, 100);
        f.Step();
        Assert.Equal(n + 2, t.LayoutCount);
        Font.MarkAtlasChanged();   // the backend rebuilt its glyphs: measures may differ now
        f.Step();
        Assert.Equal(n + 3, t.LayoutCount);

        // The font was told every character the texts use, so the backend can build their glyphs.
        Assert.Contains((int)'점', Font.Codepoints);
        Assert.Contains((int)'합', Font.Codepoints);
    }

    [Fact]
    public void Preferred_size_is_measured_without_and_with_wrapping()
    {
        var (f, t) = Make("ab\nabcd efgh", 60, 100);
        using var _ = f;
        Assert.Equal(90f, t.preferredWidth, 3);             // "abcd efgh" unwrapped
        Assert.Equal(3 * 20 * Text.LineHeightFactor, t.preferredHeight, 3);   // wrapped to 60: three lines
    }

    [Fact]
    public void Outline_and_shadow_draw_offset_copies_behind_the_text()
    {
        var (f, t) = Make("hi", 200, 50);
        using var _ = f;
        t.color = Color.white;
        var outline = t.gameObject.AddComponent<Outline>();
        outline.effectColor = Color.black;
        outline.effectDistance = new Vector2(2, -2);
        var shadow = t.gameObject.AddComponent<Shadow>();
        shadow.effectColor = Color.red;
        shadow.effectDistance = new Vector2(4, -4);

        var calls = Draw();
        Assert.Equal(6, calls.Count);
        Assert.All(calls.Take(4), c => Assert.Equal(Color.black, c.Color));
        Assert.Equal(Color.red, calls[4].Color);
        Assert.Equal(Color.white, calls[5].Color);
        var main = calls[5].Dest;
        // Offsets are reference units (halved on screen); y up in the panel is down on screen.
        Assert.Contains(calls.Take(4), c => c.Dest.x == main.x + 1 && c.Dest.y == main.y + 1);
        Assert.Contains(calls.Take(4), c => c.Dest.x == main.x - 1 && c.Dest.y == main.y - 1);
        Assert.Equal((main.x + 2, main.y + 2), (calls[4].Dest.x, calls[4].Dest.y));
    }
}
