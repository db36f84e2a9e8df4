using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;

namespace Lanternwick.Bench.UI;

/// <summary>
/// A busy interface screen drawn headless: about 300 widgets (sliced panels, icons, texts in two
/// scripts with outlines, buttons, a slider, a radial fill), 250 of them in a scroll list of 50 rows under a mask.
/// The pointer hovers the list, so every frame raycasts too. The steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UIScreenBenchmark
{
    private GameLoop _loop = null!;
    private ScrollRect _list = null!;
    private IRenderer _renderer = null!;
    private int _frame;

    public int WidgetCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        var backend = new HeadlessBackend();
        _renderer = backend.Renderer;
        _loop = new GameLoop(backend, fixedStep: true);
        _loop.InputPolled += s => s.PointerPosition = new Vector2(150, 600);
        new GameObject("camera").AddComponent<Camera>();

        var page = new Texture2D("page", 512, 512, null);
        var panel = new Sprite("panel", page, new RectF(0, 0, 128, 128), new Vector2(0.5f, 0.5f), 100f, new Vector4(34, 34, 34, 34));
        var icon = new Sprite("icon", page, new RectF(128, 0, 96, 96), new Vector2(0.5f, 0.5f));
        var font = new FontAsset("bench", null);

        var canvasGo = new GameObject("canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        var root = canvasGo.transform;

        // The heads-up part: a top bar of value widgets and a grid of buttons.
        for (int i = 0; i < 5; i++)
        {
            var bar = Sliced(root, panel, 20 + i * 210, 1780, 200, 110);
            Img(bar.transform, icon, 10, 15, 80, 80);
            Label(bar.transform, font, 95, 10, 100, 90, "1,234,567", 30);
        }
        for (int i = 0; i < 20; i++)
        {
            var b = Sliced(root, panel, 40 + i % 5 * 205, 1300 + i / 5 * 110, 190, 100);
            b.gameObject.AddComponent<Button>();
            Label(b.transform, font, 0, 0, 190, 100, i % 2 == 0 ? "구매하기" : "Upgrade", 32).gameObject.AddComponent<Outline>();
        }
        var slider = Sliced(root, panel, 40, 1220, 600, 50).gameObject.AddComponent<Slider>();
        slider.fillRect = (RectTransform)Sliced(slider.transform, panel, 0, 0, 0, 0).transform;
        slider.value = 0.4f;
        var radial = Img(root, icon, 700, 1180, 120, 120);
        radial.type = ImageType.Filled;
        radial.fillAmount = 0.65f;

        // The list: 50 rows of a panel, an icon, a name, and a price with its icon.
        var view = Sliced(root, panel, 40, 100, 1000, 1050);
        view.gameObject.AddComponent<Mask>();
        var content = Node(view.transform, new(0, 1), new(1, 1), Vector2.Zero, new(0, 50 * 110), new(0.5f, 1));
        for (int i = 0; i < 50; i++)
        {
            var row = Sliced(content, panel, 10, 0, 980, 100);
            var rt = (RectTransform)row.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
            rt.pivot = new Vector2(0, 1);
            rt.anchoredPosition = new Vector2(10, -i * 110);
            Img(row.transform, icon, 10, 10, 80, 80);
            Label(row.transform, font, 100, 0, 600, 100, $"메뉴 {i + 1} · Menu item {i + 1}", 34);
            Img(row.transform, icon, 720, 25, 50, 50);
            Label(row.transform, font, 780, 0, 190, 100, (i * 1250).ToString("N0"), 32);
        }
        _list = view.gameObject.AddComponent<ScrollRect>();
        _list.content = content;
        _list.horizontal = false;
        _list.movementType = ScrollMovementType.Clamped;

        WidgetCount = canvasGo.GetComponentsInChildren<Graphic>().Length;
        // Past the first frames: texts laid out, lists at their working size.
        for (int i = 0; i < 120; i++) _loop.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();

    /// <summary>A whole frame with the screen at rest: events, update, layout checks, draw calls.</summary>
    [Benchmark(Baseline = true)]
    public void Frame() => _loop.RunFrame();

    /// <summary>A frame while the list scrolls: the content moves, rows go in and out of the mask.</summary>
    [Benchmark]
    public void ScrollingFrame()
    {
        _frame++;
        _list.verticalNormalizedPosition = 0.5f + 0.5f * MathF.Sin(_frame * 0.05f);
        _loop.RunFrame();
    }

    /// <summary>The draw pass alone: the canvas walk with its layout checks and every draw call.</summary>
    [Benchmark]
    public void Draw() => RenderPipeline.DrawFrame(_renderer);

    private static RectTransform Node(Transform parent, Vector2 aMin, Vector2 aMax, Vector2 pos, Vector2 size, Vector2 pivot)
    {
        var go = new GameObject("node", typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = aMin;
        rt.anchorMax = aMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return rt;
    }

    private static Image Img(Transform parent, Sprite sprite, float x, float y, float w, float h)
    {
        var img = Node(parent, Vector2.Zero, Vector2.Zero, new(x, y), new(w, h), Vector2.Zero).gameObject.AddComponent<Image>();
        img.sprite = sprite;
        return img;
    }

    private static Image Sliced(Transform parent, Sprite sprite, float x, float y, float w, float h)
    {
        var img = Img(parent, sprite, x, y, w, h);
        img.type = ImageType.Sliced;
        return img;
    }

    private static Text Label(Transform parent, FontAsset font, float x, float y, float w, float h, string s, int size)
    {
        var t = Node(parent, Vector2.Zero, Vector2.Zero, new(x, y), new(w, h), Vector2.Zero).gameObject.AddComponent<Text>();
        t.font = font;
        t.fontSize = size;
        t.alignment = TextAnchor.MiddleLeft;
        t.text = s;
        return t;
    }
}
