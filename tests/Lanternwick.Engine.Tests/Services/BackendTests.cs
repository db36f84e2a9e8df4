/*
 * Checks the local game backend: guest and e-mail accounts, nicknames, storage, and leaderboards
 * that mix players with built-in rivals. Answers come through a callback once a frame runs, so
 * Call makes the request, runs one frame and returns the answer, which lets the tests read as
 * plain steps. Player builds on it to get a signed-in, named account and a declared board.
 * Accounts outlive a backend object, and nicknames are shared between data folders, so several
 * tests set two backends against each other.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class BackendTests : IDisposable
{
    private const string Board = "lanternwick-leaderboard-0000000A-0000000B";
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Takes the request as an action that accepts the callback; the lambda stores the answer, and
    /// the frame lets it arrive. No answer within that single frame throws, so a silent call can't
    /// pass as a success.
    /// </summary>
    private BackendResponse Call(Action<Action<BackendResponse>> call)
    {
        BackendResponse? answer = null;
        call(r => answer = r);
        _rig.Run(1);
        return answer ?? throw new InvalidOperationException("no answer");
    }

    /// <summary>
    /// The order matters: the guest sign-in gives the account that the nickname is then put on. The
    /// assertions stop a test here if its set-up fails.
    /// </summary>
    private LocalGameBackend Player(ServiceContext context, string nickname)
    {
        var backend = new LocalGameBackend(context);
        backend.DeclareLeaderboard(Board, LeaderboardKind.Followers);
        Assert.True(Call(backend.AccountGuest).Succeeded);
        Assert.True(Call(cb => backend.AccountNicknamePut(nickname, true, cb)).Succeeded);
        return backend;
    }

    private static List<Dictionary<string, object?>> Items(BackendResponse r) =>
        ((List<object?>)r.Values["Items"]!).Cast<Dictionary<string, object?>>().ToList();

    [Fact]
    public void A_board_ranks_best_first_with_the_rivals_and_answers_the_players_own_rank()
    {
        var me = Player(_rig.Context, "Tester");
        // One point above the rival at index 15, which is sixteenth counting from one, so the
        // player takes rank 16 and pushes that rival down.
        double middle = RivalPlayers.Score(15, LeaderboardKind.Followers) + 1;
        Assert.True(Call(cb => me.LeaderboardRecord(Board, "Tester", middle, "5,Profile_06,1,2,3", cb)).Succeeded);

        var items = Items(Call(cb => me.LeaderboardRange(Board, 1, 100, cb)));
        var own = Call(cb => me.LeaderboardShow(Board, "Tester", cb));

        Assert.Equal(RivalPlayers.Nicknames.Count + 1, items.Count);
        // The casts unbox, so Rank must be held as exactly an int, and Score below as a double; a
        // boxed long would throw.
        Assert.Equal(Enumerable.Range(1, items.Count), items.Select(i => (int)i["Rank"]!));
        var scores = items.Select(i => (double)i["Score"]!).ToArray();
        Assert.Equal(scores.OrderDescending(), scores);
        int rank = (int)own.Values["Rank"]!;
        Assert.Equal("Tester", items[rank - 1]["RecordId"]);
        Assert.Equal("5,Profile_06,1,2,3", own.Values["ExtraData"]);
        Assert.Equal(16, rank);
        // The arguments are first rank and count: ranks 21 to 31 would be eleven entries, and ten
        // are returned.
        Assert.Equal(10, Items(Call(cb => me.LeaderboardRange(Board, 21, 10, cb))).Count);
    }

    [Fact]
    public void The_rivals_are_the_same_thirty_every_time_in_Korean_and_English_and_one_sends_short_extra_data()
    {
        Assert.Equal(30, RivalPlayers.Nicknames.Count);
        Assert.Equal(30, RivalPlayers.Nicknames.Distinct().Count());
        // Normalizing must leave the rivals' names as they are.
        Assert.All(RivalPlayers.Nicknames, n => Assert.Equal(n, LocalGameBackend.Normalize(n)));
        Assert.Contains(RivalPlayers.Nicknames, n => n.Any(c => c is >= '가' and <= '힣'));
        Assert.Contains(RivalPlayers.Nicknames, n => n.All(char.IsAscii));
        // A full string has five comma-separated parts, as rival 0 shows below; at least one rival
        // must have fewer.
        Assert.Contains(Enumerable.Range(0, 30), i => RivalPlayers.ExtraData(i).Split(',').Length < 5);
        Assert.Equal("20,Profile_21," + RivalPlayers.Score(0, LeaderboardKind.Followers) + ","
            + RivalPlayers.Score(0, LeaderboardKind.CumulativeRevenue) + "," + RivalPlayers.Score(0, LeaderboardKind.Flex), RivalPlayers.ExtraData(0));
    }

    [Fact]
    public void Nicknames_are_unique_across_data_folders_and_rivals_without_regard_to_case()
    {
        Player(_rig.Context, "Bob");
        // A different data folder, yet Bob is known there too, and noodleking meets a rival's name
        // despite its case.
        var other = new LocalGameBackend(_rig.MakeContext(_rig.SecondDataFolder));
        Assert.True(Call(other.AccountGuest).Succeeded);

        Assert.Equal("EXISTS", Call(cb => other.AccountNicknameCheck("bob", cb)).Values["status"]);
        Assert.Equal("EXISTS", Call(cb => other.AccountNicknameCheck("noodleking", cb)).Values["status"]);
        Assert.Equal("NOT_EXISTS", Call(cb => other.AccountNicknameCheck("Alice", cb)).Values["status"]);
        Assert.Equal(BackendErrorCodes.NicknameTaken, Call(cb => other.AccountNicknamePut("BOB", true, cb)).ErrorCode);
        Assert.True(Call(cb => other.AccountNicknamePut("Alice", true, cb)).Succeeded);
    }

    /// <summary>
    /// Refused are an empty name, a space, a semicolon, the word unknown and a name of seventeen
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("two words")]
    [InlineData("semi;colon")]
    [InlineData("unknown")]
    [InlineData("abcdefghijklmnopq")]
    public void A_nickname_outside_the_rules_is_refused(string nickname)
    {
        var backend = new LocalGameBackend(_rig.Context);
        Call(backend.AccountGuest);

        Assert.Equal(BackendErrorCodes.BadNickname, Call(cb => backend.AccountNicknamePut(nickname, true, cb)).ErrorCode);
    }

    [Fact]
    public void The_guest_account_of_a_data_folder_is_the_same_from_run_to_run()
    {
        Player(_rig.Context, "Keeper");

        // A new backend object on the same context: the nickname isn't put again, so it has to
        // come from what the first one saved.
        var later = new LocalGameBackend(_rig.Context);
        var answer = Call(later.AccountGuest);

        Assert.Equal("Keeper", answer.Values["nickname"]);
    }

    [Fact]
    public void E_mail_accounts_keep_only_a_salted_hash_and_tell_exists_wrong_and_unknown_apart()
    {
        var backend = new LocalGameBackend(_rig.Context);

        Assert.True(Call(cb => backend.AccountEmailSignUp("Me@Example.com", "hunter22", cb)).Succeeded);
        // Addresses are compared without regard to case, so this one is already taken.
        Assert.Equal(BackendErrorCodes.EmailExists, Call(cb => backend.AccountEmailSignUp("me@example.com", "other11", cb)).ErrorCode);
        Assert.True(Call(cb => backend.AccountEmailSignIn("me@example.com", "hunter22", cb)).Succeeded);
        Assert.Equal(BackendErrorCodes.WrongPassword, Call(cb => backend.AccountEmailSignIn("me@example.com", "hunter23", cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.NoSuchAccount, Call(cb => backend.AccountEmailSignIn("you@example.com", "hunter22", cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.BadEmailOrPassword, Call(cb => backend.AccountEmailSignUp("not-an-address", "hunter22", cb)).ErrorCode);

        Assert.DoesNotContain("hunter22", File.ReadAllText(backend.FilePath));
    }

    [Fact]
    public void A_player_cannot_overwrite_another_players_record_and_calls_that_need_an_account_say_so()
    {
        var me = Player(_rig.Context, "Tester");
        // Has no sign-in, so its calls that need an account are refused.
        var signedOut = new LocalGameBackend(_rig.MakeContext(_rig.SecondDataFolder));

        Assert.Equal(BackendErrorCodes.RecordOfAnother, Call(cb => me.LeaderboardRecord(Board, "NoodleKing", 1e12, "", cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.NotSignedIn, Call(cb => signedOut.LeaderboardRecord(Board, "Tester", 1, "", cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.NotSignedIn, Call(cb => signedOut.StorageSave("FInfos", "1,2", true, cb)).ErrorCode);
        Assert.True(Call(cb => me.StorageSave("FInfos", "1,2", true, cb)).Succeeded);
        // Ranks start at 1, so 0 is refused; the count of 101 below is one more than the 100 that
        // another test asks for with success.
        Assert.Equal(BackendErrorCodes.BadRange, Call(cb => me.LeaderboardRange(Board, 0, 10, cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.BadRange, Call(cb => me.LeaderboardRange(Board, 1, 101, cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.NoSuchRecord, Call(cb => me.LeaderboardShow(Board, "Nobody", cb)).ErrorCode);
        Assert.Equal(BackendErrorCodes.BadLeaderboard, Call(cb => me.LeaderboardRange("bad/code", 1, 10, cb)).ErrorCode);
    }

    [Fact]
    public void A_withdrawn_account_leaves_the_board_and_frees_its_nickname()
    {
        var me = Player(_rig.Context, "Leaver");
        // Puts the player on the board, so that the later NoSuchRecord is the result of the
        // withdrawal.
        Call(cb => me.LeaderboardRecord(Board, "Leaver", 5, "", cb));

        Assert.True(Call(cb => me.AccountWithdrawal(false, cb)).Succeeded);

        Assert.Equal(BackendErrorCodes.NoSuchRecord, Call(cb => me.LeaderboardShow(Board, "Leaver", cb)).ErrorCode);
        Assert.Equal("NOT_EXISTS", Call(cb => me.AccountNicknameCheck("Leaver", cb)).Values["status"]);
        // Signing in as a guest again gives an account without a nickname, not the withdrawn one.
        Assert.Equal("", Call(me.AccountGuest).Values["nickname"]);
    }

    [Theory]
    [InlineData("fail:27000", "27000")]
    [InlineData("fail", "500")]
    public void A_scripted_failure_carries_its_code_and_records_nothing(string outcome, string code)
    {
        var me = Player(_rig.Context, "Tester");
        // Just the record call is scripted to fail, so the guest sign-in is left alone. A bare
        // fail carries code 500.
        var scripted = new LocalGameBackend(_rig.UseSettings($$"""{ "backend": { "record": "{{outcome}}" } }"""));
        scripted.DeclareLeaderboard(Board, LeaderboardKind.Followers);
        Call(scripted.AccountGuest);

        var answer = Call(cb => scripted.LeaderboardRecord(Board, "Tester", 1, "", cb));

        Assert.Equal((BackendResponse.FailStatus, code), (answer.Status, answer.ErrorCode));
        // Looks through the other backend: the failed call must not have left a score behind.
        Assert.Equal(BackendErrorCodes.NoSuchRecord, Call(cb => me.LeaderboardShow(Board, "Tester", cb)).ErrorCode);
    }
}
