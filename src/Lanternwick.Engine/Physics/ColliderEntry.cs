namespace Lanternwick.Engine;

/// <summary>A live collider in the query snapshot: its world shape, and its age for tie-breaking.</summary>
internal struct ColliderEntry
{
    public ColliderShape Shape;
    public Collider2D Collider;
    /// <summary>Registration order: a higher order was made later.</summary>
    public int Order;
    /// <summary>The query that last visited it, so an entry in several cells counts once.</summary>
    public int Mark;
}
