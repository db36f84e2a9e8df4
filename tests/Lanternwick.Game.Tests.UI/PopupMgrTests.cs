/*
 * Checks how the popup manager keeps its stack, its waiting queue, its toasts and its error and
 * indicator windows. A PopupRig drives it: Run carries out a short script of opens and closes, Log
 * records in order what popups and listeners were told, and Stack lists the open popups from
 * bottom to top. The sequence theory compares all of these after a script, while the facts call
 * the manager directly where callbacks, motion timing or memory matter. Closing takes several
 * frames, so a test settles the rig before it looks at the end state. Every test case gets a fresh
 * rig, as xUnit builds a new instance of the class for each.
 */
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which keeps tests that use
/// the same static world apart.
/// </summary>
[Collection("World")]
public sealed class PopupMgrTests : IDisposable
{
    private readonly PopupRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A close is logged when its motion ends, but the popup below is told at once. In the first
    /// row Shop starts to close, Menu is re-focused, and only settling brings close:Shop. The two
    /// ways of swapping a popup differ in order: replace opens the new one before the old one's
    /// close is logged, direct logs the close first. allClosed comes only when nothing is open and
    /// nothing waits.
    /// </summary>
    public static TheoryData<string, string, string> Sequences => new()
    {
        // script, what the popups and listeners saw (options lines left out), the stack after it
        { "open Menu; open Shop; close; settle",
          "open:Menu under:Menu open:Shop refocus:Menu close:Shop", "Menu" },
        { "open Menu; close; settle", "open:Menu close:Menu allClosed", "" },
        // Opening a stacked popup moves it to the top and plays its open again.
        { "open Menu; open Shop; open Menu", "open:Menu under:Menu open:Shop under:Shop open:Menu", "Shop Menu" },
        { "open Menu; open Menu", "open:Menu open:Menu", "Menu" },
        // Waiting opens come one after another, each once the screen is free again.
        { "open Menu; wait Receipt; wait Shop; wait Pos; close; settle",
          "open:Menu close:Menu open:Receipt", "Receipt" },
        { "open Menu; wait Receipt; wait Shop; close; settle; close; settle; close; settle",
          "open:Menu close:Menu open:Receipt close:Receipt open:Shop close:Shop allClosed", "" },
        { "wait Receipt", "open:Receipt", "Receipt" },
        // A replaced popup reports its close (the bars and information boxes wait for it) but the
        // popup below it is not re-focused.
        { "open Menu; open Shop; replace ItemSub; settle", "open:Menu under:Menu open:Shop open:ItemSub close:Shop", "Menu ItemSub" },
        { "open Shop; direct ItemSub", "open:Shop close:Shop open:ItemSub", "ItemSub" },
        // A popup that refuses to close keeps its place; a replacement goes on top of it.
        { "refuse Celebrate; open Celebrate; close; bg; settle", "open:Celebrate", "Celebrate" },
        { "refuse Celebrate; open Celebrate; replace Menu; settle", "open:Celebrate under:Celebrate open:Menu", "Celebrate Menu" },
        { "open Menu; refuse Celebrate; open Celebrate; all; settle", "open:Menu under:Menu open:Celebrate close:Menu", "Celebrate" },
        { "open Menu; open Shop; all; settle", "open:Menu under:Menu open:Shop refocus:Menu close:Menu close:Shop allClosed", "" },
        // Two closes under way: the screen is free only when both have ended.
        { "open Menu; open Shop; close; step; close; settle", "open:Menu under:Menu open:Shop refocus:Menu close:Shop close:Menu allClosed", "" },
        // An owner hid the only popup: the repair reports it closed and lets the queue go on.
        { "open Menu; wait Receipt; hide Menu; settle", "open:Menu close:Menu open:Receipt", "Receipt" },
        { "open Menu; hide Menu; settle", "open:Menu close:Menu allClosed", "" },
        // The event popup of a locked car system is the second event template.
        { "open Event", "open:Event02", "Event02" },
    };

    /// <summary>
    /// The log is joined into one string, so a missing, extra or misplaced event fails as surely as
    /// a wrong one. A row also fails if the panel under the popups is shown with an empty stack or
    /// hidden with a filled one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Stack_and_queue_follow_the_sequence(string script, string expected, string stack)
    {
        _rig.Run(script);
        Assert.Equal(expected, string.Join(' ', _rig.Log.Where(l => !l.StartsWith("options:"))));
        Assert.Equal(stack, string.Join(' ', _rig.Stack));
        Assert.Equal(_rig.Stack.Length > 0, _rig.Mgr._popupPanel.activeSelf);
    }

