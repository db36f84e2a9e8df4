/*
 * Tests the server manager's accounts, nickname and leaderboards, and its handling of late, failed
 * or malformed answers. Mgr loads the player's data and initialises the manager; the Await helpers
 * then start a call, run the rig for a second and return its single answer. Most tests go through
 * the local backend, with failures scripted by call name. Where the order or content of answers
 * matters, a fake backend replaces the plug-in after Init. Failed answers must leave the nickname
 * and rank information kept on the device as they were.
 */
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using static Lanternwick.Game.Data.DataMgr;
using RankingType = Lanternwick.Game.Shell.ServerMgr.RankingType;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>Accounts, the nickname and the leaderboards through the local backend, and what comes back from it checked.</summary>
[Collection("World")]
public sealed class ServerMgrTests : IDisposable
{
    private readonly OnlineRig _rig;
    /// <summary>
    /// Filled by Mgr, so a test has to call that before it touches the data.
    /// </summary>
    private DataMgr _data = null!;

    public ServerMgrTests() => _rig = new OnlineRig();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Loads the player's data before the manager is initialised. After a new world it must be
    /// called again to get that run's manager.
    /// </summary>
    private ServerMgr Mgr()
    {
        _data = _rig.PlayerData();
        var mgr = ServerMgr.Instance!;
        mgr.Init();
        return mgr;
    }

    /// <summary>
    /// An operation that gives no answer within the second fails at Single.
    /// </summary>
    private T Await<T>(Action<Action<T>> call)
    {
        var got = new Answers<T>();
        call(got.Callback);
        _rig.Run(1);
        return got.Single();
    }

    /// <summary>
    /// Folds a callback with two arguments into one tuple, so that Await can record it as a single
    /// answer.
    /// </summary>
    private (bool, string) Await2(Action<Action<bool, string>> call) => Await<(bool, string)>(cb => call((a, b) => cb((a, b))));

    [Fact]
    public void A_guest_sets_a_nickname_records_and_reads_the_board_and_its_own_rank()
    {
        var mgr = Mgr();
        // The follower score is taken from this game value; the 5000 comes back when the record is
        // sent and again in the own rank.
        _data._gameValueInfo._values[(int)GameValueType.Follower].SetValue(5000);
        Assert.True(Await<bool>(mgr.AccountGuest));
        Assert.True(mgr.CheckNickNameNoSet());                        // a new guest has no nickname yet
        Assert.Equal((int)ServerMgr.SignedState.None, mgr.SignedServer()); // stored only once the nickname is set

        // True means that the name is free, so a name held by a rival answers false.
        Assert.False(Await<bool>(cb => mgr.AccountNicknameExists("NoodleKing", cb)));   // a rival holds it
        Assert.True(Await<bool>(cb => mgr.AccountNicknameExists("Baker_Jo", cb)));
        Assert.True(Await<bool>(cb => mgr.AccountNicknamePut("Baker_Jo", cb)));
        Assert.Equal("Baker_Jo", mgr.GetRankingNickname());
        Assert.Equal((int)ServerMgr.SignedState.Guest, mgr.SignedServer());
        Assert.True(mgr._signIn);

        Assert.Equal((true, 5000.0), Await<(bool, double)>(cb => mgr.LeaderboardPlayerRecord(RankingType.Follower, (a, b) => cb((a, b)))));
        Assert.True(Await<bool>(mgr.StorageSave));
        Assert.True(Await<bool>(cb => mgr.LeaderboardPlayerRange(RankingType.Follower, 1, 100, cb)));
        // The board holds the rivals and, since the record above, the player as well.
        Assert.Equal(RivalPlayers.Nicknames.Count + 1, mgr.GetRankCount(RankingType.Follower));
        var (ok, rank) = Await<(bool, int)>(cb => mgr.LeaderboardPlayerShow(RankingType.Follower, (a, b) => cb((a, b))));
        Assert.True(ok);

        var mine = mgr.GetMyRankInfo(RankingType.Follower);
        Assert.Equal(("Baker_Jo", rank, 5000.0), (mine._nickName, mine._rank, mine._score));
        // The profile fields are the player's own extra data, sent as one text and split again at
        // its commas.
        Assert.Equal(_data.GetRankingExtraData().Split(','), mine._profileInfos);
        // Ranks count from 1 and list positions from 0, so the entry of rank 3 is at index 2.
        Assert.Equal("Baker_Jo", mgr.GetRankerInfo(RankingType.Follower, rank - 1)._nickName);
        for (int i = 0; i < mgr.GetRankCount(RankingType.Follower); i++)
        {
            var entry = mgr.GetRankerInfo(RankingType.Follower, i);
            Assert.True(entry._init && entry._rank == i + 1 && entry._profileInfos.Length >= 5);   // the rival with short extra data is padded
        }
        // The list ends well before index 100. The lookup answers with an entry that is not
        // initialised instead of throwing.
        Assert.False(mgr.GetRankerInfo(RankingType.Follower, 100)._init);
    }

