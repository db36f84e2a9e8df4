using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A named region of a texture. <see cref="rect"/> is in texture pixels from the top-left;
/// <see cref="pivot"/> is 0..1 from the bottom-left; <see cref="border"/> (left, bottom, right, top)
/// in pixels is the nine-slice frame. <see cref="visibleRect"/> is the part of <see cref="rect"/> that
/// holds every pixel that shows; <see cref="opaque"/> says no pixel of it lets anything through, and
/// <see cref="opaqueInset"/> how far inside a nine-slice frame's edges that holds.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default,
        RectF? visibleRect = null, bool opaque = false, float opaqueInset = -1f)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit <= 0f ? 100f : pixelsPerUnit;
        this.border = border;
        this.visibleRect = visibleRect ?? rect;
        trimmed = this.visibleRect != rect;
        this.opaque = opaque;
        this.opaqueInset = opaque ? 0f : opaqueInset;
    }

    public string name { get; }
    public Texture2D texture { get; }
    public RectF rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    public Vector4 border { get; }

    /// <summary>Texture pixels from the top-left, inside <see cref="rect"/>: outside it the sprite is wholly transparent.</summary>
    public RectF visibleRect { get; }

    /// <summary>Every pixel of the sprite is fully opaque: whatever it is drawn over does not show.</summary>
    public bool opaque { get; }

    /// <summary>
    /// Pixels in from every edge of a nine-slice sprite past which it is wholly opaque, filtering included
    /// (never more than its borders), so a sliced image hides what lies under all but that rim; -1 when
    /// no such rim is known.
    /// </summary>
    public float opaqueInset { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>A sprite covering a whole texture, pivot in the centre.</summary>
    public static Sprite Create(string name, Texture2D texture, float pixelsPerUnit = 100f) =>
        new(name, texture, new RectF(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>True when <see cref="visibleRect"/> leaves part of <see cref="rect"/> out.</summary>
    internal readonly bool trimmed;

    public override string ToString() => name;
}
