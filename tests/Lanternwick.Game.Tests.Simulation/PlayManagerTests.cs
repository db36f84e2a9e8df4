/*
 * Plays the scene manager through loading, stage changes, camera moves, reload, pause, build
 * effects and alarms. Each test builds a PlaySceneFixture, which steps frames and records the
 * states entered and the events raised. Tests of the load stop at a chosen state with StepUntil,
 * while the others call Play first to reach the running game. Several requests, such as a stage
 * change, take effect only on a later frame, so steps stand between a request and its check.
 * Camera tests drive a finger or call the manager directly, then give the easing frames to finish.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using static Lanternwick.Game.Simulation.InGameMgr;

using Lanternwick.Game.Tests.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The tests read static instances such as InGameMgr.instance and PopupMgr.instance. Sharing the
/// World collection keeps xUnit from running them in parallel with its other classes.
/// </summary>
[Collection("World")]
public class PlayManagerTests
{
    [Fact]
    public void Loading_runs_its_states_on_the_frames_the_order_needs()
    {
        using var f = new PlaySceneFixture();
        f.StepUntil(State.Logo);
        // ToDictionary throws on a repeated key, so this also requires that no state is entered
        // twice on the way to the logo.
        var frames = f.States.ToDictionary(s => s.state, s => s.frame);
        // The popups start the frame after LoadObjects, one per frame and then the toasts one per
        // frame; then five stages one per frame, one empty frame, five stage object set-ups, then
        // Init, LoadData, the invite check and the logo on consecutive frames.
        int load = frames[State.LoadObjects];
        // Empty entries of the prefab list take no frame, so only the filled ones are counted,
        // plus one for each toast.
        int popups = PopupMgr.instance!._prefabList.Count(p => p is not null) + PopupMgr.NotiCount;
        // Popups fill the frames from load + 1, so the first stage comes at load + 1 + popups.
        // Five frames later is the empty one, one more is the first set-up, four more the fifth,
        // and one more is Init. With 10 popups that is load + 22.
        Assert.Equal(load + 1 + popups + 5 + 1 + 4 + 1, frames[State.Init]);
        Assert.Equal(frames[State.Init] + 1, frames[State.LoadData]);
        Assert.Equal(frames[State.LoadData] + 1, frames[State.CheckInviteServerData]);
        Assert.Equal(frames[State.CheckInviteServerData] + 1, frames[State.Logo]);
        Assert.Equal(5, f.Mgr._stageMgrs.Length);
        // Stages are stacked downwards 30 units apart, so stage 3 lies at -90.
        for (int i = 0; i < 5; i++) Assert.Equal(-30f * i, f.Mgr._stageMgrs[i].transform.position.Y, 4);
    }

    [Fact]
    public void Only_the_first_logo_end_starts_play_and_listeners_see_the_start_state()
    {
        using var f = new PlaySceneFixture();
        f.StepUntil(State.Logo);
        State seen = State.None;
        // Samples the state while the event is being delivered, which shows that the manager has
        // switched to Start before its listeners are told.
        f.Mgr._NoticeInGameEvent += (t, _, _) => { if (t == InGameEventType.LogoEnd) seen = f.Mgr._state; };
        f.Mgr.AddInGameEvent(InGameEventType.LogoEnd, 0, 0);
        f.Mgr.AddInGameEvent(InGameEventType.LogoEnd, 0, 0);
        // No frame is stepped after the events, so they are delivered within AddInGameEvent. The
        // second one must neither report the login again nor enter Start again.
        Assert.Equal(State.Start, seen);
        Assert.Single(f.Game.AttributionEvents(), e => e == "af_login");
        Assert.Single(f.States, s => s.state == State.Start);
    }

    [Fact]
    public void Stage_changes_take_only_open_stages_and_the_last_request_wins()
    {
        using var f = new PlaySceneFixture(w => w.OpenStage(1).OpenStage(2));
        f.Play();
        var m = f.Mgr;
        // Negative numbers, the closed stage 3 and 5, which is past the last index of 4, are all
        // dropped; -1 in _nextStage means that no request is waiting.
        m.ChangeStage(-1);
        m.ChangeStage(-2);
        m.ChangeStage(3);
        m.ChangeStage(5);
        Assert.Equal(-1, m._nextStage);
        // A request is only kept until the next frame, so 2 replaces 1 and a single change event
        // is raised.
        m.ChangeStage(1);
        m.ChangeStage(2);
        f.Step();
        Assert.Equal(2, m._currentStage);
        Assert.Equal(2, f.Data.GetLastSelectedStage());
        Assert.Single(f.Events, e => e.type == InGameEventType.ChangeStage && e.option == 2);
        var c = m.GetPlaceWorldPosition(PlaceID.zero, 2);
        Assert.Equal(c, new Vector2(m._mainCamera!.transform.position.X, m._mainCamera.transform.position.Y));

        // The shown stage again: the whole switch runs again.
        m.ChangeStage(2);
        f.Step();
        // The count covers the whole run: one event from the first switch to stage 2 and one from
        // asking for it again.
        Assert.Equal(2, f.Events.Count(e => e.type == InGameEventType.ChangeStage && e.option == 2));
    }

    [Fact]
    public void A_saved_stage_that_is_not_open_is_not_applied_at_load()
    {
        // A save that names a stage the player has not opened.
        using var f = new PlaySceneFixture(w => w.Data._lastSelectedStage = 4);
        f.StepUntil(State.Logo);
        // Stage 4 exists but is closed, so the load stays on stage 0.
        Assert.Equal(0, f.Mgr._currentStage);
    }

    [Fact]
    public void A_swipe_past_the_threshold_eases_to_the_kitchen_and_a_short_one_eases_back()
    {
        // A first run, its tutorial at the step that asks for the kitchen.
        using var f = new PlaySceneFixture(tutorialDone: false);
        f.Play();
        var tutorial = f.Game.TutorialAt(TutWaitType.MoveKitchen);
        var m = f.Mgr;
        var finger = new PlayerFinger(f.World.Loop, () => f.Step());
        var cam = m._mainCamera!.transform;
        float hallX = cam.position.X;
        // Screen pixels of finger travel that carry the camera a tenth of the screen (the snap threshold).
        float step = m.GetScreenSizeUnit().X * 0.1f / m._cameraMoveR;
        var ground = PlayerFinger.OpenGround();
        // Half the threshold: the camera follows by a twentieth of the screen, then eases back,
        // and the focus stays on the hall.
        finger.Drag(ground, ground - new Vector2(step * 0.5f, 0f), 10);
        f.Step(20);
        Assert.Equal(hallX, cam.position.X, 4);
        Assert.Equal(PlaceID.zero, m._currentFocusPlace);

        // Open ground is looked up anew before each drag, since the view and what lies under a
        // point may have changed.
        ground = PlayerFinger.OpenGround();
        // Twice the threshold. The finger goes left, so the camera goes right, towards the
        // kitchen.
        finger.Drag(ground, ground - new Vector2(step * 2f, 0f), 10);
        f.Step(20);
        Assert.Equal(new PlaceID(1, 0), m._currentFocusPlace);
        // The distance holds for the fixture's starting window size; the resize test gets another
        // one.
        Assert.Equal(hallX + 11.8f, cam.position.X, 3);
        // Arriving in the kitchen is what the tutorial step waited for, so it has moved on.
        Assert.NotEqual(TutWaitType.MoveKitchen, tutorial.CurrentMainWait());

        // No place above: a vertical drag cannot move and its end eases back.
        ground = PlayerFinger.OpenGround();
        finger.Drag(ground, ground + new Vector2(0f, 500f), 10);
        f.Step(20);
        Assert.Equal(new PlaceID(1, 0), m._currentFocusPlace);
        Assert.Equal(0f, cam.position.Y, 4);
    }

    [Fact]
    public void A_forbidden_move_eases_back_to_the_focused_place_instead_of_sticking_between()
    {
        using var f = new PlaySceneFixture(tutorialDone: false);
        f.Play();
        var tutorial = f.Game.TutorialAt(TutWaitType.MoveKitchen);
        var m = f.Mgr;
        var finger = new PlayerFinger(f.World.Loop, () => f.Step());
        var cam = m._mainCamera!.transform;
        float hallX = cam.position.X;
        var ground = PlayerFinger.OpenGround();
        // Press and MoveTo are used instead of Drag, because the finger has to stay down while the
        // tutorial changes.
        finger.Press(ground);
        finger.MoveTo(ground - new Vector2(20f, 0f));
        finger.MoveTo(ground - new Vector2(320f, 0f));
        // Makes sure the camera has really left the hall; otherwise the easing back checked below
        // would prove nothing.
        Assert.NotEqual(hallX, cam.position.X);
        // The finger is still down when the tutorial moves on to a step that keeps the player in the hall.
        tutorial.NoticeTutorialWaitEvent(TutWaitType.MoveKitchen);
        Assert.False(tutorial.PossibleControl(TutWaitType.MoveKitchen));
        finger.Release();
        f.Step(20);
        Assert.Equal(PlaceID.zero, m._currentFocusPlace);
        Assert.Equal(hallX, cam.position.X, 4);
        ground = PlayerFinger.OpenGround();
        finger.Press(ground);
        finger.MoveTo(ground - new Vector2(20f, 0f));
        finger.MoveTo(ground - new Vector2(320f, 0f));
        // Checked before the release: a drag begun under the new step does not move the camera at
        // all, whereas the earlier one had to be eased back.
        Assert.Equal(hallX, cam.position.X, 4);
        finger.Release();
    }

    [Fact]
    public void A_window_resize_moves_the_places_and_keeps_the_camera_on_the_focused_one()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var m = f.Mgr;
        // The kitchen is focused first because its position depends on the screen width; the hall
        // stays at 0 and would not show whether the camera follows.
        m.MoveNextPlace(new PlaceID(1, 0), true);
        f.World.Backend.HeadlessRenderer.Width = 768;
        f.World.Backend.HeadlessRenderer.Height = 1024;
        f.Step(2);
        Assert.Equal(14.4f, m.GetScreenSizeUnit().X, 3);
        var kitchen = m.GetPlaceWorldPosition(new PlaceID(1, 0), 0);
        // The kitchen lies one unit further than the new screen width: 14.4 + 1 = 15.4.
        Assert.Equal(15.4f, kitchen.X, 3);
        Assert.Equal(kitchen.X, m._mainCamera!.transform.position.X, 3);
        Assert.Equal(15.4f, m._stageMgrs[0].GetPlaceCtrl(PlaceCtrl.PlaceType.Kitchen)!.transform.position.X, 3);
        // The limits moved too: a drag toward the hall can reach the hall's new centre.
        m.MoveCamera(new Vector2(-100000f, 0f));
        // The requested move is far too large, so the camera stops at its limit, which must be
        // exactly the hall's centre.
        Assert.Equal(0f, m._mainCamera.transform.position.X, 3);
    }

    [Fact]
    public void A_reload_freezes_the_old_scene_and_a_second_request_is_ignored()
    {
        using var f = new PlaySceneFixture();
        // Does nothing itself; its presence in the listener list shows when the data manager lets
        // go of its listeners.
        Action<string> probe = _ => { };
        f.Data._NoticeUnlockUnit += probe;
        bool Listens() => f.Data._NoticeUnlockUnit?.GetInvocationList().Contains(probe) ?? false;
        f.StepUntil(State.Init, 400);
        f.Mgr.SetReloadScene();
        f.Step();
        // An undisturbed load goes on to LoadData one frame after Init, so still being in Init
        // shows that the old scene has stopped.
        Assert.Equal(State.Init, f.Mgr._state);
        Assert.True(f.Mgr.IsReloading);
        // The data manager's listeners stay until the old scene goes.
        Assert.True(Listens());
        f.Mgr.SetReloadScene();
        f.Step(3);
        Assert.Equal(State.Init, f.Mgr._state);
        // Kept for the comparison below, as the static instance is replaced once the new scene is
        // up.
        var old = f.Mgr;
        f.Step(30);
        Assert.NotSame(old, InGameMgr.instance);
        Assert.False(Listens());
    }

    [Fact]
    public void Pause_writes_the_files_at_once_and_a_long_absence_shows_the_offline_icon()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var data = f.Data;
        // Marks the unit file as changed without writing it yet, so the pause has one marked file
        // to write besides the recipe file.
        data.SaveDataFile(DataMgr.SaveFileType.Unit, false);
        // Earlier frames' writes may still be on the writer's thread: count from when they are done.
        data.WaitForSaves();
        long written = data.SavesWritten;
        // Two writes are expected, the recipe file and the unit file marked above. They are
        // counted without another wait, so GamePause itself has to finish them.
        f.Mgr.GamePause(true);
        // The recipe file and what was marked before are on disk before the pause returns.
        Assert.Equal(written + 2, data.SavesWritten);
        Assert.False(data._fileStateInfo![(int)DataMgr.SaveFileType.Recipe]._needSave);
        Assert.Equal(0f, InGameMgr.GetInGameDeltaTime(false));
        var icon = f.Mgr.GetObjectMgr(0)!._offlineRewardIconCtrl!;
        // Four minutes away show no icon and six do, so the limit lies between the two.
        f.Game.Clock.Advance(TimeSpan.FromMinutes(4));
        f.Mgr.GamePause(false);
        Assert.False(icon.gameObject.activeSelf);
        f.Mgr.GamePause(true);
        f.Game.Clock.Advance(TimeSpan.FromMinutes(6));
        f.Mgr.GamePause(false);
        long reward = data.GetCurrentOfflineRewardInfo(0)._currentRewardMoney.GetValue();
        Assert.True(reward > 0);
        Assert.True(icon.gameObject.activeSelf);
        // The icon shows the same reward that the data manager reports, with digit grouping and no
        // decimals.
        Assert.Equal(reward.ToString("N0"), icon._rewardText);
    }

    [Fact]
    public void Build_effects_wait_for_the_last_popup_and_play_once_per_slot()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var m = f.Mgr;
        var popups = PopupMgr.instance!;
        popups.OpenPopup(PopupMgr.InGamePopup.Exit, null, PopupMgr.OpenType.Normal, null, false);
        Assert.True(popups.IsActive());
        var key = new UnitBuildFXType(0, UnitSubCategoryType.Hall_Table, 1);
        m.AddUnitBuildFX(key, Vector3.Zero);
        // The same key at another position is the same slot and is not held twice, while a changed
        // _posIdx makes a new one. Three calls therefore hold two effects.
        m.AddUnitBuildFX(key, Vector3.One);
        m.AddUnitBuildFX(key with { _posIdx = 2 }, Vector3.One);
        Assert.Equal(2, m.HeldBuildFxCount);
        Assert.Equal(0, PlayingFx(m));
        popups.ClosePopup();
        // The last popup has closed once its closing motion has ended and the popup layer hides.
        for (int i = 0; i < 120 && popups._popupPanel.activeSelf; i++) f.Step();
        Assert.False(popups._popupPanel.activeSelf);
        Assert.Equal(0, m.HeldBuildFxCount);
        // The effects held back are released together, and the repeated key still plays only once.
        Assert.Equal(2, PlayingFx(m));
    }

    /// <summary>
    /// Looks below the object manager of stage 0 only, which is the stage the test's keys name.
    /// </summary>
    private static int PlayingFx(InGameMgr m) =>
        m._stageMgrs[0]._objMgr.GetComponentsInChildren<InGameFxCtrl>().Count(fx => fx.IsPlaying);

    [Fact]
    public void The_alarm_points_at_the_other_place_of_the_shown_stage_and_clears_on_arrival()
    {
        using var f = new PlaySceneFixture(w => w.OpenStage(1));
        f.Play();
        var m = f.Mgr;
        // Filters the recorded events anew at each call, so a later call also sees alarms raised
        // since; the last entry is the newest.
        var alarms = () => f.Events.Where(e => e.type == InGameEventType.ChangeAlramState).Select(e => (e.option, e.stage)).ToList();
        m.NoticeNewOrder(PlaceCtrl.PlaceType.Hall, 0);
        m.NoticeNewOrder(PlaceCtrl.PlaceType.Kitchen, 1);
        // Neither order raises an alarm: the first is in the hall, which is in view, and the
        // second belongs to a stage that is not shown.
        Assert.Empty(alarms());
        m.NoticeNewOrder(PlaceCtrl.PlaceType.Kitchen, 0);
        m.NoticeNewOrder(PlaceCtrl.PlaceType.Kitchen, 0);
        // Option 1 stands for the kitchen. A repeated order raises the event again instead of
        // being merged with the first.
        Assert.Equal([(1, 0), (1, 0)], alarms());
        m.MoveToAlramPlace(1);
        f.Step(20);
        Assert.Equal(new PlaceID(1, 0), m._currentFocusPlace);
        // Arriving sends -1, the option that hides both arrows in the display.
        Assert.Equal((-1, 0), alarms()[^1]);
        m.NoticeNewOrder(PlaceCtrl.PlaceType.Hall, 0);
        // With the kitchen in view the roles are swapped: the hall order that was silent before
        // now raises option 0.
        Assert.Equal((0, 0), alarms()[^1]);
    }
}
