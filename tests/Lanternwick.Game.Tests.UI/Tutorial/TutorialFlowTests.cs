/*
 * Plays the tutorial as a chain of events, with no scene to press in. FreshRun starts the save
 * data, creates the TutorialMgr, initialises it and raises the game start event, in that order;
 * PlayThrough then answers whatever wait is current until none is left. Progress lives in the save
 * data, so the tests that look at a later run first write the files with UpdateFileSaveState and
 * then load them with ReadBack. One test reads the script table alone and checks the order of its
 * lessons.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Tutorial;

/// <summary>The tutorial over the shipped script table, on a save sandbox, without a play scene.</summary>
[Collection("World")]
public sealed class TutorialFlowTests : IDisposable
{
    private readonly SaveSandbox _s = new() { Tables = TableLinker.Load() };

    public void Dispose() => _s.Dispose();

    private (DataMgr data, TutorialMgr tut) FreshRun()
    {
        var data = _s.Start();
        var tut = TutorialMgr.Create();
        tut.InitTutorial();
        tut.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
        return (data, tut);
    }

    /// <summary>Answers every step with the event it waits for until the tutorial is done.</summary>
    private static int PlayThrough(TutorialMgr tut)
    {
        // The cap of 200 ends the loop if the script never finishes; the caller's upper bound of
        // 199 then reports it.
        int steps = 0;
        while (tut.CurrentMainWait() is { } wait && steps < 200)
        {
            // A step that waits for an action its own lock refuses would leave the player stuck,
            // so this is checked before each answer.
            Assert.True(tut.PossibleControl(wait), $"the awaited {wait} is refused");
            tut.NoticeTutorialWaitEvent(wait);
            steps++;
        }
        return steps;
    }

    [Fact]
    public void A_first_run_walks_the_shipped_script_to_completion_and_saves_it()
    {
        var (data, tut) = FreshRun();
        Assert.True(tut.IsActive());
        Assert.False(tut.IsAllComplete());
        // None stands for no particular control and is refused during a lesson; the same question
        // is answered with true once all is complete.
        Assert.False(tut.PossibleControl(TutWaitType.None));

        int steps = PlayThrough(tut);

        // The lower bound catches a script that ends after a few steps because its lessons were
        // passed over.
        Assert.InRange(steps, 10, 199);
        Assert.False(tut.IsActive());
        Assert.True(tut.IsAllComplete());
        // The second call shows that asking does not change the answer.
        Assert.True(tut.IsAllComplete());
        Assert.True(tut.PossibleControl(TutWaitType.None));
        foreach (int id in new[] { 100, 200, 300 }) Assert.True(data.GetTutorialComplete(id));
        // Completion only marks the tutorial file as needing a save; the write comes with
        // UpdateFileSaveState, which therefore has to run before ReadBack.
        Assert.True(data._fileStateInfo![(int)DataMgr.SaveFileType.Tutorial]._needSave);
        Assert.False(tut.IsDimShown(0));

        data.UpdateFileSaveState();
        var again = _s.ReadBack();
        Assert.True(again.CheckTutorialAllComplete());
    }

    /// <summary>Each hand action of the restaurant, once, with the finger at its own target, in the order a first guest needs them; the hire last.</summary>
    private static readonly (TutFingerType Finger, TutTargetType Target, TutWaitType Wait)[] Lessons =
    [
        (TutFingerType.Touch, TutTargetType.OrderIcon, TutWaitType.UseBT_Order),
        (TutFingerType.Hold, TutTargetType.CookingIcon, TutWaitType.UseBT_Cooking),
        (TutFingerType.Touch, TutTargetType.WaitingServe, TutWaitType.UseBT_KitchenServe),
        (TutFingerType.Touch, TutTargetType.HallServe, TutWaitType.UseBT_HallServe),
        (TutFingerType.Touch, TutTargetType.paymentIcon, TutWaitType.UseBT_Payment),
        (TutFingerType.None, TutTargetType.None, TutWaitType.CloseReceiptPopup),
        (TutFingerType.Hold, TutTargetType.TableWashIcon, TutWaitType.UseBT_TableWashing),
        (TutFingerType.Hold, TutTargetType.SinkWashIcon, TutWaitType.UseBT_SinkWashing),
        (TutFingerType.Guide, TutTargetType.Menu_UnitButton, TutWaitType.UseBT_Unlock),
    ];

    [Fact]
    public void The_chapters_teach_every_hand_action_at_its_target_in_a_first_guests_order_then_the_hire()
    {
        // Keeps the chapters 100, 200 and 300 and leaves out ids between them: 120 % 100 is 20, so
        // the idle hint is not counted as a lesson.
        var steps = _s.Tables._tutorialScriptTable.DataList.Where(r => r.TutID % 100 == 0).ToList();
        int at = 0;
        foreach (var lesson in Lessons)
        {
            // The search starts just after the last hit, which is what enforces the order: a
            // lesson found at 4 makes the next one start at 5, and one placed earlier is not
            // found.
            int found = steps.FindIndex(at, r => r.Finger == lesson.Finger && r.Target == lesson.Target && r.WaitType == lesson.Wait);
            Assert.True(found >= 0, $"no lesson {lesson} after step {at}");
            at = found + 1;
            // Looks through the whole list, so an action taught a second time in any chapter fails
            // here.
            Assert.Single(steps, r => r.WaitType == lesson.Wait);
        }
    }

    [Fact]
    public void A_step_whose_target_is_missing_is_passed_over_with_one_line()
    {
        var (_, tut) = FreshRun();
        // Two taps get past the opening talks and bring up the step that needs the promotion
        // button.
        tut.NoticeTutorialWaitEvent(TutWaitType.TouchTextBox);
        tut.NoticeTutorialWaitEvent(TutWaitType.TouchTextBox);

        // No promotion button: the "call a guest" step goes and the next one waits for the order.
        Assert.Equal(TutWaitType.CustomerOrder, tut.CurrentMainWait());
        // The skipped step leaves exactly one log line that names its missing target.
        Assert.Single(_s.Lines, l => l.Contains("UserPR", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_promotion_button_there_the_step_shows_a_hold_on_it_and_only_it_may_be_used()
    {
        var data = _s.Start();
        var tut = TutorialMgr.Create();
        var button = UIBuild.Node(null, "PromotionButton", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100f, 100f));
        // FreshRun is not used here because the target has to be registered after Create and
        // before the start event.
        tut.RegisterTarget(TutTargetType.UserPR, button);
        tut.InitTutorial();
        tut.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
        tut.NoticeTutorialWaitEvent(TutWaitType.TouchTextBox);
        tut.NoticeTutorialWaitEvent(TutWaitType.TouchTextBox);

        Assert.Equal(TutWaitType.GenCustomer, tut.CurrentMainWait());
        // The step waits for a guest to appear, yet the control it allows is the promotion button,
        // so the awaited event and the permitted action differ.
        Assert.True(tut.PossibleControl(TutWaitType.UseBT_UserPR));
        Assert.False(tut.PossibleControl(TutWaitType.UseBT_Order));
        Assert.True(tut._hands[(int)TutFingerType.Hold]!.activeSelf);
        Assert.True(tut._textBoxes[(int)TutTextBoxType.Top]!.activeSelf);
        Assert.False(data.GetTutorialComplete(100));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_after_completion_or_skip_shows_nothing_and_allows_everything(bool skip)
    {
        // Skipping and playing to the end must leave the same saved state, so both rows share the
        // checks below.
        var (data, tut) = FreshRun();
        if (skip) tut.OnClickSkip();
        else PlayThrough(tut);
        data.UpdateFileSaveState();

        // Called for its effect, not its result: the saves are loaded again before the next
        // TutorialMgr is created.
        _s.ReadBack();
        var next = TutorialMgr.Create();
        next.InitTutorial();
        next.NoticeTutorialStartEvent(TutStartType.GameStart, 0);

        Assert.True(next.IsCompleteInStart());
        Assert.False(next.IsActive());
        Assert.All(next._textBoxes, b => Assert.False(b!.activeSelf));
        Assert.All(next._hands, h => Assert.False(h!.activeSelf));
        // Goes through the whole enum, None included, so no control stays locked in a later run.
        foreach (TutWaitType w in Enum.GetValues<TutWaitType>()) Assert.True(next.PossibleControl(w));
    }
}
