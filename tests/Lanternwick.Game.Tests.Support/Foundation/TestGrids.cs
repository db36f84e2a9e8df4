/*
 * Builds WorldToGrid components for tests from text rows, a mask or a blocked test. FromRows turns
 * its rows into a mask, FromMask wraps that in a test, and Make sets up the component.
 */
using System.Numerics;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

/// <summary>Grids of 1-unit cells whose cell (x, y) has its centre at (x + 0.5, y + 0.5).</summary>
internal static class TestGrids
{
    /// <summary>Rows top first; '#' is blocked, anything else walkable.</summary>
    public static WorldToGrid FromRows(params string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var blocked = new bool[w, h];
        // Flips the rows, since y grows upwards: of two rows, the first becomes y = 1.
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                blocked[x, y] = rows[h - 1 - y][x] == '#';
        return FromMask(blocked);
    }

    public static WorldToGrid FromMask(bool[,] blocked)
    {
        int w = blocked.GetLength(0), h = blocked.GetLength(1);
        // Flooring a centre such as (2.5, 0.5) gives back its cell (2, 0).
        var grid = Make(w, h, (c, _, _) => blocked[(int)MathF.Floor(c.X), (int)MathF.Floor(c.Y)]);
        grid.CreateGrid();
        return grid;
    }

    /// <summary>
    /// Leaves CreateGrid to the caller, unlike FromMask.
    /// </summary>
    public static WorldToGrid Make(float width, float height, CellBlockedTest? blocked = null, float radius = 0.5f)
    {
        var grid = NewGrid();
        grid._gridWorldSize = new Vector2(width, height);
        grid._nodeRadius = radius;
        grid.transform.position = new Vector3(width / 2f, height / 2f, 0f);
        grid.blockedTest = blocked ?? ((_, _, _) => false);
        return grid;
    }

    public static Vector2 Centre(int x, int y) => new(x + 0.5f, y + 0.5f);

    private static WorldToGrid NewGrid() => new Lanternwick.Engine.GameObject("Place").AddComponent<WorldToGrid>();
}
