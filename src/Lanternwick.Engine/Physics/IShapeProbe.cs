namespace Lanternwick.Engine;

/// <summary>The test a query puts to each candidate shape; a struct, so the query is specialised and allocates nothing.</summary>
internal interface IShapeProbe
{
    bool Hits(in ColliderShape shape);
}
