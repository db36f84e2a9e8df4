/*
 * Provides what the interface tests share: builders for canvases and rectangles, a scripted mouse
 * and keyboard, and a renderer that logs instead of drawing. UIKit's helpers all rest on Node,
 * which parents and places a RectTransform. PointerDriver stores the wanted input and steps the
 * fixture; during that step the loop's InputPolled event calls Apply, which copies the input into
 * the frame's state. RecordingRenderer is handed to RenderPipeline.DrawFrame, after which its
 * Calls can be read.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>Small builders for interface trees in tests.</summary>
internal static class UIKit
{
    public static Canvas Canvas(string name = "Canvas", int order = 0, float match = 0f)
    {
        // The screen size is process-wide: take this test's window before the first frame sets it.
        var r = GameLoop.Current?.Backend.Renderer;
        if (r is not null) Screen.Set(r.Width, r.Height);
        var go = new GameObject(name, typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        go.GetComponent<CanvasScaler>()!.matchWidthOrHeight = match;
        var c = go.GetComponent<Canvas>()!;
        c.sortingOrder = order;
        // Comes after the scaler's match and the sorting order are set, so the root is refreshed
        // with them in place.
        c.RefreshRoot();
        return c;
    }

    /// <summary>
    /// Size is added to the span between the anchors: anchors (0, 1) and (1, 1) with size (0, 2000)
    /// give the parent's full width and a height of 2000. Position is that of the pivot relative to
    /// the anchors. A null pivot means the centre.
    /// </summary>
    public static RectTransform Node(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle of <paramref name="size"/> with its bottom-left at <paramref name="bottomLeft"/> of the parent's bottom-left.</summary>
    public static RectTransform Box(Transform parent, string name, float x, float y, float w, float h) =>
        Node(parent, name, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h), Vector2.Zero);

    public static T Add<T>(RectTransform rt) where T : Component, new() => rt.gameObject.AddComponent<T>();

    public static Image Image(Transform parent, string name, float x, float y, float w, float h)
    {
        var img = Add<Image>(Box(parent, name, x, y, w, h));
        return img;
    }

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their mean is the centre even of a turned
    /// rectangle. The result can be passed straight to PointerDriver.Down.
    /// </summary>
    public static Vector2 Centre(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var m = (c[0] + c[2]) * 0.5f;
        return new Vector2(m.X, m.Y);
    }
}

/// <summary>Drives the mouse through the loop's input hook; positions are screen pixels from the bottom-left.</summary>
internal sealed class PointerDriver
{
    private Vector2 _position;
    /// <summary>
    /// Position and held state last from frame to frame; the press, release, wheel and key fields
    /// below are spent by the first frame that polls them.
    /// </summary>
    private bool _held;
    private bool _press;
    private bool _release;
    private float _wheel;
    private readonly List<char> _typed = new();
    private bool _backspace;
    private bool _enter;

    public PointerDriver(EngineFixture f)
    {
        Fixture = f;
        f.Loop.InputPolled += Apply;
    }

    public EngineFixture Fixture { get; }

    private void Apply(InputState s)
    {
        // Tests count y from the bottom, the input state from the top: y 200 on a 960-tall screen
        // becomes 760.
        s.PointerPosition = new Vector2(_position.X, s.ScreenHeight - _position.Y);
        s.PointerHeld = _held;
        s.PointerPressedThisFrame = _press;
        s.PointerReleasedThisFrame = _release;
        s.WheelDelta = _wheel;
        s.TypedChars.AddRange(_typed);
        s.BackspacePressed = _backspace;
        s.EnterPressed = _enter;
        // Cleared once handed over, so stepping several frames delivers a press, a key or a wheel
        // turn just once.
        _press = _release = _backspace = _enter = false;
        _wheel = 0f;
        _typed.Clear();
    }

    /// <summary>
    /// The pointer jumps to the point in the first frame and rests there for the others.
    /// </summary>
    public void MoveTo(Vector2 p, int frames = 1)
    {
        _position = p;
        Fixture.Steps(frames);
    }

    public void Down(Vector2 p)
    {
        _position = p;
        _held = true;
        _press = true;
        Fixture.Step();
    }

    /// <summary>
    /// Releases wherever the pointer last was, so a drag ends at its final point.
    /// </summary>
    public void Up()
    {
        _held = false;
        _release = true;
        Fixture.Step();
    }

    public void Tap(Vector2 p)
    {
        Down(p);
        Up();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>; the pointer stays held.</summary>
    public void DragHeld(Vector2 from, Vector2 to, int steps)
    {
        Down(from);
        // Counting from 1 makes the last step land exactly on the target: 300 px in 10 steps is 30
        // px a frame. The cast avoids integer division, which would give 0 until the last step.
        // With zero steps only the press happens.
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
    }

    public void Wheel(Vector2 p, float steps)
    {
        _position = p;
        _wheel = steps;
        Fixture.Step();
    }

    /// <summary>
    /// The characters and both keys arrive together in a single frame.
    /// </summary>
    public void Type(string chars, bool backspace = false, bool enter = false)
    {
        _typed.AddRange(chars);
        _backspace = backspace;
        _enter = enter;
        Fixture.Step();
    }
}

/// <summary>Records what was drawn, in order, with scissors, for checks on drawing.</summary>
internal sealed class RecordingRenderer(int width = 540, int height = 960) : IRenderer
{
    public readonly record struct Call(string Kind, Texture2D? Texture, RectF Source, RectF Dest, Color Color, string? Text, float Size, Vector2[]? Corners, Vector2[]? Uvs,
        Vector2 Origin = default, float Rotation = 0f);

    public List<Call> Calls { get; } = new();
    public List<RectF> Scissors { get; } = new();
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// Only calls since the latest BeginFrame are kept, so read them before drawing again.
    /// </summary>
    public void BeginFrame(Color clear) { Calls.Clear(); Scissors.Clear(); }
    public void EndFrame() { }

    public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint) =>
        Calls.Add(new Call("texture", texture, source, dest, tint, null, 0, null, null, origin, rotationDegrees));

    /// <summary>
    /// The spans are valid only during the call, so their contents are copied.
    /// </summary>
    public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint) =>
        Calls.Add(new Call("quad", texture, default, default, tint, null, 0, corners.ToArray(), uvs.ToArray()));

    public void DrawRect(RectF dest, Color color) => Calls.Add(new Call("rect", null, default, dest, color, null, 0, null, null));

    /// <summary>
    /// A text call keeps its position in Dest, whose width and height stay 0.
    /// </summary>
    public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) =>
        Calls.Add(new Call("text", null, default, new RectF(position.X, position.Y, 0, 0), color, text.ToString(), size, null, null));

    public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size)
    {
        float w = 0f;
        // Characters from 0x1100 up count as the full size, others as half: "ab가" at size 20
        // measures 10 + 10 + 20 = 40.
        foreach (char c in text) w += c >= 0x1100 ? size : size * 0.5f;
        return new Vector2(w, size);
    }

    /// <summary>
    /// Logged among the calls as well as in Scissors, so a test can tell which draws fall between a
    /// push and its pop.
    /// </summary>
    public void PushScissor(RectF rect) { Scissors.Add(rect); Calls.Add(new Call("scissor", null, default, rect, default, null, 0, null, null)); }
    public void PopScissor() => Calls.Add(new Call("unscissor", null, default, default, default, null, 0, null, null));
    public void SaveScreenshot(string path) { }
}