    /// <summary>
    /// Each open replaces the callback of the one before it, so a popup that is opened twice must
    /// not answer its first opener.
    /// </summary>
    [Fact]
    public void A_reopened_popup_answers_only_its_new_opener_and_answers_after_the_close_reach_nobody()
    {
        var answers = new List<string>();
        _rig.Mgr.OpenPopup(Kind.Menu, null, PopupMgr.OpenType.Normal, a => answers.Add("first " + a), false);
        _rig.Mgr.OpenPopup(Kind.Shop, null, PopupMgr.OpenType.Normal, null, false);
        _rig.Mgr.OpenPopup(Kind.Menu, null, PopupMgr.OpenType.Normal, a => answers.Add("second " + a), false);
        _rig.Popup(Kind.Menu).Answer(1);
        Assert.Equal(["second 1"], answers);

        // Reopening Menu moved it above Shop, so this closes Menu. The answer given afterwards
        // must leave the list as it was.
        _rig.Run("close; settle");
        _rig.Popup(Kind.Menu).Answer(2);
        Assert.Equal(["second 1"], answers);
    }

    [Fact]
    public void A_queued_popup_gets_its_options_and_callback_when_it_finally_opens()
    {
        // Starts at a value that no answer here gives, so the 3 at the end can only come through
        // the callback.
        int answer = -1;
        _rig.Run("open Menu");
        // Menu is still up, so this open waits. Its options and callback have to be kept with it
        // until the close below frees the screen.
        _rig.Mgr.OpenPopup(Kind.Receipt, [7, 8], PopupMgr.OpenType.WaitingEmpty, a => answer = a, false);
        Assert.DoesNotContain("options:Receipt:7,8", _rig.Log);
        _rig.Run("close; settle");
        Assert.Contains("options:Receipt:7,8", _rig.Log);
        _rig.Popup(Kind.Receipt).Answer(3);
        Assert.Equal(3, answer);
    }

    /// <summary>
    /// A close under way has to be called off by a new open. If its end still ran, it would hide
    /// the popup and the panel although Menu is back in the stack.
    /// </summary>
    [Fact]
    public void Reopening_a_popup_while_it_closes_keeps_it_open_and_the_panel_shown()
    {
        _rig.Run("open Menu; close");
        // One step puts the close in motion without ending it, which is the moment this test is
        // about.
        _rig.World.Step();
        _rig.Run("open Menu; settle");
        var menu = _rig.Popup(Kind.Menu);
        Assert.True(menu.IsActive());
        Assert.Equal(["Menu"], _rig.Stack);
        Assert.True(_rig.Mgr._popupPanel.activeSelf);
        Assert.DoesNotContain("allClosed", _rig.Log);
        // The window's scale is part of the motion, so a reopened window must come back to full
        // size and not stay at the size where the close was broken off.
        Assert.Equal(1f, menu.transform.GetChild(0).localScale.X, 3);

        // The broken-off close must leave nothing behind: the next one runs to its end and reports
        // allClosed last.
        _rig.Run("close; settle");
        Assert.False(menu.IsActive());
        Assert.Equal("allClosed", _rig.Log[^1]);
    }

