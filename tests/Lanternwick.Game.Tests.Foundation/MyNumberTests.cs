/*
 * Checks MyNumber, which draws a number as a row of sprite glyphs and can count towards a target
 * over time. WorldNumber builds a display with named glyph sprites, the tests set a number and
 * step the world, and Shown turns the visible glyphs back into text to compare. The counting tests
 * read GetNumber after steps of known length instead, and count the end notices.
 */
using System.Numerics;
using System.Text;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class MyNumberTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Sprite Glyph(string name, int w, int h = 30) =>
        new(name, Texture2D.whiteTexture, new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f));

    internal static MyNumber WorldNumber(Action<MyNumber>? setUp = null, bool minus = true)
    {
        // The setUp callback runs after the defaults and before the test steps the world, so it
        // can override any of them. With minus set to false the display has no minus sprite.
        var n = new GameObject("Price").AddComponent<MyNumber>();
        n._isUI = false;
        for (int d = 0; d < 10; d++) n._numberFont[d] = Glyph(d.ToString(), 20);
        n._commaSprite = Glyph(",", 8, 10);
        n._minusFont = minus ? Glyph("-", 12) : null;
        n._Xfont = Glyph("x", 16);
        setUp?.Invoke(n);
        return n;
    }

    /// <summary>The visible glyphs read left to right (slots fill right to left).</summary>
    private static string Shown(MyNumber n)
    {
        // The row hangs under the first child, with slot 0 at the right end: 123 is stored as 3,
        // 2, 1, hence the loop from the last child down. Inactive slots are skipped.
        var anchor = n.transform.GetChild(0);
        var sb = new StringBuilder();
        for (int i = anchor.childCount - 1; i >= 0; i--)
        {
            var go = anchor.GetChild(i).gameObject;
            if (go.activeSelf) sb.Append(go.GetComponent<SpriteRenderer>()!.sprite?.name);
        }
        return sb.ToString();
    }

    [Theory]
    [InlineData(1234567L, 1, 0L, 0, "1,234,567")]
    [InlineData(999L, 1, 0L, 0, "999")]
    [InlineData(1000L, 1, 0L, 0, "1,000")]
    [InlineData(5L, 3, 0L, 0, "005")]
    [InlineData(1234L, 6, 0L, 0, "001,234")]
    [InlineData(0L, 1, 0L, 0, "0")]
    [InlineData(0L, 0, 0L, 0, "")]
    [InlineData(-42L, 1, 0L, 0, "-42")]
    [InlineData(100L, 1, 2L, 0, "100x2")]
    [InlineData(100L, 1, 0L, 2, "100x00")]
    [InlineData(long.MinValue, 1, 0L, 0, "-9,223,372,036,854,775,808")]
    public void Layout_of_the_glyph_row(long number, int zeroCount, long multiplier, int multiplierZeros, string expected)
    {
        // Padding zeros are added before the commas, so 1234 with six digits reads 001,234. A zero
        // with no minimum digits draws nothing, and the multiplier appears only if it or its zero
        // count is above zero. The magnitude of long.MinValue is one more than long.MaxValue, so
        // it cannot be negated as a long.
        var n = WorldNumber(x => { x._zeroCount = zeroCount; x._multiplyZeroCount = multiplierZeros; });
        n.SetNumber(number, multiplier);
        _world.Step();
        Assert.Equal(expected, Shown(n));
    }

    [Theory]
    [InlineData(false)]   // copies of a template that never drew (list items, bars made at run time)
    [InlineData(true)]    // copies of a display that had drawn already
    public void Copies_made_by_instantiate_each_draw_their_own_number(bool originalDrew)
    {
        var original = WorldNumber();
        original.gameObject.SetActive(originalDrew);
        if (originalDrew)
        {
            original.SetNumber(7, 0);
            _world.Step();
        }
        var copies = new[] { EngineObject.Instantiate(original.gameObject), EngineObject.Instantiate(original.gameObject) }
            .Select(go => go.GetComponent<MyNumber>()!).ToArray();
        // Both copies are made before either gets a number, so glyph slots shared between them, or
        // with the original, would show up as wrong text.
        foreach (var c in copies) c.gameObject.SetActive(true);
        copies[0].SetNumber(12, 0);
        copies[1].SetNumber(345, 0);
        _world.Step();
        Assert.Equal("12", Shown(copies[0]));
        Assert.Equal("345", Shown(copies[1]));
        if (originalDrew) Assert.Equal("7", Shown(original));
    }

    [Fact]
    public void Without_a_minus_sprite_the_zero_glyph_stands_in()
    {
        var n = WorldNumber(minus: false);
        n.SetNumber(-42, 0);
        _world.Step();
        Assert.Equal("042", Shown(n));
    }

    [Fact]
    public void Without_runtime_slots_only_the_lowest_digits_show()
    {
        var n = WorldNumber(x => { x._digits = 3; x._createRuntime = false; });
        _world.Step();
        // The display has been stepped once already, so SetNumber redraws at once and the row is
        // read without another step. Three slots keep 345 of 12345.
        n.SetNumber(12345, 0);
        Assert.Equal("345", Shown(n));
    }

    [Theory]
    [InlineData(MyNumber.HAlignment.Left, MyNumber.VAlignment.Bottom, 0.68f, 0f)]
    [InlineData(MyNumber.HAlignment.Center, MyNumber.VAlignment.Center, 0.34f, -0.15f)]
    [InlineData(MyNumber.HAlignment.Right, MyNumber.VAlignment.Top, 0f, -0.3f)]
    public void Row_is_aligned_on_its_object(MyNumber.HAlignment h, MyNumber.VAlignment v, float x, float y)
    {
        // Three 20 px digits with 4 px gaps between them: 68 px wide, 30 px high, 0.01 units a pixel.
        var n = WorldNumber(m => { m._hAlign = h; m._vAlign = v; m._spaceWidth = 4; });
        n.SetNumber(123, 0);
        _world.Step();
        var anchor = n.transform.GetChild(0);
        // The anchor is the bottom right corner of the row. Left alignment therefore moves it
        // right by the full 0.68 and centring by half of that, while top alignment lowers it by
        // the height of 0.3.
        AssertNear(new Vector3(x, y, 0f), anchor.localPosition);
        // The rightmost glyph ends at the anchor; its centre is half a glyph to the left.
        AssertNear(new Vector3(-0.1f, 0.15f, 0f), anchor.GetChild(0).localPosition);
        // Each slot advances by a 20 px glyph and a 4 px gap, so the third centre lies 10 + 2 * 24
        // = 58 px left of the anchor.
        AssertNear(new Vector3(-0.58f, 0.15f, 0f), anchor.GetChild(2).localPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    [Fact]
    public void Count_is_sped_up_to_its_longest_time_and_ends_with_one_notice()
    {
        var n = WorldNumber();
        int ends = 0;
        n.AddNoticeNumberChangeEnd(() => ends++);
        _world.Step();
        // At 100 a second the count would take 10 s, but the longest time of 2 s raises it to 500
        // a second. Four steps of 0.25 s therefore reach 500.
        n.SetChangeTargetNumber(1000, 100f, 2f, 0f);
        _world.Steps(4, 0.25);
        Assert.Equal(500L, n.GetNumber());
        Assert.Equal("500", Shown(n));
        _world.Steps(4, 0.25);
        Assert.Equal(1000L, n.GetNumber());
        Assert.False(n.ChangingNumber());
        // Further steps after the end show that the notice is raised only once.
        _world.Steps(3, 0.25);
        Assert.Equal(1, ends);
        Assert.Equal("1,000", Shown(n));
    }

    [Fact]
    public void Setting_a_number_stops_a_count_without_a_notice_and_pause_holds_it()
    {
        var n = WorldNumber();
        int ends = 0;
        n.AddNoticeNumberChangeEnd(() => ends++);
        _world.Step();
        n.SetChangeTargetNumber(100, 10f, 0f, 0f);
        _world.Step(0.25);
        n.PauseChangingNumber();
        long held = n.GetNumber();
        _world.Steps(4, 0.25);
        Assert.Equal(held, n.GetNumber());
        n.ResumeChangingNumber();
        _world.Step(0.25);
        Assert.True(n.GetNumber() > held);
        n.SetNumber(7, 0);
        // Forty steps are 10 s, the time a count to 100 at 10 a second needs, so a count that was
        // still running would have overwritten the 7.
        _world.Steps(40, 0.25);
        Assert.Equal(7L, n.GetNumber());
        Assert.Equal(0, ends);
    }
}
