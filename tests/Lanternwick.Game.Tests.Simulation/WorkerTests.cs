/*
 * Plays a restaurant scene with one worker placed on the first stage and checks how its HP and
 * paying time behave there. The tests set HP or the saved record directly, let the worker react
 * through CheckHPState, RestorativeHP, a level-up or the start of play, and then read its flags,
 * its icon and the save data. Anything meant to affect the start has to be in the save before Play
 * is called.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Workers in the scene: the cashier's paying time, tiredness, sleep and restore.</summary>
[Collection("World")]
public sealed class WorkerTests
{
    /// <summary>
    /// IsWorkPossible changes state when asked: the first call starts the wait, and the yes is used
    /// up by the call that gets it, so the next one says no again. The runs of 1.9 s and 0.2 s put
    /// the paying time between 1.9 and 2.1 s.
    /// </summary>
    [Fact]
    public void A_cashier_says_no_spends_its_paying_time_then_says_yes()
    {
        using var r = new RestaurantScene().Stage(0, "w13001a").Play();
        var cashier = r.All<WorkerCtrl>(0).Single();
        Assert.False(cashier.IsWorkPossible());
        r.Run(1.9);
        Assert.False(cashier.IsWorkPossible());
        r.Run(0.2);
        Assert.True(cashier.IsWorkPossible());
        Assert.False(cashier.IsWorkPossible());
    }

    [Fact]
    public void The_tired_threshold_sleep_and_a_restore_wake_the_worker()
    {
        using var r = new RestaurantScene().Stage(0, "w11001a").Play();
        var w = r.All<WorkerCtrl>(0).Single();
        float max = w._att._hpMax;
        // Exactly 0.3 of the maximum is not yet tired; the limit is strict. With 300 HP, 90 is
        // still fine and 89.7 is tired. Setting the HP alone changes no flag, so CheckHPState
        // follows each time.
        w._att._currentHP = 0.3f * max;
        w.CheckHPState();
        Assert.False(w._att._tired);
        w._att._currentHP = 0.299f * max;
        w.CheckHPState();
        Assert.True(w._att._tired);
        Assert.True(w._zzzIconCtrl!.IsActive());
        Assert.Equal(WorkerZzzIconCtrl.IconType.Tired, w._zzzIconCtrl.IconShown);

        w._att._currentHP = 0f;
        w.CheckHPState();
        Assert.True(w._hpDrained);
        Assert.False(w.IsWorkPossible());
        Assert.Equal(WorkerZzzIconCtrl.IconType.ZZZ, w._zzzIconCtrl.IconShown);
        r.Tap(w._zzzIconCtrl);
        Assert.True(r.Game.AskedFor(PopupMgr.InGamePopup.Restorative));

        // A tenth is above zero but below the 0.3 limit, so the worker wakes yet stays tired, and
        // its icon goes back from ZZZ to Tired.
        w.RestorativeHP(0.1f, true);
        Assert.False(w._hpDrained);
        Assert.Equal(WorkerZzzIconCtrl.IconType.Tired, w._zzzIconCtrl.IconShown);
        Assert.Equal(0.1f, r.Data.GetWorkerSaveInfo("w11001a")._hpR, 3);
        w.RestorativeHP(1f, true);
        Assert.False(w._zzzIconCtrl.IsActive());
    }

    [Theory]
    // saved HP ratio, hours since it was saved (negative: the clock was set back) -> HP ratio at start
    [InlineData(1f, 0.0, 1f)]
    [InlineData(1f, 1.0, 0.8f)]
    [InlineData(0.5f, 100.0, 0f)]
    [InlineData(0.5f, -100.0, 0.5f)]
    public void Time_away_is_drained_at_start_and_stored_at_once(float savedR, double hours, float expectedR)
    {
        using var r = new RestaurantScene().Stage(0, "w11001a");
        var saved = r.Data.GetWorkerSaveInfo("w11001a");
        saved._hpR = savedR;
        // Negative hours put the saved date ahead of the clock, which must leave the HP as it was.
        saved._hpDate = r.Game.Clock.Now.AddHours(-hours);
        r.Data._unlockWorkers["w11001a"] = saved;
        r.Play();
        var w = r.All<WorkerCtrl>(0).Single();
        // 300 HP at 1 HP a minute: an hour takes 60.
        Assert.Equal(expectedR, w.GetHPRatio(), 2);
        Assert.Equal(expectedR, r.Data.GetWorkerSaveInfo("w11001a")._hpR, 2);
        Assert.Equal(expectedR == 0f, w._hpDrained);
    }

    [Fact]
    public void A_level_up_keeps_the_HP_and_caps_it_at_the_new_maximum()
    {
        using var r = new RestaurantScene().Stage(0, "w11001a").Play();
        var w = r.All<WorkerCtrl>(0).Single();
        // The worker's level rows raise its HP from 100 % of the base to 110 % and then 120 %.
        float hpBase = GameSetting.Instance._workerBaseHP;
        Assert.Equal(hpBase, w._att._hpMax, 3);
        w._att._currentHP = 200f;
        Assert.True(r.Data.LevelUpUnit("w11001a", UnitMainCategory.Worker, 0, 0));
        Assert.Equal(1.1f * hpBase, w._att._hpMax, 3);
        Assert.Equal(200f, w._att._currentHP);
        // Twice the base is above any maximum here, so the next level-up has to cut it: with a
        // base of 300, 600 becomes 360.
        w._att._currentHP = 2f * hpBase;
        Assert.True(r.Data.LevelUpUnit("w11001a", UnitMainCategory.Worker, 0, 0));
        Assert.Equal(1.2f * hpBase, w._att._currentHP, 3);
    }
}
