using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Bench.UI;

/// <summary>A list of 1,000 entries scrolled every frame: the steady flick and page jumps (the wheel, a bar drag).</summary>
[MemoryDiagnoser]
public class RecyclingListBench
{
    private const int Entries = 1000;

    private GameLoop _loop = null!;
    private ButtonScrollAreaMgr _list = null!;
    private float _position;
    private float _step = 37f;
    private float _max;
    private int _jump;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        _loop = new GameLoop(new HeadlessBackend(), fixedStep: true);
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        var template = BenchItem.Template();
        _list = ScrollListBuilder.Build<ButtonScrollAreaMgr>(canvas.transform, "List", Vector2.Zero, new Vector2(900f, 1400f),
            template, ButtonScrollAreaMgr.ScrollDirection.V, 20f, 16f);
        _list.SetButtonTotalCount(Entries);
        _loop.RunFrame();
        _max = _list._contentViewRT.rect.height - 1400f;
    }

    [GlobalCleanup]
    public void Cleanup() => World.Reset();

    /// <summary>One frame of a flick: the content moves 37 units, back and forth over the whole list.</summary>
    [Benchmark]
    public void ScrollFrame()
    {
        _position += _step;
        if (_position > _max || _position < 0f)
        {
            _step = -_step;
            _position += 2f * _step;
        }
        _list._contentViewRT.anchoredPosition = new Vector2(0f, _position);
        _loop.RunFrame();
    }

    /// <summary>One frame in which the view jumps several pages, so the pool is bound afresh.</summary>
    [Benchmark]
    public void JumpFrame()
    {
        _jump = (_jump + 7919) % Entries;
        _list._contentViewRT.anchoredPosition = new Vector2(0f, MathF.Min(_max, _jump * 136f));
        _loop.RunFrame();
    }

    /// <summary>An item with a frame and a label; the labels are made once, so binding allocates nothing.</summary>
    private sealed class BenchItem : ButtonInScrollArea
    {
        private static readonly string[] _labels = Enumerable.Range(0, Entries).Select(i => "Entry " + i).ToArray();

        public Text _label = null!;

        public static GameObject Template()
        {
            var go = new GameObject("Item", typeof(RectTransform));
            ((RectTransform)go.transform).sizeDelta = new Vector2(860f, 120f);
            go.AddComponent<Image>().color = new Color(1f, 0.95f, 0.88f);
            var label = new GameObject("Label", typeof(RectTransform));
            label.transform.SetParent(go.transform, false);
            var item = go.AddComponent<BenchItem>();
            item._label = label.AddComponent<Text>();
            go.SetActive(false);
            return go;
        }

        public override void ResetButton(int changeIdx)
        {
            base.ResetButton(changeIdx);
            _label.text = _labels[changeIdx];
        }
    }
}
