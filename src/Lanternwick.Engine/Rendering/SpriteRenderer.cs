namespace Lanternwick.Engine;

/// <summary>Draws a sprite at its transform in the world, sorted by layer, then order, then age.</summary>
public class SpriteRenderer : Component, IColorTarget, ISpriteTarget
{
    private string _sortingLayerName = "Default";
    internal int SortingRank;
    internal int Serial;
    private static int _nextSerial;

    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public bool enabled { get; set; } = true;
    public int sortingOrder { get; set; }

    public string sortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            SortingRank = SortingLayers.RankOf(value);
        }
    }

    internal override void OnAttached()
    {
        Serial = _nextSerial++;
        SpriteRegistry.Add(this);
    }

    internal override void OnDetached() => SpriteRegistry.Remove(this);

    /// <summary>World-space bounds of the drawn sprite (rotation ignored).</summary>
    public RectF bounds
    {
        get
        {
            if (sprite is null) return new RectF(transform.position.X, transform.position.Y, 0, 0);
            var s = transform.lossyScale;
            var size = sprite.worldSize;
            float w = size.X * MathF.Abs(s.X), h = size.Y * MathF.Abs(s.Y);
            var p = transform.position;
            return new RectF(p.X - sprite.pivot.X * w, p.Y - sprite.pivot.Y * h, w, h);
        }
    }
}
