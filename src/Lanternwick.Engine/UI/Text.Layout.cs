namespace Lanternwick.Engine;

public sealed partial class Text
{
    // The cached layout: line i is _text[_lineStarts[i] .. + _lineLengths[i]], _lineWidths[i] wide.
    private int[] _lineStarts = new int[4];
    private int[] _lineLengths = new int[4];
    private float[] _lineWidths = new float[4];
    private int _lineCount;
    private int _visibleLines;
    private int _usedSize;
    private float _blockOffsetY;
    private bool _layoutValid;
    private bool _glyphsReported;
    private float _layoutWidth = -1f;
    private float _layoutHeight = -1f;
    private FontAsset? _layoutFont;
    private int _layoutAtlas;
    private bool _preferredWidthValid;
    private bool _preferredHeightValid;
    private float _preferredWidth;
    private float _preferredHeight;

    /// <summary>The renderer whose measure lays text out: the running backend's, else a headless estimate.</summary>
    internal static IRenderer MeasureRenderer => GameLoop.Current?.Backend.Renderer ?? _fallbackMeasure;

    private static readonly HeadlessRenderer _fallbackMeasure = new(1, 1);

    /// <summary>Times the text was broken into lines; a steady frame adds none.</summary>
    internal int LayoutCount { get; private set; }

    /// <summary>Lays the text out again when anything it depends on changed since last time.</summary>
    private void EnsureTextLayout()
    {
        var rt = (RectTransform)transform;
        var r = rt.CachedRect;
        var f = resolvedFont;
        if (_layoutValid && r.width == _layoutWidth && r.height == _layoutHeight && f == _layoutFont && f.AtlasVersion == _layoutAtlas) return;

        if (!_glyphsReported || f != _layoutFont)
        {
            // The backend builds the font's glyph atlas from the characters texts report.
            f.RequireGlyphs(_text);
            _glyphsReported = true;
        }
        _layoutWidth = r.width;
        _layoutHeight = r.height;
        _layoutFont = f;
        _layoutValid = true;
        _preferredWidthValid = false;
        _preferredHeightValid = false;
        LayoutCount++;

        float maxWidth = _horizontalOverflow == HorizontalWrapMode.Wrap ? r.width : float.PositiveInfinity;
        _usedSize = _bestFit ? BestFitSize(r.width, r.height) : _fontSize;
        _lineCount = _usedSize > 0 ? BreakLines(_usedSize, maxWidth, record: true) : 0;

        // Measured with the atlas as it is now (a backend may have built it during the measure).
        _layoutAtlas = f.AtlasVersion;

        float advance = LineAdvance(_usedSize);
        _visibleLines = _lineCount;
        if (_verticalOverflow == VerticalWrapMode.Truncate && advance > 0f)
            _visibleLines = Math.Clamp((int)MathF.Floor(r.height / advance + 0.001f), 1, Math.Max(1, _lineCount));
        _visibleLines = Math.Min(_visibleLines, _lineCount);

        float block = Math.Max(1, _visibleLines) * advance;
        int row = (int)_alignment / 3;
        _blockOffsetY = row == 0 ? 0f : row == 1 ? (r.height - block) * 0.5f : r.height - block;
    }

    /// <summary>The largest whole size in the best-fit range at which every line fits the rectangle.</summary>
    private int BestFitSize(float width, float height)
    {
        int lo = Math.Min(_minSize, _maxSize), hi = Math.Max(_minSize, _maxSize);
        if (_text.Length == 0) return hi;
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(mid, width, height)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private bool Fits(int size, float width, float height)
    {
        bool wrap = _horizontalOverflow == HorizontalWrapMode.Wrap;
        int lines = BreakLines(size, wrap ? width : float.PositiveInfinity, record: false);
        if (lines * LineAdvance(size) > height + 0.001f) return false;
        // Wrapped: a word that had to be broken inside means the size is too big. Unwrapped: the widest line must fit.
        return wrap ? _fitsWidth : MeasureUnwrapped(size) <= width + 0.001f;
    }

    private float MeasureUnwrapped(int size)
    {
        var span = _text.AsSpan();
        var measure = MeasureRenderer;
        var f = resolvedFont;
        float widest = 0f;
        int start = 0;
        for (int i = 0; i <= span.Length; i++)
        {
            if (i < span.Length && span[i] != '\n') continue;
            widest = MathF.Max(widest, measure.MeasureText(f, span[start..i], size).X);
            start = i + 1;
        }
        return widest;
    }

    // Set by BreakLines: false when a word alone had to be broken to fit.
    private bool _fitsWidth;

    /// <summary>
    /// Greedy breaking: at newlines always; with a finite width at the last space that keeps the line
    /// inside it, or inside a word that is too long alone. Returns the line count; with
    /// <paramref name="record"/> the lines are stored for drawing.
    /// </summary>
    private int BreakLines(int size, float maxWidth, bool record)
    {
        var span = _text.AsSpan();
        var measure = MeasureRenderer;
        var f = resolvedFont;
        int count = 0;
        _fitsWidth = true;
        int paragraph = 0;
        while (paragraph <= span.Length)
        {
            int end = span[paragraph..].IndexOf('\n');
            end = end < 0 ? span.Length : paragraph + end;
            int lineStart = paragraph;
            int lastSpace = -1;
            for (int i = paragraph; i < end; i++)
            {
                char c = span[i];
                if (c == ' ')
                {
                    lastSpace = i;
                    continue;
                }
                if (float.IsPositiveInfinity(maxWidth) || i == lineStart) continue;
                if (measure.MeasureText(f, span[lineStart..(i + 1)], size).X <= maxWidth) continue;
                if (lastSpace > lineStart)
                {
                    Emit(ref count, lineStart, lastSpace, size, record, measure, f);
                    lineStart = lastSpace + 1;
                    lastSpace = -1;
                    // The word carried over may be too long alone: look at this character again.
                    i--;
                    continue;
                }
                else
                {
                    _fitsWidth = false;
                    Emit(ref count, lineStart, i, size, record, measure, f);
                    lineStart = i;
                }
                lastSpace = -1;
            }
            Emit(ref count, lineStart, end, size, record, measure, f);
            paragraph = end + 1;
        }
        return count;
    }

    private void Emit(ref int count, int start, int end, int size, bool record, IRenderer measure, FontAsset f)
    {
        while (end > start && _text[end - 1] == ' ') end--;
        if (record)
        {
            if (count == _lineStarts.Length)
            {
                Array.Resize(ref _lineStarts, count * 2);
                Array.Resize(ref _lineLengths, count * 2);
                Array.Resize(ref _lineWidths, count * 2);
            }
            _lineStarts[count] = start;
            _lineLengths[count] = end - start;
            _lineWidths[count] = end > start ? measure.MeasureText(f, _text.AsSpan(start, end - start), size).X : 0f;
        }
        count++;
    }
}
