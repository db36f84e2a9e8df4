using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The renderer calls a canvas branch made in its last walk, as they went out (after the occlusion cuts), so
/// that a frame in which nothing it shows changed sends them again instead of walking the tree. The walk sends
/// its calls through the methods here, which note them while a branch records.
/// </summary>
internal sealed class DrawRecord
{
    // Records of branches gone (a customer's bubble destroyed), for the next ones, so that play allocates none.
    private static readonly Stack<DrawRecord> _spare = new(16);

    private enum StepKind : byte { Texture, Plain, Quad, Text, PushScissor, PopScissor, Reached }

    // PERF: small, as a replay reads every step each frame: what only some kinds need shares a field.
    private struct Step
    {
        public StepKind Kind;
        // The texture, the font or the node.
        public object? Of;
        public string? Text;
        // A text's characters; a free quad's corners and uvs in the corner list.
        public int Start, Length;
        public RectF Source, Dest;
        public Vector2 Origin;
        // A sprite's turn; a text's size.
        public float Rotation;
        public Color Tint;
    }

    private Vector2[] _corners = new Vector2[64];
    private int _cornerCount;

    /// <summary>The record the walk notes into now, or null.</summary>
    private static DrawRecord? _recording;

    // PERF: room for a popup's walk from the start, so that a branch shown for the first time grows nothing.
    private Step[] _steps = new Step[256];
    private int _count;
    private bool _valid;
    private int _version, _topVersion, _branchVersion, _width, _height, _occlusion;
    private Matrix3x2 _matrix;
    private float _alpha, _screenHeight;

    private DrawRecord(RectTransform owner) => Owner = owner;

    /// <summary>Off walks every branch and looks at every opaque image afresh each frame (to compare a frame both ways).</summary>
    public static bool enabled { get; set; } = true;

    /// <summary>The branch this record is of.</summary>
    public RectTransform? Owner { get; private set; }

    /// <summary><paramref name="branch"/>'s record, a spare one or a new one the first time it draws.</summary>
    public static DrawRecord Of(RectTransform branch)
    {
        if (branch.BranchRecord is { } kept && kept.Owner == branch) return kept;
        if (!_spare.TryPop(out var record)) record = new DrawRecord(branch);
        record.Owner = branch;
        record._valid = false;
        return branch.BranchRecord = record;
    }

    /// <summary>The branch went away: its record serves another.</summary>
    public static void Release(RectTransform branch)
    {
        if (branch.BranchRecord is { } r && r.Owner == branch)
        {
            Array.Clear(r._steps, 0, r._count);
            r._count = 0;
            r._cornerCount = 0;
            r._valid = false;
            r.Owner = null;
            _spare.Push(r);
        }
        branch.BranchRecord = null;
    }

    /// <summary>True when the last walk's calls are what a walk of <paramref name="branch"/> under <paramref name="parent"/> would send now.</summary>
    public bool Holds(in UIDrawContext parent, RectTransform branch) =>
        enabled && _valid && _version == UIChanges.Version && _branchVersion == branch.TreeVersion && _topVersion == UIChanges.TopOf(branch).TreeVersion
        && _occlusion == Occlusion.Generation && _matrix == parent.Matrix && _alpha == parent.Alpha && _screenHeight == parent.ScreenHeight
        && _width == parent.WindowWidth && _height == parent.WindowHeight;

    /// <summary>Notes the calls of the walk that follows, up to <see cref="EndRecording"/>.</summary>
    public void BeginRecording()
    {
        Array.Clear(_steps, 0, _count);
        _count = 0;
        _cornerCount = 0;
        _valid = true;
        _recording = this;
    }

    /// <summary>Ends the walk's record; it holds from now while nothing under it changes.</summary>
    public void EndRecording(in UIDrawContext parent, RectTransform branch)
    {
        _recording = null;
        _version = UIChanges.Version;
        _branchVersion = branch.TreeVersion;
        _topVersion = UIChanges.TopOf(branch).TreeVersion;
        _occlusion = Occlusion.Generation;
        _matrix = parent.Matrix;
        _alpha = parent.Alpha;
        _screenHeight = parent.ScreenHeight;
        _width = parent.WindowWidth;
        _height = parent.WindowHeight;
    }

