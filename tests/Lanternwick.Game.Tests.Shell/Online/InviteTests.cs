/*
 * Follows an invite from the shared link to the inviter's count, using local attribution, sharing,
 * sign-in and database services. A link carries the sharer's user id; opening it stores that id in
 * the invitee's data, and reaching the completion unit reports the invitee under the inviter's
 * node. The inviter's count is then the number of valid marks there. Tests load the player's data
 * before fetching the plug-in manager, and set the deep link and scripted services before the call
 * that reads them. The database outlasts a new world, which lets several players take part in one
 * test.
 */
using System.Text.Json.Nodes;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>Invite links, deep links and the invite records, through the local attribution, share sheet, sign-in and database.</summary>
[Collection("World")]
public sealed class InviteTests : IDisposable
{
    /// <summary>
    /// An id of 23 characters that passes the checks on a link; the refused rows each differ from
    /// an acceptable link in one respect.
    /// </summary>
    private const string Inviter = "InviterAbc0123456789xyz";
    /// <summary>
    /// Left open at the end so that each case can append its own inviter id.
    /// </summary>
    private const string InviteLink = "lanternwick://invite?deep_link_value=invite&deep_link_sub1=";

    private readonly OnlineRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>The invite completion unit of the settings.</summary>
    private static string CompletionUnit => GameSetting.Instance._inviteCompleteUnitID;

    /// <summary>The player's plug-in manager, over the player's own data (already loaded).</summary>
    private PlugInMgr Player(bool signIn = true)
    {
        // Repeated calls in one world give the same manager, so a test can take it signed out
        // first and sign it in later.
        var mgr = PlugInMgr.Instance!;
        if (signIn)
        {
            var got = new Answers<bool>();
            mgr.FirebaseLogin(got.Callback);
            _rig.Run(0.5);
            Assert.True(got.Single());
        }
        return mgr;
    }

    /// <summary>
    /// Runs one second for the answer and returns the only one; an operation that stays silent
    /// fails here.
    /// </summary>
    private bool Await(Action<Action<bool>> call)
    {
        var got = new Answers<bool>();
        call(got.Callback);
        _rig.Run(1);
        return got.Single();
    }

    /// <summary>A recipe unlocked as a purchase would (the unit-unlock notice goes out).</summary>
    private static void Unlock(DataMgr data, string recipe) =>
        data.AddUnlockUnit(recipe, UnitSubCategoryType.Recipe_Normal, data.GetRecipeData(recipe)!.Stage - 1, 0, true);

    /// <summary>
    /// The live dictionary, keyed by the inviter's user id. Clearing it in a test clears the data
    /// manager's own counts.
    /// </summary>
    private static Dictionary<string, int> Counts(DataMgr data) => data._inviteMissionInfo._inviteComplteDict;

    /// <summary>How often the plug-in manager listens to the data manager's unit unlocks.</summary>
    private static int UnlockListeners(DataMgr data) =>
        data._NoticeUnlockUnit?.GetInvocationList().Count(d => d.Target is PlugInMgr) ?? 0;

    /// <summary>
    /// Counts the invite events in the attribution service's recorded file, so it shows what was
    /// really sent.
    /// </summary>
    private int InviteEvents() => _rig.Events(LocalAttributionService.FileName).Count(e => e == "af_invite");