    [Theory]
    [InlineData("guest", "500", false)]
    [InlineData("nicknameCheck", "500", false)]
    [InlineData("nicknamePut", "10021", false)]
    [InlineData("record", "500", false)]
    [InlineData("record", ServerMgr.AlreadyRecordedCode, true)]
    [InlineData("storageSave", "500", false)]
    [InlineData("range", "500", false)]
    [InlineData("show", "500", false)]
    [InlineData("withdrawal", "500", false)]
    public void A_failed_call_reports_false_once_and_keeps_the_local_state(string call, string code, bool reported)
    {
        // Scripts a failure for just the named call. The doubled dollar sign keeps the single JSON
        // braces literal and fills in only the double ones.
        _rig.Use("player1", $$"""{ "backend": { "{{call}}": "fail:{{code}}" } }""");
        var mgr = Mgr();
        // The sign-in runs in every case, as it stands left of the "or"; only the guest row may
        // see it fail.
        Assert.True(Await<bool>(mgr.AccountGuest) || call == "guest");
        // Gives the other cases a nickname that a failure could damage. The two excluded rows
        // cannot set one, because sign-in or the nickname call itself is scripted to fail.
        if (call != "guest" && call != "nicknamePut") Assert.True(Await<bool>(cb => mgr.AccountNicknamePut("Baker_Jo", cb)));
        var nickBefore = mgr.GetRankingNickname();

        // Calls that answer with a pair are reduced to their first item, the success flag.
        bool result = call switch
        {
            "guest" => Await<bool>(mgr.AccountGuest),
            "nicknameCheck" => Await<bool>(cb => mgr.AccountNicknameExists("Free_Name", cb)),
            "nicknamePut" => Await<bool>(cb => mgr.AccountNicknamePut("Other_Name", cb)),
            "record" => Await<(bool, double)>(cb => mgr.LeaderboardPlayerRecord(RankingType.Flex, (a, b) => cb((a, b)))).Item1,
            "storageSave" => Await<bool>(mgr.StorageSave),
            "range" => Await<bool>(cb => mgr.LeaderboardPlayerRange(RankingType.Flex, 1, 100, cb)),
            "show" => Await<(bool, int)>(cb => mgr.LeaderboardPlayerShow(RankingType.Flex, (a, b) => cb((a, b)))).Item1,
            _ => Await<bool>(mgr.DeleteAccount),
        };

        // A score the backend already has is reported as success, so that row alone expects true.
        Assert.Equal(reported, result);
        Assert.Equal(nickBefore, mgr.GetRankingNickname());
        // A count of -1 means that no list has been loaded, unlike a loaded list without entries.
        Assert.Equal(-1, mgr.GetRankCount(RankingType.Flex));
        Assert.False(mgr.GetMyRankInfo(RankingType.Flex)._init);
    }

    [Fact]
    public void An_email_account_keeps_its_password_out_of_the_preferences_and_signs_in_again_next_run()
    {
        var mgr = Mgr();
        Assert.Equal((true, BackendResponse.SuccessStatus), Await2(cb => mgr.AccountEmailSignUp("jo@example.org", "s3cret-pass", cb)));
        Assert.True(Await<bool>(cb => mgr.AccountNicknamePut("MailJo", cb)));
        // Writes the preferences to disk first, so the search below reads what this run has
        // stored.
        Preferences.Save();
        Assert.DoesNotContain("s3cret-pass", File.ReadAllText(Path.Combine(_rig.Data, Preferences.FileName)));
        Assert.DoesNotContain(_rig.Lines, l => l.Contains("s3cret-pass") || l.Contains("jo@example.org"));

        // The next run: the stored state says e-mail, so the screen signs in with what was kept.
        _rig.NewWorld();
        mgr = Mgr();
        Assert.Equal((int)ServerMgr.SignedState.Email, mgr.SignedServer());
        // No address or password is passed: the sign-in uses what the earlier run kept, and
        // success proves that both survived the new world.
        Assert.Equal((true, ""), Await2(mgr.AccountEmailSignIn));
        Assert.Equal("MailJo", mgr._nickName);

        // Signing up again with the address taken: keep what was entered, then sign in with it.
        Assert.Equal((false, BackendErrorCodes.EmailExists), Await2(cb => mgr.AccountEmailSignUp("jo@example.org", "other-pass", cb)));
        // Stores a pair whose password is wrong on purpose. The wrong-password answer below shows
        // that the sign-in used this pair and not the one kept earlier.
        mgr.SaveEmailInfo("jo@example.org", "wrong-pass");
        mgr.SetBeforeRegistEmail();
        Assert.Equal((false, BackendErrorCodes.WrongPassword), Await2(mgr.AccountEmailSignIn));

        // Clearing resets the signed state to 0 and also removes the password from the credential
        // store, which is separate from the preferences.
        mgr.ClearServerInfo();
        Assert.Equal(0, mgr.SignedServer());
        Assert.Null(_rig.Services.Credentials.Load(ServerMgr.PasswordCredentialKey));
    }

