namespace Lanternwick.Engine;

/// <summary>The draw passes of a frame, sorted by <see cref="IDrawPass.DrawOrder"/>.</summary>
public static class RenderPipeline
{
    private static readonly List<IDrawPass> _passes = new() { WorldSpritePass.Instance };
    private static bool _dirty;

    public static void Add(IDrawPass pass)
    {
        if (_passes.Contains(pass)) return;
        _passes.Add(pass);
        _dirty = true;
    }

    public static void Remove(IDrawPass pass) => _passes.Remove(pass);

    /// <summary>Call when a pass's order changed.</summary>
    public static void MarkOrderChanged() => _dirty = true;

    public static void DrawFrame(IRenderer renderer)
    {
        if (_dirty)
        {
            _passes.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
            _dirty = false;
        }
        var clear = Camera.main?.backgroundColor ?? Color.black;
        renderer.BeginFrame(clear);
        for (int i = 0; i < _passes.Count; i++) _passes[i].Draw(renderer);
        renderer.EndFrame();
    }

    internal static void Reset()
    {
        _passes.Clear();
        _passes.Add(WorldSpritePass.Instance);
        _dirty = false;
    }
}
