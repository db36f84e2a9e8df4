/*
 * Tests when DataMgr treats an event as active, using four table rows: two without usable dates
 * and two whose dates overlap. Activity is judged against _s.Now at the moment of the call, so
 * tests can start the manager first and set the clock later. EventSystemON has to be called before
 * an event is reported as active, whereas the reward currency is available without it.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>Event dates on the device clock: inclusive ends, lead days, the switch, unreadable dates.</summary>
[Collection("World")]
public sealed class EventTests : IDisposable
{
    private readonly EconomySandbox _s = new();

    /// <summary>
    /// "broken" has a start without a time of day, which is enough to leave it unscheduled although
    /// its end is well formed. "spring" stands before "later", and both run from 15 to 20 May.
    /// </summary>
    public EventTests()
    {
        var events = _s.Tables._eventTable.DataList;
        events.Clear();
        events.Add(new EventTableData { ID = "soon", startDate = "", endDate = "" });
        events.Add(new EventTableData { ID = "broken", startDate = "2024-05-11", endDate = "2024-05-20 23:59:59" });
        events.Add(new EventTableData { ID = "spring", startDate = "2024-05-11 10:00:00", endDate = "2024-05-20 23:59:59", valueType = GameValueType.Heart });
        events.Add(new EventTableData { ID = "later", startDate = "2024-05-15 00:00:00", endDate = "2024-05-30 00:00:00", valueType = GameValueType.PumpkinCandy });
    }

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// One lead day moves the start from 11 May 10:00:00 to 10 May 10:00:00, and the second before
    /// that is still outside. The end second itself counts as active.
    /// </summary>
    [Theory]
    [InlineData("2024-05-10 10:00:00", 1, true)]
    [InlineData("2024-05-10 09:59:59", 1, false)]
    [InlineData("2024-05-11 09:59:59", 0, false)]
    [InlineData("2024-05-11 10:00:00", 0, true)]
    [InlineData("2024-05-20 23:59:59", 0, true)]
    [InlineData("2024-05-21 00:00:00", 0, false)]
    public void An_event_runs_from_its_start_less_the_lead_days_to_its_end_inclusive(string now, int daysAgo, bool active)
    {
        var mgr = _s.Start();
        mgr.EventSystemON();
        _s.Now = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(active, mgr.IsActiveEvent("spring", daysAgo));
    }

    [Fact]
    public void Events_without_readable_dates_are_unscheduled_and_never_active()
    {
        var mgr = _s.Start();
        mgr.EventSystemON();
        Assert.Contains(_s.Lines, l => l.Contains("broken", StringComparison.Ordinal) && l.Contains("not scheduled", StringComparison.Ordinal));
        foreach (var id in new[] { "soon", "broken" })
        {
            Assert.True(mgr.IsPrepareEvent(id));
            Assert.False(mgr.IsActiveEvent(id, 3)); // the earliest date less lead days must not throw
            // DateTime.MinValue stands for "no end date known", so callers must not show it as a
            // real date.
            Assert.Equal(DateTime.MinValue, mgr.GetEventEndTime(id));
        }
        // An unknown id gives false, null or -1 and does not throw.
        Assert.False(mgr.IsActiveEvent("missing", 0));
        Assert.Null(mgr.GetEventTableData("missing"));
        Assert.Equal(-1, mgr.GetEventTableIdx("missing"));
    }

    [Fact]
    public void The_first_running_event_in_table_order_is_the_active_one_and_the_switch_hides_it()
    {
        _s.Now = new DateTime(2024, 5, 16, 12, 0, 0);
        var mgr = _s.Start();
        Assert.Equal("", mgr.GetActiveEvent());
        Assert.False(mgr.IsActiveEvent("spring", 0));
        Assert.Equal(GameValueType.Heart, mgr.GetActiveEventRewardType()); // the currency ignores the switch

        mgr.EventSystemON();
        Assert.Equal("spring", mgr.GetActiveEvent());
        // "spring" ended one second earlier, so the next running row takes over, and the currency
        // changes with it.
        _s.Now = new DateTime(2024, 5, 21, 0, 0, 0);
        Assert.Equal("later", mgr.GetActiveEvent());
        Assert.Equal(GameValueType.PumpkinCandy, mgr.GetActiveEventRewardType());
        // Only the dates are compared, because the text before the colon is not part of this rule.
        Assert.EndsWith(": 5/15 ~ 5/30", mgr.GetEventDateString("later"));
    }
}
