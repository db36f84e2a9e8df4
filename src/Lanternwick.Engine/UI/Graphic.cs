namespace Lanternwick.Engine;

/// <summary>
/// Something drawn on a canvas and hit by the pointer: a colour and whether it takes pointer hits.
/// One graphic per object.
/// </summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    private Color _color = Color.white;
    private Color _transitionTint = Color.white;

    public Color color { get => _color; set => UIChanges.Set(ref _color, value, this); }

    /// <summary>False lets the pointer pass through to what lies below.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>A multiplier set by a selectable's transition (pressed, disabled), apart from <see cref="color"/>.</summary>
    internal Color TransitionTint { get => _transitionTint; set => UIChanges.Set(ref _transitionTint, value, this); }

    public RectTransform rectTransform => RectTransform.Of(this);

    /// <summary>The canvas this graphic is drawn on, or null outside any.</summary>
    public Canvas? canvas
    {
        get
        {
            Canvas? found = null;
            for (Transform? t = transform; t is not null; t = t.parent)
                if (t is RectTransform rt && rt.canvasComponent is { } c) found = c;
            return found;
        }
    }

    protected override void OnEnable() => UIChanges.Bump(this);

    protected override void OnDisable() => UIChanges.Bump(this);

    internal override void OnAttached()
    {
        base.OnAttached();
        UIChanges.Bump();
        var rt = RectTransform.Of(this);
        if (rt.graphicComponent is not null && rt.graphicComponent != this && !rt.graphicComponent.IsDestroyed)
            throw new InvalidOperationException($"'{name}' already has a {rt.graphicComponent.GetType().Name}: one graphic per object.");
        rt.graphicComponent = this;
    }

    internal override void OnDetached()
    {
        UIChanges.Bump();
        if (transform is RectTransform rt && rt.graphicComponent == this) rt.graphicComponent = null;
    }

    /// <summary>The colour to draw with: own colour, transition tint and the groups' alpha.</summary>
    internal Color DrawColor(in UIDrawContext ctx)
    {
        var c = color * TransitionTint;
        return c.WithAlpha(c.a * ctx.Alpha);
    }

    /// <summary>Draws the effect copies (shadow, outline) behind, then the graphic itself.</summary>
    internal void DrawGraphic(in UIDrawContext ctx)
    {
        var main = DrawColor(in ctx);
        var effects = ((RectTransform)transform).effectComponents;
        if (effects is not null)
        {
            for (int e = 0; e < effects.Count; e++)
            {
                var fx = effects[e];
                if (!fx.isActiveAndEnabled) continue;
                var c = fx.effectColor;
                if (fx.useGraphicAlpha) c = c.WithAlpha(c.a * main.a);
                for (int i = 0; i < fx.CopyCount; i++)
                {
                    var off = fx.CopyOffset(i);
                    var m = System.Numerics.Matrix3x2.CreateTranslation(off.X, off.Y) * ctx.Matrix;
                    DrawContent(ctx.With(m, ctx.Alpha), c);
                }
            }
        }
        DrawContent(in ctx, main);
    }

    /// <summary>Draws the graphic's own shapes in <paramref name="color"/>.</summary>
    internal abstract void DrawContent(in UIDrawContext ctx, Color color);
}