    /// <summary>Something drawn this walk changes by itself (a blinking caret): the walk is needed every frame.</summary>
    public static void NotKept()
    {
        if (_recording is { } r) r._valid = false;
    }

    public void Replay(IRenderer renderer)
    {
        for (int i = 0; i < _count; i++)
        {
            ref var s = ref _steps[i];
            switch (s.Kind)
            {
                case StepKind.Texture: renderer.DrawTexture((Texture2D)s.Of!, s.Source, s.Dest, s.Origin, s.Rotation, s.Tint); break;
                case StepKind.Plain: renderer.DrawRect(s.Dest, s.Tint); break;
                case StepKind.Quad: renderer.DrawQuad((Texture2D)s.Of!, _corners.AsSpan(s.Start, 4), _corners.AsSpan(s.Start + 4, 4), s.Tint); break;
                case StepKind.Text: renderer.DrawText((FontAsset?)s.Of, s.Text.AsSpan(s.Start, s.Length), s.Origin, s.Rotation, s.Tint); break;
                case StepKind.PushScissor: renderer.PushScissor(s.Dest); break;
                case StepKind.Reached: Occlusion.Reached((RectTransform)s.Of!); break;
                default: renderer.PopScissor(); break;
            }
        }
    }

    private static ref Step Next(StepKind kind)
    {
        var r = _recording!;
        if (r._count == r._steps.Length) Array.Resize(ref r._steps, r._count * 2);
        ref var s = ref r._steps[r._count++];
        s.Kind = kind;
        return ref s;
    }

    public static void Texture(IRenderer renderer, Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotation, Color tint)
    {
        if (_recording is not null)
        {
            ref var s = ref Next(StepKind.Texture);
            s.Of = texture;
            s.Source = source;
            s.Dest = dest;
            s.Origin = origin;
            s.Rotation = rotation;
            s.Tint = tint;
        }
        renderer.DrawTexture(texture, source, dest, origin, rotation, tint);
    }

    public static void Plain(IRenderer renderer, RectF dest, Color tint)
    {
        if (_recording is not null)
        {
            ref var s = ref Next(StepKind.Plain);
            s.Dest = dest;
            s.Tint = tint;
        }
        renderer.DrawRect(dest, tint);
    }

    public static void Quad(IRenderer renderer, Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        if (_recording is not null)
        {
            var r = _recording;
            if (r._cornerCount + 8 > r._corners.Length) Array.Resize(ref r._corners, r._corners.Length * 2);
            ref var s = ref Next(StepKind.Quad);
            s.Of = texture;
            s.Start = r._cornerCount;
            corners[..4].CopyTo(r._corners.AsSpan(r._cornerCount, 4));
            uvs[..4].CopyTo(r._corners.AsSpan(r._cornerCount + 4, 4));
            r._cornerCount += 8;
            s.Tint = tint;
        }
        renderer.DrawQuad(texture, corners, uvs, tint);
    }

    /// <summary>A line of <paramref name="text"/>: <paramref name="length"/> characters from <paramref name="start"/>.</summary>
    public static void Text(IRenderer renderer, FontAsset? font, string text, int start, int length, Vector2 position, float size, Color tint)
    {
        if (_recording is not null)
        {
            ref var s = ref Next(StepKind.Text);
            s.Of = font;
            s.Text = text;
            s.Start = start;
            s.Length = length;
            s.Origin = position;
            s.Rotation = size;
            s.Tint = tint;
        }
        renderer.DrawText(font, text.AsSpan(start, length), position, size, tint);
    }

    /// <summary>The walk reached an opaque picture's node: from here on it no longer hides what is drawn.</summary>
    public static void Reached(RectTransform node)
    {
        if (_recording is not null) Next(StepKind.Reached).Of = node;
        Occlusion.Reached(node);
    }

    public static void PushScissor(IRenderer renderer, RectF rect)
    {
        if (_recording is not null) Next(StepKind.PushScissor).Dest = rect;
        renderer.PushScissor(rect);
    }

    public static void PopScissor(IRenderer renderer)
    {
        if (_recording is not null) Next(StepKind.PopScissor);
        renderer.PopScissor();
    }
}
