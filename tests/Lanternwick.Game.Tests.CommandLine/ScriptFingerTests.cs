using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.UI;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Lanternwick.Scripting;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>
/// The script's finger against a live tutorial: the gesture it makes, where, for how long, and that the
/// game takes it as a player's touch (through the loop's input and the event system).
/// </summary>
[Collection("World")]
public sealed class ScriptFingerTests : IDisposable
{
    private readonly List<Frame> _frames = new();
    private readonly HeadlessBackend _backend = new() { ManualTime = 0 };
    private GameLoop? _loop;

    private readonly record struct Frame(Vector2 At, bool Held, bool Pressed, bool Released);

    private SaveSandbox? _sandbox;
    private MenuRig? _rig;

    // A run of its own: the report fields a script registers end with it.
    public ScriptFingerTests() => World.Reset();

    public void Dispose()
    {
        // The world goes as on quitting, so the scene managers' instances go with it before the next test's world.
        World.Current.DestroyAll();
        _rig?.Dispose();
        _sandbox?.Dispose();
        World.Reset();
    }

    private SaveSandbox Sandbox(TableLinker tables) => _sandbox = new SaveSandbox { Tables = tables };

    /// <summary>A loop over the world the sandbox made (a fresh world would drop its data manager).</summary>
    private GameLoop Loop()
    {
        Screen.Set(_backend.Renderer.Width, _backend.Renderer.Height);
        return _loop ??= new GameLoop(_backend, fixedStep: true);
    }

    private void Steps(int frames)
    {
        for (int i = 0; i < frames; i++) Loop().RunFrame();
    }

    /// <summary>Plays <paramref name="script"/> into <paramref name="loop"/>'s input and records what each frame's input was.</summary>
    private void Attach(GameLoop loop, string script)
    {
        Assert.True(ScriptParser.TryParse(script, "s.txt", out var steps, out string error), error);
        new ScriptPlayer(steps).Attach(loop);
        loop.InputPolled += input => _frames.Add(new Frame(input.PointerPosition, input.PointerHeld,
            input.PointerPressedThisFrame, input.PointerReleasedThisFrame));
    }

    /// <summary>A rectangle's centre as a window point from the top-left, as the pointer gives it.</summary>
    private static Vector2 WindowCentre(RectTransform rt)
    {
        var mid = PlayerFinger.CentreOf(rt);
        return new Vector2(mid.X, Screen.height - mid.Y);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1f, $"expected {expected}, got {actual}");

    private static Dictionary<string, object?> Progress() => (Dictionary<string, object?>)RunReport.Providers["tutorial"]()!;

    [Fact]
    public void On_a_new_game_the_finger_taps_each_text_box_until_a_step_waits_for_the_game_then_only_warns()
    {
        var s = Sandbox(TableLinker.Load());
        s.Start();
        var loop = Loop();
        var tut = TutorialMgr.Create();
        tut.InitTutorial();
        tut.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
        TutorialMgr.RegisterReportFields();
        Assert.Equal("100:1", Progress()["step"]);

        var box = (RectTransform)tut._textBoxes[(int)TutTextBoxType.Normal]!.transform;
        Steps(1);
        Attach(loop, "finger\nwait 40\nfinger\nwait 40\nfinger\nwait 2");
        Steps(20);
        AssertNear(WindowCentre(box), Assert.Single(_frames, f => f.Pressed).At);
        Assert.Equal("100:2", Progress()["step"]);

        Steps(67);
        // The promotion button is not there: its step goes, and the next waits for the guest's order.
        Assert.Equal("100:5", Progress()["step"]);
        Assert.Equal(1, Progress()["passedOver"]);
        Assert.Equal(false, Progress()["complete"]);
        Assert.Equal(2, _frames.Count(f => f.Pressed));
        Assert.Single(s.Lines, l => l.Contains("finger does nothing", StringComparison.Ordinal)
            && l.Contains("100:5", StringComparison.Ordinal) && l.Contains(nameof(TutWaitType.CustomerOrder), StringComparison.Ordinal));
        Assert.StartsWith("[warning]", s.Lines.First(l => l.Contains("finger does nothing", StringComparison.Ordinal)));
    }

    /// <summary>One step pointing at the menu button with <paramref name="finger"/>, one waiting for the game, one for the text box.</summary>
    private static List<tutorialScriptTableData> PointingScript(TutFingerType finger) =>
    [
        new() { TutID = 100, type = TutScriptType.Start, StartType = TutStartType.GameStart, TextBox = TutTextBoxType.None, Finger = TutFingerType.None, Target = TutTargetType.None, WaitType = TutWaitType.None },
        new() { TutID = 100, type = TutScriptType.ActiveObj, TextBox = TutTextBoxType.None, Finger = finger, Target = TutTargetType.MenuBT, WaitType = TutWaitType.UseBT_Cooking },
        new() { TutID = 100, type = TutScriptType.ActiveObj, TextBox = TutTextBoxType.Top, Finger = TutFingerType.None, Target = TutTargetType.None, WaitType = TutWaitType.Cooked },
        new() { TutID = 100, type = TutScriptType.ActiveObj, TextBox = TutTextBoxType.Normal, Finger = TutFingerType.None, Target = TutTargetType.None, WaitType = TutWaitType.TouchTextBox },
    ];

