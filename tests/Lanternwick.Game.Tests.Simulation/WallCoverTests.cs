/*
 * Checks that floor pictures are not drawn where a wall covers them. The first test feeds
 * WallCoverCtrl.Uncovered bare rectangles with known answers. The second plays a real scene and,
 * for the hall and the kitchen, compares the floor pictures with the bounds of the wall, then
 * swaps the floor model, steps the scene and compares again. DrawnPart turns a picture's clip into
 * world space, and AssertFloorMeetsWall uses it with Area and Overlap to prove that exactly the
 * covered part is gone.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public sealed class WallCoverTests
{
    private static readonly RectF Tile = RectF.MinMax(0f, 0f, 2f, 2f);

    /// <summary>Each case: a cover over the 2 x 2 tile at the origin, and the tile's bare part ("none" when nothing is covered, "?" when no one rectangle is left).</summary>
    public static TheoryData<string, RectF, string> Covers => new()
    {
        { "a wall over the top half", RectF.MinMax(-5f, 1f, 5f, 9f), "0 0 2 1" },
        { "a counter over the bottom quarter", RectF.MinMax(-1f, -3f, 3f, 0.5f), "0 0.5 2 2" },
        { "a pillar down the right side", RectF.MinMax(1.5f, -1f, 4f, 3f), "0 0 1.5 2" },
        { "a pillar down the left side", RectF.MinMax(-4f, -1f, 0.5f, 3f), "0.5 0 2 2" },
        { "all of it", RectF.MinMax(-1f, -1f, 3f, 3f), "0 0 0 0" },
        { "edges that meet within rounding cover", RectF.MinMax(0.0004f, 1f, 1.9996f, 2f), "0 0 2 1" },
        { "beside it", RectF.MinMax(2f, 0f, 4f, 2f), "none" },
        { "a box in the middle", RectF.MinMax(0.5f, 0.5f, 1.5f, 1.5f), "?" },
        { "a corner", RectF.MinMax(1f, 1f, 3f, 3f), "?" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void What_a_cover_leaves_of_a_picture_is_one_rectangle_or_nothing(string name, RectF cover, string bare)
    {
        // Uncovered gives null both when nothing is covered and when the rest is not one
        // rectangle, so the test works out the overlap itself to tell the two apart. The strict
        // comparisons make a shared edge no overlap: the cover starting at x = 2 beside a tile
        // ending at 2 counts as "none".
        bool overlaps = cover.Overlaps(Tile) && cover.xMin < Tile.xMax && cover.xMax > Tile.xMin && cover.yMin < Tile.yMax && cover.yMax > Tile.yMin;
        string got = WallCoverCtrl.Uncovered(Tile, cover) is { } r ? $"{r.xMin:0.##} {r.yMin:0.##} {r.xMax:0.##} {r.yMax:0.##}" : overlaps ? "?" : "none";
        Assert.True(bare == got, $"{name}: {got}");
    }

    /// <summary>The world rectangle a floor picture still draws: its bounds narrowed by its clip.</summary>
    private static RectF DrawnPart(SpriteRenderer r)
    {
        // The clip is in the picture's own units, so it is scaled and then moved to the
        // transform's position; rotation is not applied. At position 3 and scale 2, a clip from 0
        // to 0.5 spans 3 to 4 in the world.
        var b = r.bounds;
        if (r.clipRect is not { } c) return b;
        var p = r.transform.position;
        var s = r.transform.lossyScale;
        var part = RectF.MinMax(p.X + c.xMin * s.X, p.Y + c.yMin * s.Y, p.X + c.xMax * s.X, p.Y + c.yMax * s.Y);
        float x0 = MathF.Max(b.xMin, part.xMin), y0 = MathF.Max(b.yMin, part.yMin), x1 = MathF.Min(b.xMax, part.xMax), y1 = MathF.Min(b.yMax, part.yMax);
        // A clip that leaves nothing gives the empty rectangle, whose area and overlap are both 0,
        // so a wholly hidden tile passes the checks below.
        return x1 > x0 && y1 > y0 ? RectF.MinMax(x0, y0, x1, y1) : default;
    }

    private static void AssertFloorMeetsWall(PlaceCtrl place, GameObject floor, string what)
    {
        var wall = place.GetComponentInChildren<WallCoverCtrl>(true)!.GetComponent<SpriteRenderer>()!;
        var w = wall.bounds;
        int clipped = 0;
        foreach (var tile in floor.GetComponentsInChildren<SpriteRenderer>(true))
        {
            var b = tile.bounds;
            var drawn = DrawnPart(tile);
            // Without a clip DrawnPart returns the bounds unchanged, so any difference means that
            // a clip took something away.
            if (drawn != b) clipped++;
            float overlap = Overlap(drawn, w);
            Assert.True(overlap < 1e-3f, $"{what}: {tile.name} still draws {drawn} under the wall {w}");
            // Nothing the tile showed beside the wall is lost.
            Assert.True(MathF.Abs(Area(b) - Overlap(b, w) - Area(drawn)) < 1e-3f, $"{what}: {tile.name} draws {drawn} of {b}");
        }
        // Without this count the loop would also pass on a floor that never reaches the wall, or
        // on one with no pictures at all.
        Assert.True(clipped > 0, $"{what}: no floor picture reaches under the wall");
    }

    private static float Area(RectF r) => r.width * r.height;

    private static float Overlap(RectF a, RectF b) =>
        MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin)) * MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin));

    /// <summary>
    /// Single throws unless the place has exactly one floor slot, so a changed scene fails here and
    /// not in a later check.
    /// </summary>
    private static PlaceObjectCtrl FloorSlot(PlaceCtrl place) => place.GetComponentsInChildren<PlaceObjectCtrl>(true)
        .Single(s => s._subCategory is UnitSubCategoryType.Hall_Floor or UnitSubCategoryType.Kitchen_Floor);

    [Fact]
    public void The_floor_behind_the_wall_is_not_drawn_and_a_new_floor_is_measured_again()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        foreach (var type in new[] { PlaceCtrl.PlaceType.Hall, PlaceCtrl.PlaceType.Kitchen })
        {
            var place = f.Mgr.GetStageMgr(0)!.GetPlaceCtrl(type)!;
            var slot = FloorSlot(place);
            AssertFloorMeetsWall(place, slot._prefabInstance!, $"{type}");

            // A floor laid anew (an upgrade swaps the model) starts whole and is clipped again.
            var fresh = EngineObject.Instantiate(slot._prefabInstance!, slot.transform);
            // With the clips removed first, a clip found after the step must have been set for
            // this floor and cannot be a leftover of the old model.
            foreach (var r in fresh.GetComponentsInChildren<SpriteRenderer>(true)) r.clipRect = null;
            EngineObject.Destroy(slot._prefabInstance!);
            slot._prefabInstance = fresh;
            // The test never calls the wall cover itself; the change of model has to be noticed
            // while the scene runs this step.
            f.Step();
            AssertFloorMeetsWall(place, fresh, $"{type}, new floor");
        }
    }
}
