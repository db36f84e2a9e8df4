using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Bench.Foundation;

/// <summary>Sprite-digit numbers redrawn every frame: a money bar set to a new total, and counting bars in real frames.</summary>
[MemoryDiagnoser]
public class MyNumberBenchmarks
{
    private const int CountingBars = 20;

    private MyNumber _bar = null!;
    private MyNumber _uiBar = null!;
    private MyNumber[] _counting = null!;
    private GameLoop _loop = null!;
    private long _value = 1_000_000_000;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        _loop = new GameLoop(new HeadlessBackend(), fixedStep: true);
        _bar = NewBar(ui: false);
        _uiBar = NewBar(ui: true);
        _counting = new MyNumber[CountingBars];
        for (int i = 0; i < CountingBars; i++) _counting[i] = NewBar(ui: true);
        _loop.RunFrame(); // set-up of every display
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();

    /// <summary>One redraw of a 13-glyph row (ten digits, three commas).</summary>
    [Benchmark]
    public long SetNumber()
    {
        _bar.SetNumber(++_value, 0);
        return _value;
    }

    /// <summary>The same on an interface bar, fitted to its rectangle.</summary>
    [Benchmark]
    public long SetNumberInterface()
    {
        _uiBar.SetNumber(++_value, 0);
        return _value;
    }

    /// <summary>One headless frame in which twenty value bars count and redraw.</summary>
    [Benchmark]
    public void FrameWithCountingBars()
    {
        for (int i = 0; i < _counting.Length; i++)
            if (!_counting[i].ChangingNumber())
                _counting[i].SetChangeTargetNumber(_counting[i].GetNumber() + 1_000_000_000L, 5_000_000f, 0f, 0f);
        _loop.RunFrame();
    }

    private static MyNumber NewBar(bool ui)
    {
        var go = ui ? new GameObject("ValueBar", typeof(RectTransform)) : new GameObject("ValueBar");
        if (ui) ((RectTransform)go.transform).sizeDelta = new Vector2(300, 60);
        var n = go.AddComponent<MyNumber>();
        n._isUI = ui;
        n._digits = 12;
        n._comma = true;
        var texture = Texture2D.whiteTexture;
        for (int d = 0; d < 10; d++) n._numberFont[d] = new Sprite(d.ToString(), texture, new RectF(0, 0, 20, 30), new Vector2(0.5f, 0.5f));
        n._commaSprite = new Sprite(",", texture, new RectF(0, 0, 8, 10), new Vector2(0.5f, 0.5f));
        return n;
    }
}
