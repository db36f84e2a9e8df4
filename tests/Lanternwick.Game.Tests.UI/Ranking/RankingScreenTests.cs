/*
 * Drives the rankings popup with simulated presses and typing against a local backend whose
 * replies can be scripted in JSON. Open creates the ScreenRun on its first call and reuses it
 * afterwards, so closing and reopening within a test keeps the sign-in, the cached boards and the
 * popup instance. The tests fill in a form, join as a guest or by e-mail, wait for the busy
 * indicator, and then compare the popup's _state with its panels, toasts and errors. Each step
 * starts from the state the one before it left, so their order matters.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using State = Lanternwick.Game.UI.RankingPopupCtrl.State;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Ranking;

/// <summary>The rankings over the local backend, joined, read and left as a player does it.</summary>
[Collection("World")]
public sealed class RankingScreenTests : IDisposable
{
    private ScreenRun _run = null!;

    public void Dispose() => _run?.Dispose();

    private RankingPopupCtrl Open(string services = "{}")
    {
        // The services script counts only on a test's first call; a later call finds the run
        // already there and just presses the ranking button again.
        _run ??= new ScreenRun(services);
        _run.Press(_run.HudButton(_run.Hud.OnClickRanking));
        Assert.True(_run.IsOpen(Kind.Ranking));
        return _run.Popup<RankingPopupCtrl>(Kind.Ranking);
    }

    /// <summary>Into an emptied field (as a player who selects what is there and types over it).</summary>
    private void Type(InputField field, string text)
    {
        field.text = "";
        _run.Press(field, settle: 0.05);
        _run.Finger.Type(text);
    }

    /// <summary>
    /// Enters the nickname and presses join, then waits for the indicator, so callers can check the
    /// outcome at once, whether the form was refused or the backend was asked.
    /// </summary>
    private void JoinAsGuest(RankingPopupCtrl ranking, string nickname)
    {
        Type(ranking._inputField!, nickname);
        _run.Press(Kind.Ranking, ranking.OnClickJoin, settle: 0.1);
        _run.AwaitIndicator();
    }

    private static string Nick(RankerInfoBarCtrl bar) => bar._nickNameTxt!.text;

    [Theory]
    [InlineData("a", NickNameChecker.TooShortText, false)]
    [InlineData("abcdefghijklmnopq", NickNameChecker.TooLongText, false)]
    [InlineData("two words", NickNameChecker.CharactersText, false)]
    [InlineData("../boards", NickNameChecker.CharactersText, false)]
    [InlineData("SuperAdmin7", RankingPopupCtrl.BannedNickText, false)]
    [InlineData("NoodleKing", RankingPopupCtrl.NickTakenText, true)]
    public void A_nickname_is_refused_with_its_reason_and_only_a_taken_one_reaches_the_backend(string nickname, int reason, bool asked)
    {
        var ranking = Open();
        Assert.Equal(State.InputNickname, ranking._state);
        JoinAsGuest(ranking, nickname);
        // A refusal made on the device appears as a toast, while the backend's refusal appears in
        // the error popup. The guest file checked at the end tells the two apart as well: it
        // exists only if the join got as far as signing in.
        if (asked) Assert.Equal(_run.UI(reason), _run.ErrorText);
        else Assert.Contains(_run.UI(reason), _run.Toasts());
        Assert.Equal(State.InputNickname, ranking._state);
        Assert.True(ranking._createAccountObj!.activeSelf);
        Assert.False(_run.IndicatorShown);
        // A refused form never signed anybody in.
        Assert.Equal(asked, File.Exists(Path.Combine(_run.Dir, "backend_guest.json")));
    }

    [Fact]
    public void A_guest_with_a_free_nickname_sees_the_three_boards_with_their_own_place_each_loaded_only_when_it_changed()
    {
        // A fourth board load fails: any load the cache should have spared shows an error.
        var ranking = Open("""{ "backend": { "range": ["success", "success", "success", "fail"] } }""");
        // Joining already shows a board and the loop below asks for three more, yet only three
        // loads are scripted to succeed. At least one board must therefore come from the cache for
        // the loop to stay free of errors.
        JoinAsGuest(ranking, "tofulover");
        Assert.Equal(State.RankingView, ranking._state);
        Assert.True(ranking._rankUICenter!.activeSelf && ranking._deleteAccountBT!.activeSelf);
        Assert.All(ranking._top3RankerInfoCtrl, bar => Assert.True(bar!.gameObject.activeSelf));
        Assert.Equal("tofulover", Nick(ranking._myRankInfoCtrl!));
        // Pooled items need not lie in the hierarchy in entry order, so they are sorted by entry
        // index. The first is rank 4 because the top three have bars of their own.
        var listed = ranking.GetComponentsInChildren<RankerInfoInScrollCtrl>().OrderBy(i => i._buttonIdx).Take(3).ToList();
        Assert.Equal([4L, 5L, 6L], listed.Select(i => i._infoCtrl!._rankNumber!.GetNumber()));
        Assert.Equal(3, listed.Select(i => Nick(i._infoCtrl!)).Distinct().Count());

        foreach (var type in new[] { ServerMgr.RankingType.TotalRevenue, ServerMgr.RankingType.Flex, ServerMgr.RankingType.Follower })
        {
            // The array holds the markers of the selected tabs; the part to press is the marker's
            // parent, the tab itself.
            _run.Press((RectTransform)ranking._rankCetegoryTabSelected[(int)type]!.transform.parent!, settle: 0.1);
            _run.AwaitIndicator();
            Assert.False(_run.ErrorShown, $"{type}: {_run.ErrorText}");
            Assert.Equal(type, ranking._myRankInfoCtrl!._rankingType);
            Assert.True(ranking._myRankInfoCtrl._categoryObjs[(int)type]!.activeSelf);
            Assert.True(ranking._myRankInfoCtrl._info._rank > 0);
        }

        _run.Close(Kind.Ranking);
        Open();
        _run.AwaitIndicator();
        Assert.False(_run.ErrorShown, "an unchanged board is shown from the cache");
        Assert.Equal(State.RankingView, ranking._state);

        _run.Close(Kind.Ranking);
        // Changing the player's own follower count makes the cached board out of date. Reopening
        // must then load again, and as this is the fourth load, the scripted failure is the proof
        // that it took place.
        _run.Data.AddValue(Value.Follower, 5, false, false);
        Open();
        _run.AwaitIndicator();
        Assert.Equal(_run.UI(RankingPopupCtrl.LoadRankingFailedText), _run.ErrorText);
    }

    [Fact]
    public void Without_a_network_the_reason_shows_and_no_busy_indicator_is_left_over_it()
    {
        var ranking = Open();
        // The network goes away after the popup has opened, so it is the join, not the opening,
        // that meets the failure first.
        Device.IsNetworkReachable = false;
        JoinAsGuest(ranking, "tofulover");
        Assert.Equal(State.NotConnect, ranking._state);
        Assert.True(ranking._notConnectedPanel!.activeSelf);
        Assert.False(ranking._createAccountObj!.activeSelf);
        Assert.False(_run.IndicatorShown);

        _run.Close(Kind.Ranking);
        Open();
        Assert.True(ranking._notConnectedPanel.activeSelf, "reopened offline, it says why again");
        // Regaining the network is followed by closing and reopening, which is where the popup
        // looks again and returns to the nickname form.
        Device.IsNetworkReachable = true;
        _run.Close(Kind.Ranking);
        Open();
        Assert.Equal(State.InputNickname, ranking._state);
    }

    [Fact]
    public void Deleting_the_account_asks_first_then_goes_back_to_joining_with_nothing_kept()
    {
        var ranking = Open();
        JoinAsGuest(ranking, "tofulover");
        _run.Press(Kind.Ranking, ranking.OnClickDeleteAccount);
        Assert.True(ranking._deleteConfirmObj!.activeSelf);
        // Cancelling must leave the player signed in with the boards still showing, so the second
        // press of delete starts from the same state as the first.
        _run.Press(Kind.Ranking, ranking.OnClickDeleteAccountCancel);
        Assert.Equal(State.RankingView, ranking._state);

        _run.Press(Kind.Ranking, ranking.OnClickDeleteAccount);
        _run.Press(Kind.Ranking, ranking.OnClickDeleteAccountConfirm, settle: 0.1);
        _run.AwaitIndicator();
        Assert.Contains(_run.UI(RankingPopupCtrl.DeletedText), _run.Toasts());
        Assert.Equal(State.InputNickname, ranking._state);
        Assert.Equal(0, ServerMgr.Instance!.SignedServer());
        // Every slot has to be back at -1; a leftover record from the deleted account, or even a
        // 0, would fail here.
        Assert.All(ranking._uploadedMyRecord!, v => Assert.Equal(-1L, v));
    }

    /// <summary>
    /// Each row breaks one rule and keeps those before it: the second has a full address but
    /// unequal passwords, and the third has equal passwords of only seven characters.
    /// </summary>
    [Theory]
    [InlineData("x", "password1", "password1", RankingPopupCtrl.ShortEmailText)]
    [InlineData("cook@lanternwick.example", "password1", "password2", RankingPopupCtrl.PasswordsDifferText)]
    [InlineData("cook@lanternwick.example", "seven77", "seven77", RankingPopupCtrl.ShortPasswordText)]
    public void An_e_mail_sign_up_is_refused_before_any_call_when_its_entries_are_wrong(string email, string password, string again, int reason)
    {
        var ranking = Open();
        // The nickname has to pass first, since the e-mail form opens only after it has been
        // accepted.
        Type(ranking._inputField!, "tofulover");
        _run.Press(Kind.Ranking, ranking.OnClickSelectEmailJoin, settle: 0.1);
        _run.AwaitIndicator();
        Assert.Equal(State.InputEmail, ranking._state);
        SignUp(ranking, email, password, again);
        Assert.Contains(_run.UI(reason), _run.Toasts());
        Assert.Equal(State.InputEmail, ranking._state);
    }

    [Fact]
    public void An_e_mail_that_already_has_an_account_signs_in_to_it_and_the_password_is_never_kept_in_the_clear()
    {
        const string password = "lantern-secret-9";
        var ranking = Open();
        // The second round asks for "tofulover2" but must end up showing "tofulover". That is how
        // the test knows the existing account was entered and no new one was made.
        foreach (var nickname in new[] { "tofulover", "tofulover2" })
        {
            Type(ranking._inputField!, nickname);
            _run.Press(Kind.Ranking, ranking.OnClickSelectEmailJoin, settle: 0.1);
            _run.AwaitIndicator();
            SignUp(ranking, "cook@lanternwick.example", password, password);
            _run.AwaitIndicator();
            Assert.False(_run.ErrorShown, _run.ErrorText);
            Assert.Equal(State.RankingView, ranking._state);
            Assert.Equal("tofulover", Nick(ranking._myRankInfoCtrl!));
            // Signed out on this device only: the second sign-up meets the account made by the first.
            ServerMgr.Instance!.ClearServerInfo();
            // The popup remembers its state between openings, so it is cleared along with the
            // sign-in; the next round needs the nickname form again.
            ranking._state = State.None;
            _run.Close(Kind.Ranking);
            Open();
        }
        // Preferences are written out first, so that the search below covers what was still only
        // in memory. The error lines are searched as well as the files.
        Preferences.Save();
        foreach (var file in Directory.GetFiles(_run.Dir, "*.json"))
            Assert.DoesNotContain(password, File.ReadAllText(file), StringComparison.Ordinal);
        Assert.DoesNotContain(_run.ErrorLines, l => l.Contains(password, StringComparison.Ordinal));
    }

    /// <summary>
    /// Fills in the three fields and presses start without waiting for the indicator: entries
    /// refused on the device are checked right away, and a caller expecting a backend call waits
    /// for itself.
    /// </summary>
    private void SignUp(RankingPopupCtrl ranking, string email, string password, string again)
    {
        Type(ranking._emailInputField!, email);
        Type(ranking._pwInputField!, password);
        Type(ranking._pwReInputField!, again);
        _run.Press(Kind.Ranking, ranking.OnClickEmailJoinStart, settle: 0.1);
    }
}