    [Theory]
    [InlineData(false, true, ServerMgr.NeedEmailError)]
    [InlineData(true, false, ServerMgr.NeedPasswordError)]
    public void An_email_sign_in_without_the_stored_address_or_password_answers_at_once(bool email, bool password, string error)
    {
        // The backend never answers a sign-in, so any answer must come from the manager's own
        // check of what is stored.
        _rig.Use("player1", """{ "backend": { "emailSignIn": "never" } }""");
        var mgr = Mgr();
        if (email) Preferences.SetString(ServerMgr.signedEmailKey, "jo@example.org");
        if (password) _rig.Services.Credentials.Save(ServerMgr.PasswordCredentialKey, "s3cret-pass");
        var got = new List<(bool, string)>();
        mgr.AccountEmailSignIn((a, b) => got.Add((a, b)));
        // No frame has run since the call, so the error was given at once and only once.
        Assert.Equal((false, error), Assert.Single(got));
    }

    /// <summary>
    /// The comparison is case-sensitive: "unknown" counts as no nickname, while "Unknown" is a name
    /// like any other.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("unknown", true)]
    [InlineData("Unknown", false)]
    [InlineData("Baker_Jo", false)]
    public void The_nickname_counts_as_unset_when_absent_empty_or_unknown(string? stored, bool unset)
    {
        if (stored is not null) Preferences.SetString(ServerMgr.myNickNameKey, stored);
        Assert.Equal(unset, Mgr().CheckNickNameNoSet());
    }

    [Fact]
    public void Two_own_rank_requests_are_each_answered_and_the_newer_answer_is_kept()
    {
        // The first rank request succeeds and the second fails, although both are under way
        // together.
        _rig.Use("player1", """{ "backend": { "show": ["success", "fail:20002"] } }""");
        var mgr = Mgr();
        Assert.True(Await<bool>(mgr.AccountGuest));
        Assert.True(Await<bool>(cb => mgr.AccountNicknamePut("Baker_Jo", cb)));
        Assert.True(Await<(bool, double)>(cb => mgr.LeaderboardPlayerRecord(RankingType.Follower, (a, b) => cb((a, b)))).Item1);

        var first = new Answers<(bool, int)>();
        var second = new Answers<(bool, int)>();
        mgr.LeaderboardPlayerShow(RankingType.Follower, (a, b) => first.Callback((a, b)));
        mgr.LeaderboardPlayerShow(RankingType.Follower, (a, b) => second.Callback((a, b)));
        Assert.True(mgr._requestShow);
        _rig.Run(1);

        Assert.True(first.Single().Item1);
        // A failed request reports rank -1 to its own caller.
        Assert.Equal((false, -1), second.Single());
        Assert.False(mgr._requestShow);
        // The failure of the second request does not wipe the rank information that the first one
        // brought.
        Assert.True(mgr.GetMyRankInfo(RankingType.Follower)._init);
    }

    [Fact]
    public void An_own_rank_answer_that_arrives_late_does_not_replace_a_newer_one()
    {
        var mgr = Mgr();
        // The fake keeps the callbacks of rank requests, so the test decides when and in which
        // order they are answered.
        var fake = new FakeBackend { HeldShows = new() };
        mgr._nanooPlugin = fake;
        var got = new List<(int request, bool ok, int rank)>();
        mgr.LeaderboardPlayerShow(RankingType.Follower, (ok, rank) => got.Add((1, ok, rank)));
        mgr.LeaderboardPlayerShow(RankingType.Follower, (ok, rank) => got.Add((2, ok, rank)));

        // Builds a successful answer whose score is ten times its rank, so the two answers differ
        // in both values.
        static BackendResponse At(int rank) => new(BackendResponse.SuccessStatus, "", "", FakeBackend.Entry(rank, "Baker_Jo", 10.0 * rank, "1")!);
        // Index 1 is the second request, answered first with rank 5; the first request then gets
        // rank 9.
        fake.HeldShows[1](At(5));
        fake.HeldShows[0](At(9));
        fake.HeldShows[0](At(9));                       // a duplicate answer is dropped

        // Each caller receives the rank of its own request, in the order of arrival. The stored
        // rank stays 5, as the late answer belongs to the older request.
        Assert.Equal([(2, true, 5), (1, true, 9)], got);
        Assert.Equal(5, mgr.GetMyRankInfo(RankingType.Follower)._rank);
        Assert.False(mgr._requestShow);
    }

