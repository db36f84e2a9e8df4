/*
 * Runs one table of service calls through two theories: unscripted, a call must bring its callback
 * once frames run; scripted as never, it must stay silent. CallTable reduces the differing
 * callbacks, events and receiver methods to one plain done action, so both theories can count
 * answers in the same way. They receive the table's keys and look the action up, building the
 * services from the rig before making the call.
 */
using System.Text.Json.Nodes;
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

/// <summary>Every service answers later, never inside the call, once, on the thread that runs frames.</summary>
[Collection(EngineStaticsCollection.Name)]
public sealed class CallbackDisciplineTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Evaluated on access, when CallTable below has been filled; a static property with an
    /// initializer here would run first, in textual order, and find null.
    /// </summary>
    public static TheoryData<string> Calls => new(CallTable.Keys);

    /// <summary>
    /// Keys have the form service.call, and the second theory turns them into settings: ads.init
    /// becomes an ads object with init set to never. A key that doesn't match the settings would
    /// script nothing. backend.record runs without a sign-in, since a refusal is an answer too.
    /// </summary>
    private static readonly Dictionary<string, Action<OutsideServices, Action>> CallTable = new()
    {
        ["ads.init"] = (s, done) => s.Ads.Initialize(done),
        ["store.restore"] = (s, done) => s.Store.RestoreTransactions((_, _) => done()),
        ["auth.signIn"] = (s, done) => s.Auth.SignInAnonymously(_ => done()),
        ["database.get"] = (s, done) => s.Database.GetValue(DbPath.Parse("invites/a"), _ => done()),
        ["database.set"] = (s, done) => s.Database.SetValue(DbPath.Parse("invites/a/b"), JsonValue.Create(true), _ => done()),
        ["database.increment"] = (s, done) => s.Database.Increment(DbPath.Parse("counts/a"), 1, _ => done()),
        ["database.badPath"] = (s, done) => s.Database.GetValue(DbPath.Root.Child("a/b"), _ => done()),
        ["remoteConfig.fetch"] = (s, done) => s.RemoteConfig.Fetch(TimeSpan.Zero, _ => done()),
        ["remoteConfig.activate"] = (s, done) => s.RemoteConfig.Activate((_, _) => done()),
        ["backend.nicknameCheck"] = (s, done) => s.Backend.AccountNicknameCheck("Bob", _ => done()),
        ["backend.guest"] = (s, done) => s.Backend.AccountGuest(_ => done()),
        ["backend.record"] = (s, done) => s.Backend.LeaderboardRecord("board", "Bob", 1, "", _ => done()),
        ["backend.range"] = (s, done) => s.Backend.LeaderboardRange("board", 1, 10, _ => done()),
        ["backend.show"] = (s, done) => s.Backend.LeaderboardShow("board", "Bob", _ => done()),
        ["share.share"] = (s, done) => s.Share.Share(new ShareContent("s", "t", "lanternwick://invite"), (_, _) => done()),
        ["share.refused"] = (s, done) => s.Share.Share(new ShareContent("s", "", ""), (_, _) => done()),
        ["attribution.inviteLink"] = (s, done) => s.Attribution.GenerateUserInviteLink(new Dictionary<string, string>(), new Receiver(done)),
        ["cloudSave.signIn"] = (s, done) =>
        {
            // Subscribed before the call, so an event raised inside it would be counted and
            // caught.
            s.CloudSave.AuthStatusChanged += (_, _) => done();
            s.CloudSave.Authenticate();
        },
        ["cloudSave.sync"] = (s, done) =>
        {
            s.CloudSave.SynchronizeCompleted += _ => done();
            s.CloudSave.Synchronize();
        },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void The_answer_comes_in_a_later_frame_exactly_once_on_the_frame_thread(string call)
    {
        var services = _rig.Services();
        int count = 0, thread = -1;

        CallTable[call](services, () =>
        {
            count++;
            thread = Environment.CurrentManagedThreadId;
        });
        // An answer given inside the call would already make this 1.
        Assert.Equal(0, count);

        _rig.Run(2);
        Assert.Equal(1, count);
        Assert.Equal(_rig.MainThreadId, thread);
        // Two more frames give a repeated answer the chance to show up.
        _rig.Run(2);
        Assert.Equal(1, count);
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_scripted_never_gives_no_answer_at_all(string call)
    {
        var name = call.Split('.');
        if (name[1] is "badPath" or "refused") return; // refused before the plan is asked
        // The script has to be in place before Services builds what will follow it.
        _rig.UseSettings($$"""{ "{{name[0]}}": { "{{name[1]}}": "never" } }""");
        var services = _rig.Services();
        int count = 0;

        CallTable[call](services, () => count++);
        _rig.Run(3);

        // The store answers a restore before its start on its own: it is not the store's scripted call.
        Assert.Equal(call == "store.restore" ? 1 : 0, count);
        // A scripted silence is not a problem, so nothing may be reported.
        Assert.Empty(_rig.Problems);
    }

    /// <summary>
    /// Success and failure methods alike count as an answer, and a stray extra one would take the
    /// count past one.
    /// </summary>
    private sealed class Receiver(Action done) : IAttributionReceiver
    {
        public void OnConversionDataSuccess(string conversionData) => done();
        public void OnConversionDataFail(string error) => done();
        public void OnAppOpenAttribution(string attributionData) => done();
        public void OnAppOpenAttributionFailure(string error) => done();
        public void OnInviteLinkGenerated(string link) => done();
        public void OnInviteLinkGeneratedFailure(string error) => done();
    }
}
