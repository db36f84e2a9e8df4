namespace Lanternwick.Engine;

/// <summary>The draw passes of a frame, sorted by <see cref="IDrawPass.DrawOrder"/>.</summary>
public static class RenderPipeline
{
    // PERF: room for the passes a busy scene adds as it plays (a speech bubble's, say), so none grows the list then.
    private static readonly List<IDrawPass> _passes = new(64) { WorldSpritePass.Instance };
    private static bool _dirty;

    public static void Add(IDrawPass pass)
    {
        if (_passes.Contains(pass)) return;
        _passes.Add(pass);
        _dirty = true;
        UIChanges.Bump();
    }

    public static void Remove(IDrawPass pass)
    {
        _passes.Remove(pass);
        UIChanges.Bump();
    }

    /// <summary>Call when a pass's order changed.</summary>
    public static void MarkOrderChanged()
    {
        _dirty = true;
        UIChanges.Bump();
    }

    public static void DrawFrame(IRenderer renderer)
    {
        if (_dirty)
        {
            SortStable();
            _dirty = false;
        }
        var clear = Camera.main?.backgroundColor ?? Color.black;
        renderer.BeginFrame(clear);
        // PERF: under an opaque full-window cover (an advertisement, a finished fade) nothing shows.
        int first = _passes.Count - 1;
        while (first > 0 && !_passes[first].CoversWindow(renderer)) first--;
        Occlusion.BeginFrame(_passes, first, renderer);
        for (int i = first; i < _passes.Count; i++)
        {
            _passes[i].Draw(renderer);
            Occlusion.EndPass(_passes[i]);
        }
        Occlusion.EndFrame();
        renderer.EndFrame();
    }

    // Insertion sort: passes of equal order keep the order they were added in (two canvases of one
    // sort order must draw, and take pointer hits, the same way every frame).
    private static void SortStable()
    {
        for (int i = 1; i < _passes.Count; i++)
        {
            var x = _passes[i];
            int j = i - 1;
            while (j >= 0 && _passes[j].DrawOrder > x.DrawOrder)
            {
                _passes[j + 1] = _passes[j];
                j--;
            }
            _passes[j + 1] = x;
        }
    }

    internal static void Reset()
    {
        _passes.Clear();
        _passes.Add(WorldSpritePass.Instance);
        _dirty = false;
    }
}
