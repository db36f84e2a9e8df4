namespace Lanternwick.Engine;

/// <summary>Draws a sprite at its transform in the world, sorted by layer, then order, then age.</summary>
public class SpriteRenderer : Component, IColorTarget, ISpriteTarget
{
    private string _sortingLayerName = "Default";
    private int _sortingOrder;
    internal int SortingRank;
    internal int Serial;
    internal bool Registered;
    internal bool InShown;
    // Kept here so the world pass reads this object and its transform only, not the game object too.
    internal bool DrawActive;
    private static int _nextSerial;

    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public bool enabled { get; set; } = true;

    /// <summary>
    /// When set, only the part of the sprite inside this rectangle of the renderer's own units is drawn (the
    /// sprite runs there from -pivot x size to (1 - pivot) x size): for a picture partly under something
    /// opaque, so the hidden part costs no fill. Bounds and hits still take the whole sprite.
    /// </summary>
    public RectF? clipRect { get; set; }
    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            SpriteDrawOrder.DepthChanged(this);
        }
    }

    public string sortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            int rank = SortingLayers.RankOf(value);
            if (rank == SortingRank) return;
            SortingRank = rank;
            SpriteDrawOrder.DepthChanged(this);
        }
    }

    internal override void OnAttached()
    {
        Serial = _nextSerial++;
        DrawActive = gameObject.activeInHierarchy;
        SpriteRegistry.Add(this);
    }

    internal override void OnDetached() => SpriteRegistry.Remove(this);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        DrawActive = active;
        SpriteDrawOrder.ActiveChanged(this, active);
    }

    /// <summary>World-space bounds of the drawn sprite (rotation ignored).</summary>
    public RectF bounds => sprite is null
        ? new RectF(transform.position.X, transform.position.Y, 0, 0)
        : BoundsOf(sprite, transform.position, transform.lossyScale);

    /// <summary>The bounds of <paramref name="sprite"/> drawn at a world position and scale already read.</summary>
    internal static RectF BoundsOf(Sprite sprite, System.Numerics.Vector3 p, System.Numerics.Vector3 scale)
    {
        var size = sprite.worldSize;
        float w = size.X * MathF.Abs(scale.X), h = size.Y * MathF.Abs(scale.Y);
        return new RectF(p.X - sprite.pivot.X * w, p.Y - sprite.pivot.Y * h, w, h);
    }
}
