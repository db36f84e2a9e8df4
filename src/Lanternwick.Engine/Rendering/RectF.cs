/*
 * Stores a corner and a size and derives the far edges and centre from them on each read.
 */
namespace Lanternwick.Engine;

/// <summary>An axis-aligned rectangle: x, y is the minimum corner.</summary>
public readonly record struct RectF(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public System.Numerics.Vector2 center => new(x + width * 0.5f, y + height * 0.5f);
    public System.Numerics.Vector2 size => new(width, height);

    /// <summary>
    /// Half-open: with x 0 and width 10, 0 is inside but 10 is not.
    /// </summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;

    /// <summary>True when <paramref name="o"/> lies wholly inside, edges included.</summary>
    public bool Contains(RectF o) => o.xMin >= xMin && o.yMin >= yMin && o.xMax <= xMax && o.yMax <= yMax;

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap: 0..10 and 10..20
    /// fail on 10 &lt; 10.
    /// </summary>
    public bool Overlaps(RectF o) => o.x < xMax && o.xMax > x && o.y < yMax && o.yMax > y;

    /// <summary>
    /// The corners are not reordered: a max below its min gives a negative size.
    /// </summary>
    public static RectF MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);
}
