using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A run-time font text: wrapped into its rectangle, aligned nine ways, optionally sized to fit
/// (best fit between a minimum and a maximum size). Sizes are reference units. Line breaking is
/// cached and redone only when the text, the font, a size setting or the rectangle changes.
/// </summary>
public sealed partial class Text : Graphic
{
    private string _text = "";
    private FontAsset? _font;
    private int _fontSize = 14;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    private bool _bestFit;
    private int _minSize = 10;
    private int _maxSize = 40;
    private float _lineSpacing = 1f;

    /// <summary>A line takes this many font sizes: common faces' ascent, descent and gap.</summary>
    public const float LineHeightFactor = 1.2f;

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(value, _text, StringComparison.Ordinal)) return;
            _text = value;
            _layoutValid = false;
            _glyphsReported = false;
            UIChanges.Bump(this);
        }
    }

    /// <summary>The font; null draws with <see cref="FontLibrary.Default"/>, so text never goes invisible.</summary>
    public FontAsset? font
    {
        get => _font;
        set
        {
            if (_font == value) return;
            _font = value;
            _layoutValid = false;
            _glyphsReported = false;
            UIChanges.Bump(this);
        }
    }

    public int fontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(0, value));
    }

    public TextAnchor alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set => Set(ref _horizontalOverflow, value);
    }

    public VerticalWrapMode verticalOverflow
    {
        get => _verticalOverflow;
        set => Set(ref _verticalOverflow, value);
    }

    /// <summary>Pick the largest size between the minimum and the maximum at which the text fits.</summary>
    public bool resizeTextForBestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value);
    }

    public int resizeTextMinSize
    {
        get => _minSize;
        set => Set(ref _minSize, Math.Max(1, value));
    }

    public int resizeTextMaxSize
    {
        get => _maxSize;
        set => Set(ref _maxSize, Math.Max(1, value));
    }

    /// <summary>Multiplies the distance between lines.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public FontStyle fontStyle { get; set; }

    /// <summary>The font that is drawn: the text's own or the library's default.</summary>
    public FontAsset resolvedFont => _font ?? FontLibrary.Default;

    /// <summary>The size the text is drawn at (the best-fit result when best fit is on).</summary>
    public int resolvedFontSize
    {
        get
        {
            EnsureTextLayout();
            return _usedSize;
        }
    }

    public int lineCount
    {
        get
        {
            EnsureTextLayout();
            return _lineCount;
        }
    }

    /// <summary>Width of the widest line without wrapping, at <see cref="fontSize"/>.</summary>
    public float preferredWidth
    {
        get
        {
            EnsureTextLayout();
            if (!_preferredWidthValid)
            {
                _preferredWidth = MeasureUnwrapped(_fontSize);
                _preferredWidthValid = true;
            }
            return _preferredWidth;
        }
    }

    /// <summary>Height of all lines, wrapped to the current width, at <see cref="fontSize"/>.</summary>
    public float preferredHeight
    {
        get
        {
            EnsureTextLayout();
            if (!_preferredHeightValid)
            {
                float w = _horizontalOverflow == HorizontalWrapMode.Wrap ? _layoutWidth : float.PositiveInfinity;
                _preferredHeight = BreakLines(_fontSize, w, record: false) * LineAdvance(_fontSize);
                _preferredHeightValid = true;
            }
            return _preferredHeight;
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (UIChanges.Set(ref field, value, this)) _layoutValid = false;
    }

    internal float LineAdvance(int size) => size * LineHeightFactor * _lineSpacing;

    internal override void DrawContent(in UIDrawContext ctx, Color color)
    {
        EnsureTextLayout();
        if (_lineCount == 0 || _usedSize <= 0 || color.a <= 0f) return;
        var r = ((RectTransform)transform).CachedRect;
        float advance = LineAdvance(_usedSize);
        float pixelSize = _usedSize * ctx.ScaleY;
        var f = resolvedFont;
        for (int i = 0; i < _visibleLines; i++)
        {
            float x = r.xMin + LineOffsetX(r.width, _lineWidths[i]);
            float top = r.yMax - _blockOffsetY - i * advance - (advance - _usedSize) * 0.5f;
            if (_lineLengths[i] == 0) continue;
            var at = ctx.ToRenderer(x, top);
            // A glyph may reach a little past its line's box (padding, accents): half an em around is kept.
            if (Occlusion.Any && ctx.AxisAligned && ctx.Matrix.M11 > 0f && Occlusion.Hides(new RectF(at.X - pixelSize * 0.5f, at.Y - pixelSize * 0.5f,
                _lineWidths[i] * ctx.ScaleX + pixelSize, pixelSize * 2f))) continue;
            DrawRecord.Text(ctx.Renderer, f, _text, _lineStarts[i], _lineLengths[i], at, pixelSize, color);
        }
    }

    private float LineOffsetX(float width, float lineWidth)
    {
        int column = (int)_alignment % 3;
        return column == 0 ? 0f : column == 1 ? (width - lineWidth) * 0.5f : width - lineWidth;
    }

    /// <summary>Where a caret after the last character goes, in the text's own space: (x, line top, line height).</summary>
    internal Vector3 EndCaret()
    {
        EnsureTextLayout();
        var r = ((RectTransform)transform).CachedRect;
        float advance = LineAdvance(_usedSize);
        int last = Math.Max(0, _visibleLines - 1);
        float width = _lineCount == 0 ? 0f : _lineWidths[last];
        float x = r.xMin + LineOffsetX(r.width, width) + width;
        float top = r.yMax - _blockOffsetY - last * advance;
        return new Vector3(x, top, advance);
    }
}