    [Fact]
    public void A_newer_list_for_the_same_board_overtakes_the_one_being_parsed()
    {
        var mgr = Mgr();
        Assert.True(Await<bool>(mgr.AccountGuest));
        var first = new Answers<bool>();
        var second = new Answers<bool>();
        mgr.LeaderboardPlayerRange(RankingType.TotalRevenue, 1, 100, first.Callback);
        _rig.Run(0.35);                      // the first answer is being parsed, one entry per frame
        mgr.LeaderboardPlayerRange(RankingType.TotalRevenue, 1, 100, second.Callback);
        _rig.Run(2);

        // The overtaken request still answers, with false, so its caller is not left waiting.
        Assert.False(first.Single());
        Assert.True(second.Single());
        // Only the rivals are counted: this guest recorded no score, and the abandoned parse left
        // no entries behind.
        Assert.Equal(RivalPlayers.Nicknames.Count, mgr.GetRankCount(RankingType.TotalRevenue));
    }

    /// <summary>
    /// Each row holds a rank, record id, score and extra data, with one of the first three
    /// unusable. The test asks for ranks 1 to 100, so 0 and 101 lie just outside.
    /// </summary>
    public static TheoryData<object?, object?, object?, object?> BadEntries => new()
    {
        { "3", "Alice", 10.0, "1,a,2,3,4" },          // a rank that is text
        { 2.5, "Alice", 10.0, "1,a,2,3,4" },          // a rank that is not whole
        { 0, "Alice", 10.0, "1,a,2,3,4" },            // below the first rank asked for
        { 101, "Alice", 10.0, "1,a,2,3,4" },          // past the last rank asked for
        { int.MaxValue, "Alice", 10.0, "" },
        { null, "Alice", 10.0, "" },
        { 3, null, 10.0, "" },                        // no record id
        { 3, "Al\u0007ice", 10.0, "" },               // a control character in the name
        { 3, new string('x', 65), 10.0, "" },         // a name longer than any nickname
        { 3, "Alice", double.NaN, "" },
        { 3, "Alice", "10", "" },                     // a score that is text
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void A_malformed_entry_is_skipped_and_the_rest_of_the_list_is_kept(object? rank, object? id, object? score, object? extra)
    {
        var mgr = Mgr();
        // The answer lists rank 2 before rank 1, with a plain text and the malformed entry in
        // between, so skipping must not stop the parse.
        var fake = new FakeBackend
        {
            Range = () => FakeBackend.Items(FakeBackend.Entry(2, "Bob", 50.0, "4,Profile_05,1,2,3,p1,,p3"), "not an entry",
                FakeBackend.Entry(rank, id, score, extra), FakeBackend.Entry(1, "Cleo", 90.0, "9")),
        };
        mgr._nanooPlugin = fake;
        Assert.True(Await<bool>(cb => mgr.LeaderboardPlayerRange(RankingType.Follower, 1, 100, cb)));

        Assert.Equal(2, mgr.GetRankCount(RankingType.Follower));
        // Bob came first in the answer but has rank 2, so he is found at index 1: positions follow
        // the rank, not the order received.
        var bob = mgr.GetRankerInfo(RankingType.Follower, 1);
        // The empty field between p1 and p3 is kept, since dropping it would shift the later
        // fields. The next line shows the opposite case, one field padded to five.
        Assert.Equal(["4", "Profile_05", "1", "2", "3", "p1", "", "p3"], bob._profileInfos);
        Assert.Equal(["9", "", "", "", ""], mgr.GetRankerInfo(RankingType.Follower, 0)._profileInfos);
        Assert.False(mgr.GetRankerInfo(RankingType.Follower, 2)._init);
        // Skipped entries leave a line in the log, so a shortened list can be explained.
        Assert.Contains(_rig.Lines, l => l.Contains("unreadable leaderboard entries"));
    }

    [Fact]
    public void Unreadable_extra_data_keeps_the_entry_with_empty_profile_fields()
    {
        var mgr = Mgr();
        // The extra data contains a control character after a readable first field.
        mgr._nanooPlugin = new FakeBackend
        {
            Show = () => new BackendResponse(BackendResponse.SuccessStatus, "", "", FakeBackend.Entry(12, "Dee", 7.0, "1,\u0000bad")!),
        };
        var (ok, rank) = Await<(bool, int)>(cb => mgr.LeaderboardPlayerShow(RankingType.Flex, (a, b) => cb((a, b))));
        Assert.Equal((true, 12), (ok, rank));
        // The extra data is refused as a whole: even the readable "1" is dropped, leaving five
        // empty fields, while the rank is still reported.
        Assert.Equal(["", "", "", "", ""], mgr.GetMyRankInfo(RankingType.Flex)._profileInfos);
    }
}
