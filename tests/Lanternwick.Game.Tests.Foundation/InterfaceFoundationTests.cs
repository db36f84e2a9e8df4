/*
 * Checks number glyphs, the moving panel, the canvas scaler setting and the conversion of a
 * rectangle to screen units. The tests build interface objects in a GameWorld and mostly step it
 * before reading the layout, since components do part of their work during a frame. UINumber
 * builds a number with glyphs of known size and Slot reaches its glyph objects, so expected sizes
 * can be worked out by hand.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

/// <summary>The toolkit pieces that work on interface rectangles: number fitting, tween, canvas scaler.</summary>
[Collection("World")]
public sealed class InterfaceFoundationTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Sprite Glyph(string name, int w, int h) =>
        new(name, Texture2D.whiteTexture, new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Digits are 20 x 50 and the comma is 8 x 20, so an area 100 high doubles them. The comma is
    /// narrower, which matters for the row width.
    /// </summary>
    private static MyNumber UINumber(float areaWidth, float areaHeight)
    {
        var go = new GameObject("Money", typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(areaWidth, areaHeight);
        var n = go.AddComponent<MyNumber>();
        for (int d = 0; d < 10; d++) n._numberFont[d] = Glyph(d.ToString(), 20, 50);
        n._commaSprite = Glyph(",", 8, 20);
        n._fxType = MyNumber.FxType.Outline;
        n._fxColor = Color.white;
        n._fxPosition = new Vector2(2, 2);
        return n;
    }

    /// <summary>
    /// The number's first child is an anchor, and the glyphs are the children of that anchor.
    /// </summary>
    private static RectTransform Slot(MyNumber n, int i) => (RectTransform)n.transform.GetChild(0).GetChild(i);

    [Fact]
    public void Glyphs_fill_the_area_height()
    {
        var n = UINumber(400, 100);
        n.SetNumber(123, 0);
        _world.Step();
        // The area is 100 high and a digit 50, so the scale is 2 and a digit becomes 40 x 100.
        Assert.Equal(new Vector2(40, 100), Slot(n, 0).sizeDelta);
        Assert.Equal(new Vector2(-20, 50), Slot(n, 0).anchoredPosition);
        // Slots run from right to left, with centres at -20, -60 and -100 from the anchor.
        Assert.Equal(new Vector2(-100, 50), Slot(n, 2).anchoredPosition);
        var anchor = n.transform.GetChild(0);
        Assert.Equal(new Vector3(60, 0, 0), anchor.localPosition); // centred: half of the 120 px row
        Assert.NotNull(Slot(n, 0).GetComponent<Outline>());
        Assert.False(Slot(n, 0).GetComponent<Image>()!.raycastTarget);
    }

    [Fact]
    public void A_row_too_wide_after_filling_the_height_is_shrunk_to_the_width()
    {
        // 1,234,567: seven 20 px digits and two 8 px commas = 156 px; doubled 312 px, more than 200.
        var n = UINumber(200, 100);
        n._hAlign = MyNumber.HAlignment.Left;
        n.SetNumber(1234567, 0);
        _world.Step();
        // The height gives a scale of 2, and fitting 312 px into 200 brings it down to about 1.28.
        // Both sides shrink by the same factor, so the glyphs keep their shape.
        float f = 2f * 200f / 312f;
        Assert.Equal(20 * f, Slot(n, 0).sizeDelta.X, 1e-3f);
        Assert.Equal(50 * f, Slot(n, 0).sizeDelta.Y, 1e-3f);
        // The anchor is the right end of the row. With left alignment it lies a full row width,
        // 200, from the origin.
        Assert.Equal(200f, n.transform.GetChild(0).localPosition.X, 1e-3f);
    }

    [Fact]
    public void Interface_glyphs_take_a_new_tint()
    {
        var n = UINumber(400, 100);
        // No number is set here, so this step alone has to bring the first glyph into being.
        _world.Step();
        n.ChangeUINumberColor(Color.red);
        Assert.Equal(Color.red, Slot(n, 0).GetComponent<Image>()!.color);
    }

    [Fact]
    public void Tween_moves_an_interface_rectangle_by_its_anchored_position()
    {
        var go = new GameObject("Panel", typeof(RectTransform));
        var ctrl = go.AddComponent<UIMovingCtrl>();
        ctrl._targetPosition = new[] { new Vector3(0, -800, 0), new Vector3(30, 0, 0) };
        _world.Step();
        // SetPosition puts the panel on entry 0 and StartMove then heads for entry 1.
        ctrl.SetPosition(0);
        ctrl.StartMove(1, 0f, 0f, 0f, false);
        // Six frames of 0.06 s make 0.36 s, enough for the move to end exactly on the target.
        _world.Steps(6, 0.06);
        Assert.Equal(new Vector2(30, 0), ((RectTransform)go.transform).anchoredPosition);
    }

    /// <summary>
    /// The reference shape is 720 / 1280 = 0.5625. 1080 / 2400 = 0.45 is narrower and gives 0, 1200
    /// / 1600 = 0.75 is wider and gives 1, and a screen wider than it is high gives 0.95.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f)]    // taller than the reference: match width
    [InlineData(1200, 1600, 1f)]    // wider: match height
    [InlineData(720, 1280, 0.5f)]   // the reference shape: left as it was
    [InlineData(1600, 900, 0.95f)]  // landscape
    public void Canvas_match_follows_the_screen_shape(int w, int h, float match)
    {
        var go = new GameObject("Canvas", typeof(RectTransform));
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(720, 1280);
        scaler.matchWidthOrHeight = 0.5f;
        // The screen size must be set before the setter is added, because the match is read
        // straight afterwards without a frame.
        Screen.Set(w, h);
        go.AddComponent<MyUICanvasSetter>();
        Assert.Equal(match, scaler.matchWidthOrHeight);
    }

    [Fact]
    public void Canvas_match_is_set_again_when_the_window_turns()
    {
        var go = new GameObject("Canvas", typeof(RectTransform));
        var scaler = go.AddComponent<CanvasScaler>();
        go.AddComponent<MyUICanvasSetter>();
        _world.Step(); // 540 x 960, the reference shape
        // The size changes on the renderer, so the setter has to notice it by itself during the
        // next step.
        _world.Backend.HeadlessRenderer.Width = 960;
        _world.Backend.HeadlessRenderer.Height = 540;
        _world.Step();
        Assert.Equal(0.95f, scaler.matchWidthOrHeight);
    }

    [Fact]
    public void Screen_position_of_a_rectangle_in_interface_units()
    {
        _world.Step(); // screen 540 x 960
        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        var onCanvas = new GameObject("Button", typeof(RectTransform));
        onCanvas.transform.SetParent(canvasGo.transform, false);
        var rt = (RectTransform)onCanvas.transform;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = new Vector2(100, 200);
        rt.sizeDelta = new Vector2(40, 40);
        // The result is scaled from the 540 x 960 screen to 1080 x 1920 units, a factor of 2:
        // (100, 200) becomes (200, 400).
        Assert.Equal(new Vector3(200, 400, 0), MyUtil.GetScreenPosition(Camera.main, rt, 1080, 1920));

        var camera = new GameObject("Camera").AddComponent<Camera>();
        var loose = (RectTransform)new GameObject("Marker", typeof(RectTransform)).transform;
        loose.sizeDelta = new Vector2(2, 2);
        // Without a canvas the position comes from the camera's projection. The same factor of 2
        // applies, and the depth is dropped to 0.
        var expected = camera.WorldToScreenPoint(Vector3.Zero) * 2f;
        Assert.Equal(new Vector3(expected.X, expected.Y, 0f), MyUtil.GetScreenPosition(camera, loose, 1080, 1920));
    }
}
