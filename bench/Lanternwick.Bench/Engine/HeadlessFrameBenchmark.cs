using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;

namespace Lanternwick.Bench.Engine;

/// <summary>
/// One whole headless frame (input, update, late update, end of frame, sprite culling and sorting, draw
/// calls) with 500 to 32,000 active objects that each move in Update and draw a sprite. The steady state
/// must allocate nothing, and the cost of an object should not grow with their number: the ns/object
/// column is each row's mean over its objects.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerObjectColumn.Config))]
public class HeadlessFrameBenchmark
{
    [Params(500, 2000, 32000)]
    public int ObjectCount { get; set; } = 2000;

    // Customers come and go: a few objects leave and a few arrive every frame, whatever the crowd.
    private const int TurnoverPerFrame = 8;

    private GameLoop _loop = null!;
    private IRenderer _renderer = null!;
    private readonly Queue<GameObject> _walkers = new();

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        var backend = new HeadlessBackend();
        _loop = new GameLoop(backend, fixedStep: true);
        _renderer = backend.Renderer;

        var camera = new GameObject("camera").AddComponent<Camera>();
        // The whole grid in view at every count, so each object is culled, sorted and drawn.
        camera.orthographicSize = MathF.Max(46f, ObjectCount / 50 / 2f + 1f);
        var texture = new Texture2D("bench", 64, 64, null);
        var sprite = Sprite.Create("bench", texture, pixelsPerUnit: 64f);
        SortingLayers.Define("Back", "Front");
        for (int i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject($"walker {i}");
            go.transform.position = new Vector3(i % 50 - 25f, i / 50 - ObjectCount / 100f, 0f);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingLayerName = (i & 1) == 0 ? "Back" : "Front";
            r.sortingOrder = i % 7;
            go.AddComponent<Walker>().speed = 0.5f + i % 5 * 0.1f;
            _walkers.Enqueue(go);
        }
        // Past the first frames: Awake/Start done, lists and buffers at their working size.
        for (int i = 0; i < 120; i++) _loop.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        World.Reset();
        _walkers.Clear();
    }

    [Benchmark(Baseline = true)]
    public void Frame() => _loop.RunFrame();

    /// <summary>The update half of a frame: behaviours, coroutines, end-of-frame work.</summary>
    [Benchmark]
    public void FrameUpdate()
    {
        Time.Advance(1.0 / 60.0);
        World.Current.Tick();
    }

    /// <summary>The update half while a few objects are destroyed and as many cloned each frame.</summary>
    [Benchmark]
    public void FrameUpdateWithTurnover()
    {
        for (int i = 0; i < TurnoverPerFrame; i++)
        {
            var leaving = _walkers.Dequeue();
            _walkers.Enqueue(EngineObject.Instantiate(leaving));
            EngineObject.Destroy(leaving);
        }
        Time.Advance(1.0 / 60.0);
        World.Current.Tick();
    }

    /// <summary>The draw half: culling, sorting and the renderer calls (which draw nothing headless).</summary>
    [Benchmark]
    public void FrameDraw() => RenderPipeline.DrawFrame(_renderer);

    /// <summary>Walks back and forth along x, as the game's customers and workers do every frame.</summary>
    private sealed class Walker : Behaviour
    {
        private float _origin;

        public float speed { get; set; }

        protected override void Start() => _origin = transform.position.X;

        protected override void Update()
        {
            var p = transform.position;
            p.X = _origin + MathF.Sin(Time.time * speed) * 2f;
            transform.position = p;
        }
    }
}
