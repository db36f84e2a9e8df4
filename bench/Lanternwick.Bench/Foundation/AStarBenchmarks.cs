/*
 * Setup draws a blocked-cell map from a fixed seed, exposes it to WorldToGrid through blockedTest,
 * and picks 64 start and target pairs on free cells. FindPath then searches all the pairs on that
 * one grid. Its returned point total keeps the results in use.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Bench.Foundation;

/// <summary>One path request on a place-sized grid (60 x 110 cells) furnished with tables and counters.</summary>
[MemoryDiagnoser]
public class AStarBenchmarks
{
    private const int Width = 60, Height = 110, Requests = 64;

    private WorldToGrid _grid = null!;
    private readonly Vector2[] _starts = new Vector2[Requests];
    private readonly Vector2[] _targets = new Vector2[Requests];

    [GlobalSetup]
    public void Setup()
    {
        var rng = new Random(42);
        var blocked = new bool[Width, Height];
        // Furniture: rows of 4 x 3 tables with aisles, a long counter, and scattered clutter.
        for (int ty = 8; ty < Height - 8; ty += 9)
            for (int tx = 4; tx < Width - 6; tx += 10)
                Fill(blocked, tx, ty, 4, 3);
        Fill(blocked, 2, Height - 5, Width - 12, 2);
        // Makes 264 draws; a draw may hit a cell that is already blocked, so fewer may be added.
        for (int i = 0; i < Width * Height / 25; i++) blocked[rng.Next(Width), rng.Next(Height)] = true;

        _grid = new GameObject("Hall").AddComponent<WorldToGrid>();
        _grid.transform.position = new Vector3(Width * 0.05f, Height * 0.05f, 0f);
        _grid._gridWorldSize = new Vector2(Width * 0.1f, Height * 0.1f);
        _grid._nodeRadius = 0.05f;
        // Turns a world position into a cell at ten cells per unit, so x = 0.35 reads column 3.
        // The clamp keeps a position on the far edge, such as x = 6, inside the array.
        _grid.blockedTest = (c, _, _) => blocked[Math.Clamp((int)(c.X * 10f), 0, Width - 1), Math.Clamp((int)(c.Y * 10f), 0, Height - 1)];
        _grid.CreateGrid();

        for (int i = 0; i < Requests; i++)
        {
            // Starts lie in rows 0 to 35 and targets in rows 73 to 109, so each request spans the
            // middle of the hall.
            _starts[i] = RandomFree(rng, blocked, 0, Height / 3);
            _targets[i] = RandomFree(rng, blocked, Height * 2 / 3, Height);
        }
    }

    /// <summary>
    /// Divides the measured time by 64, so the report is per path.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Requests)]
    public int FindPath()
    {
        int points = 0;
        for (int i = 0; i < Requests; i++)
        {
            AStarPathFinding.FindPath(_grid, _starts[i], _targets[i], out var path);
            points += path.Length;
        }
        return points;
    }

    private static void Fill(bool[,] b, int x0, int y0, int w, int h)
    {
        for (int x = x0; x < x0 + w; x++)
            for (int y = y0; y < y0 + h; y++)
                b[x, y] = true;
    }

    /// <summary>
    /// Retries until it hits a free cell, so the band from yMin up to but excluding yMax must
    /// contain one. Returns the cell's centre.
    /// </summary>
    private static Vector2 RandomFree(Random rng, bool[,] blocked, int yMin, int yMax)
    {
        while (true)
        {
            int x = rng.Next(Width), y = rng.Next(yMin, yMax);
            if (!blocked[x, y]) return new Vector2(x * 0.1f + 0.05f, y * 0.1f + 0.05f);
        }
    }
}
