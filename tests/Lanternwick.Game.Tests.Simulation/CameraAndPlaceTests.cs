/*
 * Pins down the pure arithmetic behind the camera, the grid of places and the daily badge, with no
 * scene or world running. ComputeFit turns a window size into a camera size and a pixel extent,
 * and dividing that extent by the base pixels per unit gives the screen unit. The place, limit,
 * swipe and wall helpers work in that unit, so most cases here use 10.8 x 19.2, the unit of a 1080
 * x 1920 window.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// Windows taller than 9:16 keep the width of 10.8 and grow in height (1080 x 2340 gives 23.4),
/// while wider ones keep the height of 19.2 and grow in width. The camera size is half the unit's
/// height. Drag is that height over the device pixels, so 19.2 / 1280 = 0.015.
/// </summary>
public class CameraAndPlaceTests
{
    // (screen w, h) -> camera size, screen unit, snap threshold, drag units per device pixel
    [Theory]
    [InlineData(1080, 1920, 9.6f, 10.8f, 19.2f, 1.08f, 0.01f)]
    [InlineData(720, 1280, 9.6f, 10.8f, 19.2f, 1.08f, 0.015f)]
    [InlineData(540, 960, 9.6f, 10.8f, 19.2f, 1.08f, 0.02f)]
    [InlineData(1080, 2340, 11.7f, 10.8f, 23.4f, 1.08f, 0.01f)]
    [InlineData(1536, 2048, 9.6f, 14.4f, 19.2f, 1.44f, 0.009375f)]
    [InlineData(1920, 1080, 9.6f, 34.1333f, 19.2f, 3.41333f, 0.0177778f)]
    public void Camera_fits_the_window(int w, int h, float size, float unitX, float unitY, float threshold, float drag)
    {
        var (s, px) = CameraMgr.ComputeFit(w, h);
        var unit = px / CameraMgr._basePPU;
        Assert.Equal(size, s, 3);
        Assert.Equal(unitX, unit.X, 3);
        Assert.Equal(unitY, unit.Y, 3);
        Assert.Equal(threshold, unit.X * InGameMgr.SwipeSnapRatio, 4);
        Assert.Equal(drag, px.Y / h / CameraMgr._basePPU, 6);
    }

    [Fact]
    public void Neighbouring_places_are_one_screen_and_one_unit_apart()
    {
        // The step is the screen plus a gap of one unit: 10.8 + 1 = 11.8 across and 19.2 + 1 =
        // 20.2 up, so one place above -60 lies at -39.8.
        var unit = new Vector2(10.8f, 19.2f);
        var origin = new Vector2(0f, -60f);
        Assert.Equal(new Vector2(11.8f, -60f), InGameMgr.PlaceCentre(origin, unit, new PlaceID(1, 0)));
        Assert.Equal(new Vector2(-11.8f, -39.8f), InGameMgr.PlaceCentre(origin, unit, new PlaceID(-1, 1)));
    }

    // neighbours (left, bottom, right, top) -> limit box, or none when all four exist
    [Theory]
    [InlineData(false, false, true, false, 0f, 0f, 11.8f, 0f)]
    [InlineData(true, false, true, false, -11.8f, 0f, 11.8f, 0f)]
    [InlineData(false, true, false, true, 0f, -20.2f, 0f, 20.2f)]
    public void Drag_limits_reach_existing_neighbours_only(bool left, bool bottom, bool right, bool top, float l, float b, float r, float t)
    {
        // A side without a neighbour keeps its limit at the current centre, 0 here, so the camera
        // cannot be dragged that way at all.
        var box = InGameMgr.LimitBox(Vector2.Zero, new Vector2(10.8f, 19.2f), left, bottom, right, top);
        Assert.Equal((l, b, r, t), box!.Value);
    }

    [Fact]
    public void Limits_are_off_with_all_four_neighbours() =>
        Assert.Null(InGameMgr.LimitBox(Vector2.Zero, new Vector2(10.8f, 19.2f), true, true, true, true));

    /// <summary>
    /// The threshold itself does not count: 1.08 stays and 1.0801 moves one place, in the direction
    /// of the sign. The flag picks the vertical axis, which is why the second assertion swaps x and
    /// y.
    /// </summary>
    [Theory]
    [InlineData(1.08f, 0, 0)]
    [InlineData(1.0801f, 1, 0)]
    [InlineData(-1.0801f, -1, 0)]
    [InlineData(0.2f, 0, 0)]
    public void A_swipe_moves_on_only_beyond_a_tenth_of_the_screen(float d, int x, int y)
    {
        Assert.Equal(new PlaceID(x, y), InGameMgr.SwipeTarget(PlaceID.zero, false, d, 1.08f));
        Assert.Equal(new PlaceID(y, x), InGameMgr.SwipeTarget(PlaceID.zero, true, d, 1.08f));
    }

    /// <summary>
    /// A wall stands halfway along one step back towards the first place: 11.8 - 5.9 = 5.9 across,
    /// or 20.2 - 10.1 = 10.1 up, turned by 90 degrees. Only the axis chosen by hSide is shifted;
    /// the other keeps the place's centre.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 5.9f, 0f, 0f)]
    [InlineData(-1, 0, true, -5.9f, 0f, 0f)]
    [InlineData(0, 1, false, 0f, 10.1f, 90f)]
    [InlineData(1, 1, true, 5.9f, 20.2f, 0f)]
    [InlineData(1, 1, false, 11.8f, 10.1f, 90f)]
    public void Boundary_walls_stand_in_the_gap_facing_the_first_place(int idX, int idY, bool hSide, float x, float y, float angle)
    {
        var unit = new Vector2(10.8f, 19.2f);
        var id = new PlaceID(idX, idY);
        var (pos, a) = PlaceBoundaryWallCtrl.ComputePose(InGameMgr.PlaceCentre(Vector2.Zero, unit, id), unit, id, hSide);
        Assert.Equal(x, pos.X, 4);
        Assert.Equal(y, pos.Y, 4);
        Assert.Equal(angle, a);
    }

    /// <summary>
    /// At midnight exactly the wait runs to the next one, 86400 + 3 seconds, and not just the 3.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 30, 33.0)]
    [InlineData(0, 0, 0, 86403.0)]
    [InlineData(12, 0, 0, 43203.0)]
    public void The_daily_badge_waits_until_three_seconds_after_midnight(int h, int m, int s, double wait)
    {
        var now = new DateTime(2026, 3, 1, h, m, s);
        Assert.Equal(wait, InGameMgr.SecondsToNextMidnight(now, now.Date), 6);
    }
}