    private (TutorialMgr tut, Vector2 target) PointingRun(SaveSandbox s, TutFingerType finger)
    {
        s.Tables._tutorialScriptTable = new tutorialScriptTable { DataList = PointingScript(finger) };
        s.Start();
        Loop();
        var tut = TutorialMgr.Create();
        var canvas = new GameObject("Hud", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        canvas.GetComponent<Canvas>()!.RefreshRoot();
        var button = UIBuild.Node(canvas.transform, "MenuBT", new Vector2(-300f, -700f), new Vector2(160f, 160f));
        tut.RegisterTarget(TutTargetType.MenuBT, button);
        // A frame lays the canvases out over the window, as the play scene's loading frames do.
        Steps(1);
        tut.InitTutorial();
        tut.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
        Assert.True(tut._hands[(int)finger]!.activeSelf);
        return (tut, WindowCentre(button));
    }

    public static TheoryData<TutFingerType, float> Moves => new()
    {
        { TutFingerType.Touch, 0f },
        { TutFingerType.SwipeL, -1f },
        { TutFingerType.SwipeR, 1f },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_tap_or_a_swipe_goes_through_the_point_the_finger_shows(TutFingerType finger, float direction)
    {
        var s = Sandbox(TestTables.Build());
        var (_, target) = PointingRun(s, finger);
        Attach(Loop(), "finger\nwait 2");
        Steps(TutorialFinger.SwipeFrames + 3);

        var held = _frames.Where(f => f.Held).ToList();
        var release = Assert.Single(_frames, f => f.Released);
        Assert.True(held[0].Pressed);
        // Half a swipe's length either side of the finger, in window pixels of the 540-wide screen.
        float half = TutorialFinger.SwipeLength / 2f * Screen.width / ScriptParser.ReferenceWidth * direction;
        AssertNear(target with { X = target.X - half }, held[0].At);
        AssertNear(target with { X = target.X + half }, release.At);
        Assert.Equal(direction == 0f ? 1 : TutorialFinger.SwipeFrames, held.Count);
        Assert.All(held, f => Assert.Equal(target.Y, f.At.Y, 0.5f));
    }

    [Fact]
    public void A_hold_lasts_while_its_step_and_the_game_steps_after_it_need_it_then_lets_go()
    {
        var s = Sandbox(TestTables.Build());
        var (tut, target) = PointingRun(s, TutFingerType.Hold);
        TutorialMgr.RegisterReportFields();
        Attach(Loop(), "finger\nwait 5");

        Steps(10);
        tut.NoticeTutorialWaitEvent(TutWaitType.UseBT_Cooking);
        Steps(10);
        // The dish cooks under the finger: a step that waits for the game keeps the hold.
        Assert.Equal("100:2", Progress()["step"]);
        Assert.All(_frames, f => Assert.True(f.Held && !f.Released));
        Assert.All(_frames, f => AssertNear(target, f.At));

        tut.NoticeTutorialWaitEvent(TutWaitType.Cooked);
        Steps(3);
        // The next step asks the player for something else: the finger lifts where it held.
        Assert.Equal(21, _frames.Count(f => f.Held));
        AssertNear(target, Assert.Single(_frames, f => f.Released).At);
        Assert.False(_frames[^1].Held);
    }

    [Fact]
    public void At_the_bill_step_the_finger_presses_the_bills_OK_and_the_next_lesson_starts()
    {
        ReceiptPopupLayout.Register();
        var rig = _rig = new MenuRig();
        var tut = TutorialMgr.Create();
        tut.InitTutorial();
        tut.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
        for (int i = 0; i < 40 && tut.CurrentMainWait() is { } wait && wait != TutWaitType.CloseReceiptPopup; i++)
            tut.NoticeTutorialWaitEvent(wait);
        Assert.Equal(TutWaitType.CloseReceiptPopup, tut.CurrentMainWait());
        TutorialMgr.RegisterReportFields();
        rig.Open<ReceiptPopupCtrl>(Kind.Receipt, [0, 1, -1, 0]);

        var receipt = rig.Popup<ReceiptPopupCtrl>(Kind.Receipt);
        var ok = (RectTransform)PlayerFinger.ButtonFor(receipt, receipt.OnClickOkButton).transform;
        var at = WindowCentre(ok);
        Attach(rig.Loop, "finger\nwait 2");
        rig.Settle(40);

        AssertNear(at, Assert.Single(_frames, f => f.Pressed).At);
        Assert.False(rig.Popups.IsActive());
        Assert.True(rig.Data.GetTutorialComplete(100));
        Assert.Equal("200:1", Progress()["step"]);
    }
}