    [Theory]
    [InlineData(InviteLink + Inviter, "{}", Inviter)]
    [InlineData("lanternwick://invite?deep_link_value=promo&deep_link_sub1=" + Inviter, "{}", "")]
    [InlineData("lanternwick://invite?deep_link_value=invite", "{}", "")]
    [InlineData(InviteLink + "Inviter%2F..%2Fother", "{}", "")]          // a path inside the id
    [InlineData(InviteLink + "Inviter%23abc123", "{}", "")]              // "#" is no id character
    [InlineData(InviteLink + "short", "{}", "")]
    [InlineData(InviteLink + "x123456789012345678901234567890123456789012345678901234567890abcd", "{}", "")]
    [InlineData(InviteLink + "{me}", "{}", "")]                          // the player's own link
    [InlineData(InviteLink + Inviter, """{ "attribution": { "deepLink": "fail" } }""", "")]
    [InlineData(null, "{}", "")]
    public void A_deep_link_stores_only_an_inviter_that_is_another_player(string? link, string services, string stored)
    {
        var data = _rig.PlayerData();
        var mgr = Player();
        // The player is signed in by now because "{me}" needs the own user id. A null link stays
        // null and stands for a start without a link.
        LaunchArguments.DeepLink = link?.Replace("{me}", mgr.GetFirebaseUserId(), StringComparison.Ordinal);
        _rig.Use("player1", services);
        mgr.InitAppsFlyer();
        _rig.Run(1);

        Assert.Equal(stored, data.GetInviterID());
        // An upload is pending exactly when an inviter was stored, so a refused link leaves
        // nothing to report.
        Assert.Equal(stored.Length > 0, data.NeedCheckInviterUpload());
        // The inviter's id must stay out of the log whether the link was accepted or refused.
        Assert.DoesNotContain(_rig.Lines, l => l.Contains(Inviter, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "share": { "share": "cancel" } }""", false)]
    [InlineData("""{ "share": { "share": "fail" } }""", false)]
    [InlineData("""{ "attribution": { "inviteLink": "fail:NoTemplate" } }""", false)]
    public void Sharing_the_invite_link_reports_true_only_when_it_was_shared(string services, bool shared)
    {
        _rig.Use("player1", services);
        _rig.PlayerData();
        var mgr = Player();
        Assert.Equal(shared, Await(mgr.GenerateAppsFlyerLink));
        // The event goes out after a completed share, so a cancelled sheet or a failed link leaves
        // the count at 0.
        Assert.Equal(shared ? 1 : 0, InviteEvents());
        if (shared)
        {
            // Parses the shared link back into its values. The sharer's id sits under
            // deep_link_sub1, the value from which an invitee's game reads the inviter.
            Assert.True(DeepLinks.TryParse(_rig.Services.Share.LastShared, out var values, out _));
            Assert.Equal(new Dictionary<string, string>
            {
                ["channel"] = "ingame", ["campaign"] = "inviteMission", ["deep_link_value"] = "invite", ["deep_link_sub1"] = mgr.GetFirebaseUserId(),
            }, values);
        }
        Assert.DoesNotContain(_rig.Lines, l => l.Contains(mgr.GetFirebaseUserId(), StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_request_before_sign_in_answers_false_without_asking_and_a_replaced_request_answers_false()
    {
        _rig.PlayerData();
        var mgr = Player(signIn: false);
        var early = new Answers<bool>();
        mgr.GenerateAppsFlyerLink(early.Callback);
        // The answer is there before any frame has run, so the request never waited on the link
        // service.
        Assert.False(early.Single());

        mgr = Player();
        var first = new Answers<bool>();
        var second = new Answers<bool>();
        mgr.GenerateAppsFlyerLink(first.Callback);
        // Takes the place of the first request, which is answered false. Only one link is shared,
        // hence the single event.
        mgr.GenerateAppsFlyerLink(second.Callback);
        _rig.Run(2);
        Assert.False(first.Single());
        Assert.True(second.Single());
        Assert.Equal(1, InviteEvents());
    }

    [Fact]
    public void The_invite_count_is_the_number_of_other_players_marked_under_the_own_node()
    {
        var data = _rig.PlayerData();
        var mgr = Player();
        var me = mgr.GetFirebaseUserId();
        Assert.True(Await(mgr.LoadInviteCount));   // no node yet: a count of 0, not a failure
        Assert.Equal(0, Counts(data)[me]);

        Directory.CreateDirectory(Path.GetDirectoryName(_rig.DatabaseFile)!);
        // Five children, two of which count: the mark that is false, the one that is text and the
        // player's own id are all left out.
        File.WriteAllText(_rig.DatabaseFile, new JsonObject
        {
            ["invites"] = new JsonObject
            {
                [me] = new JsonObject { ["FriendOne1234567"] = true, ["FriendTwo1234567"] = true, ["NotDone12345678"] = false, ["Text12345678"] = "yes", [me] = true },
            },
        }.ToJsonString());
        Assert.True(Await(mgr.LoadInviteCount));
        Assert.Equal(2, Counts(data)[me]);

        _rig.Use("player1", """{ "database": { "get": "fail:Disconnected" } }""");
        mgr.databaseRef = null;             // the root is kept once taken: take the failing one
        // Emptied so that a failed load can be told from a count of 0: a failure must add no entry
        // at all.
        Counts(data).Clear();
        Assert.False(Await(mgr.LoadInviteCount));
        Assert.Empty(Counts(data));
    }

    [Fact]
    public void A_failed_report_stays_pending_and_a_newer_inviter_is_not_cleared_by_an_older_report()
    {
        // The first report fails and the second succeeds, in the order in which they are written.
        _rig.Use("player1", """{ "database": { "set": ["fail:Disconnected", "success"] } }""");
        var data = _rig.PlayerData();
        // With the completion unit unlocked and an inviter set beforehand, a report is due as soon
        // as the check starts.
        Unlock(data, CompletionUnit);
        data.SetInviterId(Inviter);
        var mgr = Player();

        mgr.StartCheckInviteServerData();
        _rig.Run(1);
        Assert.True(data.NeedCheckInviterUpload());

        mgr.StartCheckInviteServerData();
        data.SetInviterId("SecondInviter0123456789");   // a new link while the report is on its way
        _rig.Run(1);
        // The finished report belongs to the old inviter, so it may neither clear the new id nor
        // mark the upload as done. The old inviter still gets the mark in the database.
        Assert.Equal("SecondInviter0123456789", data.GetInviterID());
        Assert.False(data._uploadedInviteComplete);
        Assert.Contains(Inviter, File.ReadAllText(_rig.DatabaseFile));
    }

    [Fact]
    public void Three_invitees_on_the_same_machine_make_the_inviters_count_three()
    {
        _rig.PlayerData();
        var inviter = Player();
        Assert.True(Await(inviter.GenerateAppsFlyerLink));
        var link = _rig.Services.Share.LastShared!;
        var inviterId = inviter.GetFirebaseUserId();

        for (int i = 0; i < 3; i++)
        {
            // A new world and another user name make each round a separate player, while the
            // database keeps the marks of the earlier rounds.
            _rig.NewWorld();
            LaunchArguments.DeepLink = link;
            _rig.Use("invitee" + i);
            var data = _rig.PlayerData();
            if (i == 2) Unlock(data, CompletionUnit);   // already past the completion point
            var invitee = Player(signIn: false);
            invitee.InitAppsFlyer();
            _rig.Run(1);
            // The invitee opened the link that the inviter shared, so the id must have survived
            // the whole way from one player to the other.
            Assert.Equal(inviterId, data.GetInviterID());

            invitee.StartCheckInviteServerData();           // the play scene loads
            invitee.StartInGameSetting();                   // and its logo starts
            invitee.StartInGameSetting();
            Assert.Equal(1, UnlockListeners(data));   // listened to once, however often the logo starts
            _rig.Run(1);
            // The first two invitees have not reached the completion unit, so nothing is reported
            // until its unlock notice arrives. The third had it before the scene loaded and is
            // reported by the check itself.
            if (i < 2)
            {
                Assert.False(data._uploadedInviteComplete);
                Unlock(data, "r104");
                Unlock(data, CompletionUnit);
                _rig.Run(1);
            }
            // A successful report sets the flag and clears the inviter, so the same invitee is not
            // reported again.
            Assert.True(data._uploadedInviteComplete);
            Assert.Equal("", data.GetInviterID());
            Assert.False(data.NeedCheckInviterUpload());
        }

        _rig.NewWorld();
        _rig.Use("player1");
        var back = _rig.PlayerData();
        back.SetUsedInvite();
        var again = Player(signIn: false);
        // No explicit count request is made here: for a player who has used the invite, this check
        // loads the count by itself. The first player's id is the same as before, so the three
        // marks are found under it.
        again.StartCheckInviteServerData();
        _rig.Run(1);
        Assert.Equal(3, Counts(back)[inviterId]);
    }
}
