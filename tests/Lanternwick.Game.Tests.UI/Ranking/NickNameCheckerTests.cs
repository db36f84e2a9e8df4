/*
 * Tests the nickname filter and the reading of profile fields sent as comma-separated text. A
 * GameWorld, created for each test and disposed after it, hosts the checker's object. The Checker
 * helper waits for the word list to finish before adding its own words, while the asynchronous
 * test puts its own task in addWordsTask to hold the answers back and then steps the world until
 * they arrive. The profile test needs no scene object: BackendValues splits the text and
 * RankerProfile reads single fields from it.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Ranking;

/// <summary>The banned-word check of nicknames and the reading of other players' profile fields.</summary>
[Collection("World")]
public sealed class NickNameCheckerTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    private NickNameChecker Checker(params string[] banned)
    {
        var go = new GameObject("Checker");
        go.SetActive(false);
        var checker = go.AddComponent<NickNameChecker>();
        go.SetActive(true);
        // The list is built by a task, so the words below are added only once it has ended;
        // otherwise two threads could change the trie at once.
        checker.addWordsTask!.Wait();
        foreach (var word in banned) checker.AddWordToTrie(word);
        return checker;
    }

    [Theory]
    [InlineData("adminChef", true)]        // at the start
    [InlineData("ChefAdMiNx", true)]       // in the middle, any case
    [InlineData("chefadmin", true)]        // at the end
    [InlineData("adm1n", false)]           // a near miss
    [InlineData("ad", false)]              // only the beginning of a word
    [InlineData("", false)]                // nothing to search
    [InlineData("운영자님", true)]
    [InlineData("IstanbulCook", true)]     // "I" is "i" even where the culture lowers it to another letter
    public void A_nickname_is_banned_when_a_banned_word_stands_anywhere_in_it(string nickname, bool banned)
    {
        // Turkish rules lower "I" to a dotless letter, so a culture-bound comparison would miss
        // "ist" in "IstanbulCook". The old culture is put back in the finally block, even when the
        // assertion fails, so that it can't leak into later tests.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            // The empty word must be ignored: if it counted as a match, the rows that expect false
            // would fail.
            var checker = Checker("ADMIN", "운영자", "ist", "");
            Assert.Equal(banned, checker.ContainsBannedWord(nickname));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void A_check_started_before_the_list_is_built_answers_after_it_on_the_main_thread()
    {
        var go = new GameObject("Checker");
        var checker = go.AddComponent<NickNameChecker>();
        var gate = new TaskCompletionSource();
        // This task stays unfinished until the gate opens, and only then adds "admin", so an
        // answer given too early would find no such word.
        checker.addWordsTask = gate.Task.ContinueWith(_ => checker.AddWordToTrie("admin"));
        var answers = new List<(bool Banned, int Thread)>();
        checker.CheckNickname("theadmin", b => answers.Add((b, Environment.CurrentManagedThreadId)));
        checker.CheckNickname("thecook", b => answers.Add((b, Environment.CurrentManagedThreadId)));
        _world.Steps(5);
        Assert.Empty(answers);
        gate.SetResult();
        // The continuation may finish on another thread, so the loop sleeps briefly and steps the
        // world until both answers are in, giving up after 200 rounds.
        for (int i = 0; i < 200 && answers.Count < 2; i++)
        {
            Thread.Sleep(1);
            _world.Step();
        }
        Assert.Equal(2, answers.Count);
        Assert.Contains(answers, a => a.Banned);
        Assert.Contains(answers, a => !a.Banned);
        Assert.All(answers, a => Assert.Equal(Environment.CurrentManagedThreadId, a.Thread));
    }

    [Theory]
    [InlineData("12,Profile_07,150,2000,33", 12, "Profile_07", 150, 2000, 33)]
    [InlineData("3,Profile_02", 3, "Profile_02", 0, 0, 0)]                  // an older client's short record
    [InlineData("x,../../secret,-5,1e9,99999999999999999999", 0, null, 0, 0, 0)]
    [InlineData("", 0, null, 0, 0, 0)]
    public void Another_player_s_profile_fields_are_read_with_bounds_and_only_a_portrait_name_is_a_picture(string extra, long level,
        string? icon, long followers, long revenue, long flex)
    {
        var info = new ServerMgr.RankerInfo { _init = true, _nickName = "x", _profileInfos = BackendValues.ProfileInfos(extra) };
        // Text that is not a plain number in range reads as 0: "x", "-5", "1e9" and a twenty-digit
        // value too large for a long all do, and so does a field the record lacks.
        Assert.Equal(level, RankerProfile.Number(info, RankerProfile.LevelField));
        Assert.Equal(icon is not null, RankerProfile.IsPortraitName(RankerProfile.Field(info, RankerProfile.IconField)));
        Assert.Equal(new[] { followers, revenue, flex },
            new[] { RankerProfile.FollowerField, RankerProfile.RevenueField, RankerProfile.FlexField }.Select(f => RankerProfile.Number(info, f)));
    }
}