    [Fact]
    public void The_open_completes_when_the_motion_ends_and_the_close_hides_the_popup_at_its_end()
    {
        var menu = _rig.Popup(Kind.Menu);
        int opened = 0, closed = 0;
        menu.NoticeClosed += _ => closed++;
        _rig.Run("open Menu");
        // Subscribing after the open is early enough, because the notice is raised when the motion
        // ends and not when the popup is opened.
        menu.NoticeOpened += () => opened++;
        _rig.World.Steps(3);
        Assert.Equal(0, opened);
        Assert.True(_rig.Mgr._popupState._nowMoving);
        _rig.Settle();
        Assert.Equal(1, opened);
        Assert.False(_rig.Mgr._popupState._nowMoving);

        _rig.Run("close");
        // Three steps lie inside the closing motion: the popup must still be visible and the
        // notice not yet raised.
        _rig.World.Steps(3);
        Assert.True(menu.IsActive());
        Assert.Equal(0, closed);
        _rig.Settle();
        Assert.False(menu.IsActive());
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Toasts_take_turns_in_a_ring_of_five_and_leave_after_their_time()
    {
        // Six toasts go into five places: toast 5 lands on index 5 % 5 = 0 and takes the place of
        // toast 0, and the next index becomes 1.
        for (int i = 0; i < 6; i++) _rig.Mgr.OpenNotiMsg("toast " + i);
        var first = _rig.Mgr._notiCtrls[0]!;
        Assert.Equal("toast 5", first._text!.text);
        Assert.Equal(1, _rig.Mgr._currentNotiIdx);
        // The time left is still 0 while the toast moves in, and that 0 must not close it. By the
        // check below, 20 steps later, it has been filled and is running down from ShowSeconds.
        Assert.Equal(0f, first._time);

        _rig.World.Steps(20);
        Assert.InRange(first._time, 1.3f, NotiMsgCtrl.ShowSeconds - 0.01f);
        // Nothing in the stack: the dim and the back key never reach a toast.
        Assert.False(_rig.Mgr._popupPanel.activeSelf);
        // Long enough for the rest of the countdown and the closing motion of all the toasts.
        _rig.World.Steps(150);
        Assert.All(_rig.Mgr._notiCtrls, t => Assert.False(t!.IsActive()));
    }

    /// <summary>
    /// Measures the bytes allocated on this thread while the remaining toasts open, then while they
    /// run out and close. Both must be zero.
    /// </summary>
    [Fact]
    public void Each_toasts_first_showing_and_leaving_make_no_garbage()
    {
        const string text = "the sink is full";
        // The first toast runs its whole course before measuring, so one-time costs shared by the
        // toasts are not counted. The loop then starts at 1, which gives each of the other places
        // its very first showing.
        _rig.Mgr.OpenNotiMsg(text);
        _rig.World.Steps(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < PopupMgr.NotiCount; i++) _rig.Mgr.OpenNotiMsg(text);
        long opening = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        _rig.World.Steps(200);
        long leaving = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(_rig.Mgr._notiCtrls, t => Assert.False(t!.IsActive()));
        // Both counts are taken before any assertion, as assertions may allocate. Comparing them
        // as a pair shows both numbers when the test fails.
        Assert.Equal((0L, 0L), (opening, leaving));
    }

    [Fact]
    public void A_toast_whose_time_lands_exactly_on_zero_closes()
    {
        var toast = _rig.Mgr._notiCtrls[0]!;
        _rig.Mgr.OpenNotiMsg("hello");
        _rig.Settle();
        // 0.25 is exact in binary, so a step of 0.25 leaves exactly 0 and no small remainder. A
        // countdown that closed only below zero would leave this toast open.
        toast._time = 0.25f;
        _rig.World.Step(0.25);
        Assert.Equal(0f, toast._time);
        _rig.Settle();
        Assert.False(toast.IsActive());
    }

    /// <summary>
    /// Neither window may enter the stack or reach the listeners, so Stack and Log stay empty
    /// throughout, and closing the indicator must leave the error popup open.
    /// </summary>
    [Fact]
    public void The_error_popup_and_indicator_stay_outside_the_stack()
    {
        _rig.Mgr.OpenErrPopup("broken");
        _rig.Mgr.OpenIndicator("wait");
        _rig.Mgr.ChangeIndicatorString("still waiting");
        Assert.Empty(_rig.Stack);
        Assert.Equal("still waiting", _rig.Mgr._indicatorCtrl!._text!.text);
        _rig.Mgr.CloseIndicator();
        _rig.Settle();
        Assert.False(_rig.Mgr._indicatorCtrl.IsActive());
        Assert.True(_rig.Mgr._errorPopupCtrl!.IsActive());
        Assert.Empty(_rig.Log);
    }

    [Fact]
    public void Queries_read_the_stack()
    {
        _rig.Run("open Menu; open Shop");
        Assert.True(_rig.Mgr.IsActive());
        Assert.Equal(Kind.Shop, _rig.Mgr.GetFocusPopupType());
        Assert.True(_rig.Mgr.IsActivePopup(Kind.Menu));
        Assert.False(_rig.Mgr.IsActivePopup(Kind.Pos));
        Assert.True(_rig.Mgr.NowExistsShowAllValueInfoPopup());
        // A higher sibling index is drawn later, so the popup opened last lies on top. A popup
        // that is not open gives -1.
        Assert.True(_rig.Mgr.GetPopupSiblingIndex(Kind.Shop) > _rig.Mgr.GetPopupSiblingIndex(Kind.Menu));
        Assert.Equal(-1, _rig.Mgr.GetPopupSiblingIndex(Kind.Pos));
        // Accepts the popup's object under either name, with or without the suffix that
        // instantiating a template adds.
        Assert.NotNull(_rig.Mgr.GetRTinPopupUI("MenuPopup(Clone)", "CloseButton") ?? _rig.Mgr.GetRTinPopupUI("MenuPopup", "CloseButton"));
        // Pins how many kinds show all the value bars. A change to that set has to change this
        // number too.
        Assert.Equal(12, Enum.GetValues<Kind>().Count(PopupMgr.IsShowAllValueInfoPopup));
        // A kind without a template opens nothing (every shipped kind may have one by now).
        var missing = Enum.GetValues<Kind>().Where(k => k != Kind.None && _rig.Mgr._prefabList[(int)k] is null).Append((Kind)PopupMgr.PopupKindCount);
        // The value appended after the real kinds keeps this loop from being empty when each kind
        // has a template, and checks that a number outside the list gives null instead of an index
        // error.
        foreach (var kind in missing) Assert.Null(_rig.Mgr.OpenPopup(kind, null, PopupMgr.OpenType.Normal, null, false));
    }
}
