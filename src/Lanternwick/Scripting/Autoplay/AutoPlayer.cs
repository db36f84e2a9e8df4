using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// Plays the game as a new player does, through the pointer alone. Between two gestures it looks at the
/// screen, in this order: the title, terms and intro; the tutorial's shown step (as the finger shows it);
/// an information box; the popup on top (its business for the buyer, else its free reward or its close
/// button); a guide quest's ready reward; a badged check-in or daily-sales screen; the most urgent world
/// object that waits on the shown stage (swiping to its place when it waits in another); a reached
/// manager level, a look in the menu or on the street for something to buy.
/// </summary>
internal sealed class AutoPlayer
{
    /// <summary>Frames between a gesture's end and the next look: a quick player's pause, not a machine's.</summary>
    public const int PauseFrames = 8;
    /// <summary>Frames before the next look when nothing waits.</summary>
    public const int IdleFrames = 15;
    /// <summary>A world hold lets go after this long even when the work goes on.</summary>
    public const int MaxHoldFrames = 20 * ScriptParser.FramesPerSecond;
    private const float SwipeLength = TutorialFinger.SwipeLength;
    private const int SwipeRows = 13;

    private readonly PointerGesture _gesture = new();
    private readonly WorldTargetFinder _world = new();
    private readonly ScreenControls _controls = new();
    private readonly AutoBuyer _buyer;
    private const float RestIconsEverySec = 120f;
    private int _pause;
    private float _restIconsFrom;

    public AutoPlayer()
    {
        _buyer = new AutoBuyer(_controls);
        Pacing = new PacingRecorder(_buyer);
    }

    public PacingRecorder Pacing { get; }

    /// <summary>The pointer is down (or lets go in the next frame).</summary>
    public bool Pressing => _gesture.Pressing;
    public Vector2 LastPoint => _gesture.LastPoint;

    /// <summary>The autoplay step ends: a gesture under way is dropped (the script player lets the pointer go).</summary>
    public void Stop()
    {
        _gesture.Cancel();
        _pause = PauseFrames;
    }

    /// <summary>One frame: the gesture under way goes on, or, after a short pause, the next one begins.</summary>
    public void Frame(InputState input)
    {
        var mgr = InGameMgr.instance;
        var data = DataMgr.Instance;
        if (mgr is not null && data is { _loadDataComplete: true })
        {
            float dt = InGameMgr.GetInGameDeltaTime(false);
            _world.Tick(mgr, dt);
            Pacing.Tick(mgr, data, _world, dt);
        }
        if (_gesture.Active)
        {
            _gesture.Play(input);
            if (!_gesture.Active) _pause = PauseFrames;
            return;
        }
        if (_pause > 0)
        {
            _pause--;
            return;
        }
        bool go = Decide(mgr, data, input);
        if (go) _gesture.Play(input);
        else _pause = IdleFrames;
    }

    private bool Decide(InGameMgr? mgr, DataMgr? data, InputState input)
    {
        if (mgr is null) return ScreenControls.TryOutsidePlay(out var at) && Tap(at);
        if (mgr._state != InGameMgr.State.Playing || data is null) return false;

        var tutorial = TutorialMgr.Instance;
        if (tutorial is not null && tutorial.GetShownScriptIdx() >= 0
            && TutorialFinger.TryRead(0, input.ScreenWidth, input.ScreenHeight, out var lesson, out int holdFor, out _))
        {
            _gesture.Start(lesson, tutorialStep: holdFor);
            return true;
        }
        // During the lessons the game waits for itself; a hint shown after them leaves play to the player.
        if (tutorial is not null && !tutorial.IsAllComplete()) return false;

        if (_controls.TryInformation(out var info)) return Tap(info);
        var popup = PopupMgr.instance?.GetFocusPopupCtrl();
        _controls.Focus(popup);
        if (popup is not null)
        {
            if (_buyer.TryPopup(popup, Pacing.Now, out var step))
            {
                if (step.Kind == ScriptStepKind.Wait) return false;
                _gesture.Start(step);
                return true;
            }
            return _controls.TryPopup(popup, out var at) && Tap(at);
        }
        _buyer.NoPopup(Pacing.Now);
        if (ScreenControls.TryGuideQuestReward(out var reward)) return Tap(reward);
        if (_controls.TryDailyScreen(Pacing.Now, out var daily)) return Tap(daily);
        if (_world.TryFind(mgr, Pacing.Now >= _restIconsFrom, out var target)) return Work(mgr, target);
        if (_buyer.TryManagerLevel(data, out var manager)) return Tap(manager);
        long money = data.GetValue(DataMgr.GameValueType.Money);
        if (_buyer.WantsToShop(money, Pacing.Now) && _buyer.TryStart(out var menu)) return Tap(menu);
        if (_buyer.WantsStreet(money, Pacing.Now) && _buyer.TryStartStreet(out var street)) return Tap(street);
        return false;
    }

    /// <summary>Taps or holds the target where it is drawn, or swipes to its place first.</summary>
    private bool Work(InGameMgr mgr, in WorldTarget target)
    {
        if (target.Place != mgr._currentFocusPlace) return Swipe(mgr, new PlaceID(target.Place.x - mgr._currentFocusPlace.x, target.Place.y - mgr._currentFocusPlace.y));
        // The rest a tap on a sleeping worker offers is seldom free: once seen, it is looked at again only a while later.
        if (target.Kind == TargetKind.Rest) _restIconsFrom = Pacing.Now + RestIconsEverySec;
        if (!target.Held) return Tap(target.At);
        _gesture.Start(new ScriptStep(ScriptStepKind.Hold, 0, Frames: MaxHoldFrames, From: target.At, To: target.At), target.Object);
        return true;
    }

    /// <summary>A swipe over open ground toward the neighbour place (+x: the camera goes right, so the finger moves left).</summary>
    private bool Swipe(InGameMgr mgr, PlaceID toward)
    {
        var dir = new Vector2(-Math.Sign(toward.x), Math.Sign(toward.y));
        if (dir == Vector2.Zero || mgr._mainCamera is not { } camera) return false;
        // Open ground: no control over it and no touch area under it (a touch that starts on one never swipes).
        for (int i = 0; i < SwipeRows; i++)
        {
            float row = 0.5f + (i % 2 == 0 ? 1 : -1) * (i + 1) / 2 * 0.05f;
            for (int side = -1; side <= 1; side++)
            {
                var mid = new Vector2(ScriptParser.ReferenceWidth * (0.5f + side * 0.15f), ScriptParser.ReferenceHeight * row);
                var from = ScreenPoints.Clamp(mid - dir * SwipeLength / 2f);
                var window = ScreenPoints.ToWindow(from);
                if (!ScreenPoints.ReachesWorld(window)) continue;
                var world = camera.ScreenToWorldPoint(new Vector3(window, 0f));
                if (Physics2D.OverlapPoint(new Vector2(world.X, world.Y), 1 << InGameMgr.TouchLayer) is not null) continue;
                _gesture.Start(new ScriptStep(ScriptStepKind.Drag, 0, Frames: TutorialFinger.SwipeFrames, From: from,
                    To: ScreenPoints.Clamp(mid + dir * SwipeLength / 2f)));
                return true;
            }
        }
        return false;
    }

    private bool Tap(Vector2 at)
    {
        _gesture.Start(new ScriptStep(ScriptStepKind.Tap, 0, Frames: 1, From: at, To: at));
        return true;
    }
}
