/*
 * Checks the local analytics and attribution services: what they write to their JSON-lines files,
 * and how launch links, invite links and conversion data reach the game. Logged events are read
 * back through Lines with no frame run in between, while link and conversion answers are looked at
 * after _rig.Run has advanced frames. An invite link made by one service is given to another as
 * its launch link, which ties the two directions together. Receiver collects the callbacks that
 * the tests compare.
 */
using System.Text.Json.Nodes;
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;
using Lanternwick.Tests.Shared;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class AnalyticsAndAttributionTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Parses one JSON value per line, so a record spread over several lines, or one that isn't an
    /// object, makes the test fail here.
    /// </summary>
    private static JsonObject[] Lines(string path) =>
        File.ReadAllLines(path).Select(l => (JsonObject)JsonNode.Parse(l)!).ToArray();

    [Fact]
    public void Analytics_events_are_appended_as_json_lines_with_typed_parameters_and_bad_names_are_dropped()
    {
        var analytics = new LocalAnalyticsService(_rig.Context);

        analytics.LogEvent("ad_impression", AnalyticsParameter.Text("ad_platform", "local\"quoted\""),
            AnalyticsParameter.Floating("value", 0.0125), AnalyticsParameter.Integer("slotIdx", 3));
        // The space makes the name invalid: the event is left out of the file and accounts for the
        // one entry expected in Problems.
        analytics.LogEvent("bad name");
        analytics.LogEvent("af_invite");

        var lines = Lines(analytics.FilePath);
        Assert.Equal(["ad_impression", "af_invite"], lines.Select(l => ServiceJson.Text(l["event"])));
        var p = (JsonObject)lines[0]["params"]!;
        Assert.Equal("local\"quoted\"", ServiceJson.Text(p["ad_platform"]));
        Assert.Equal(0.0125, ServiceJson.Double(p["value"]));
        Assert.Equal(3, ServiceJson.Long(p["slotIdx"]));
        Assert.Single(_rig.Problems);
    }

    [Fact]
    public void A_named_pipe_in_place_of_the_events_file_is_refused_once_and_never_waited_on()
    {
        var analytics = new LocalAnalyticsService(_rig.Context);
        // The pipe takes the file's path before the first event. Opening a pipe can block until
        // its other end is opened, so the service has to notice what it is first.
        using var pipe = new NamedPipe(analytics.FilePath);

        analytics.LogEvent("af_invite");
        analytics.LogEvent("af_invite");

        Assert.False(pipe.WaitedOn(), "the events file's pipe was opened, and would have held the game");
        // Two events but one error line: the refusal isn't logged again for the second.
        Assert.Single(_rig.Box.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("is a named pipe", StringComparison.Ordinal));
    }

    /// <summary>
    /// A bare fail gives UnavailableOther; a name after the colon picks that status.
    /// </summary>
    [Theory]
    [InlineData("success", DependencyStatus.Available)]
    [InlineData("fail", DependencyStatus.UnavailableOther)]
    [InlineData("fail:UnavailableUpdateRequired", DependencyStatus.UnavailableUpdateRequired)]
    public void The_dependency_check_answers_on_a_worker_thread(string outcome, DependencyStatus expected)
    {
        var analytics = new LocalAnalyticsService(_rig.UseSettings($$"""{ "analytics": { "dependencies": "{{outcome}}" } }"""));
        // A reference type, so that one volatile write publishes status and thread id together; a
        // value tuple couldn't be written that way.
        Tuple<DependencyStatus, int>? answer = null;

        analytics.CheckAndFixDependencies(s => Volatile.Write(ref answer, Tuple.Create(s, Environment.CurrentManagedThreadId)));
        _rig.Run(1);
        // Spin rather than await: an awaiting test hands its thread back to the pool, and the worker
        // may then run on that very thread, which would make the thread check meaningless.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref answer) is not null, TimeSpan.FromSeconds(10)), "no answer");
        var (status, thread) = answer!;

        Assert.Equal(expected, status);
        Assert.NotEqual(_rig.MainThreadId, thread);
    }

    [Fact]
    public void Attribution_events_and_ad_revenue_go_to_their_own_json_lines_file_and_the_key_goes_nowhere()
    {
        var attribution = new LocalAttributionService(_rig.Context);
        // The key is handed over first so that the checks at the end can look for it in the file
        // and in the log.
        attribution.Init("SECRET-DEV-KEY-1234567", "", null);

        attribution.SendEvent("af_open_stage_3", null);
        attribution.SendEvent("af_purchase", new Dictionary<string, string> { ["af_revenue"] = "4.99" });
        attribution.LogAdRevenue(new AdRevenueReport("Local", "local", "USD", 0.01, new Dictionary<string, string> { ["placement"] = "" }));

        var lines = Lines(attribution.FilePath);
        Assert.Equal(["af_open_stage_3", "af_purchase", "ad_revenue"], lines.Select(l => ServiceJson.Text(l["event"])));
        Assert.Equal("4.99", ServiceJson.Text(lines[1]["values"]!["af_revenue"]));
        Assert.DoesNotContain("SECRET", File.ReadAllText(attribution.FilePath));
        Assert.DoesNotContain(_rig.Box.Lines, l => l.Contains("SECRET"));
    }

    /// <summary>
    /// A link without values still counts as Found, and no link gives NotFound. Error covers
    /// another scheme, a repeated name, a name with a hyphen and an escaped line break. Escapes are
    /// decoded: a%2Fb%2E%23 becomes a/b.#.
    /// </summary>
    [Theory]
    [InlineData("lanternwick://invite?deep_link_value=invite&deep_link_sub1=Abc123", "Found", "deep_link_value=invite;deep_link_sub1=Abc123")]
    [InlineData("lanternwick://invite?deep_link_sub1=a%2Fb%2E%23", "Found", "deep_link_sub1=a/b.#")]
    [InlineData("lanternwick://invite", "Found", "")]
    [InlineData(null, "NotFound", "")]
    [InlineData("https://example.com/?deep_link_value=invite", "Error", "")]
    [InlineData("lanternwick://invite?a=1&a=2", "Error", "")]
    [InlineData("lanternwick://invite?bad-name=1", "Error", "")]
    [InlineData("lanternwick://invite?a=%0A", "Error", "")]
    [InlineData("lanternwick://invite?a=%ZZ", "Found", "a=%ZZ")] // a stray percent stays text
    public void The_launch_link_is_checked_and_delivered_once_after_the_start(string? link, string status, string values)
    {
        var attribution = new LocalAttributionService(_rig.Context, link);
        var seen = new List<DeepLinkEvent>();
        attribution.DeepLinkReceived += seen.Add;
        attribution.Init("", "", null);

        attribution.StartSdk();
        // The second start must not deliver the link again; a second delivery would break
        // Assert.Single below.
        attribution.StartSdk();
        Assert.Empty(seen);
        _rig.Run(2);

        var e = Assert.Single(seen);
        Assert.Equal(status, e.Status.ToString());
        Assert.Equal(values, string.Join(";", e.Values.Select(kv => kv.Key + "=" + kv.Value)));
    }

    [Fact]
    public void A_link_too_long_is_refused()
    {
        // The run of x alone is as long as the limit, and the 23 characters before it take the
        // link over.
        var link = "lanternwick://invite?a=" + new string('x', DeepLinks.MaxLinkLength);
        Assert.False(DeepLinks.TryParse(link, out _, out var error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void A_generated_invite_link_reads_back_as_the_same_values_and_a_scripted_deferred_link_says_so()
    {
        var attribution = new LocalAttributionService(_rig.Context);
        var receiver = new Receiver();
        // The space, slash and ampersand in deep_link_sub1 test the escaping: a bare ampersand
        // would end the value and start a new name.
        var parameters = new Dictionary<string, string>
        {
            ["channel"] = "ingame", ["campaign"] = "inviteMission", ["deep_link_value"] = "invite", ["deep_link_sub1"] = "user 1/2&x",
        };

        attribution.GenerateUserInviteLink(parameters, receiver);
        _rig.Run(1);

        var link = Assert.Single(receiver.Links);
        Assert.StartsWith("lanternwick://invite?", link);
        Assert.True(DeepLinks.TryParse(link, out var values, out _));
        Assert.Equal(parameters, values);

        // A second player with a data folder of its own opens the link; the deferred setting marks
        // the event and leaves its status at Found.
        var invitee = new LocalAttributionService(_rig.MakeContext(_rig.SecondDataFolder, """{ "attribution": { "deferred": true } }"""), link);
        DeepLinkEvent? seen = null;
        invitee.DeepLinkReceived += e => seen = e;
        invitee.Init("", "", null);
        invitee.StartSdk();
        _rig.Run(1);
        // The pattern is also false for null, so it covers an event that didn't arrive.
        Assert.True(seen is { Status: DeepLinkStatus.Found, IsDeferred: true });
    }

    [Theory]
    [InlineData("""{ "attribution": { "inviteLink": "fail:NoTemplate" } }""", "NoTemplate")]
    [InlineData("""{ "attribution": { "deepLink": "fail" } }""", "")]
    public void Scripted_attribution_failures_reach_the_game(string settings, string linkError)
    {
        var attribution = new LocalAttributionService(_rig.UseSettings(settings), "lanternwick://invite?deep_link_value=invite");
        var receiver = new Receiver();
        var seen = new List<DeepLinkEvent>();
        attribution.DeepLinkReceived += seen.Add;
        attribution.Init("", "", receiver);

        attribution.StartSdk();
        attribution.GenerateUserInviteLink(new Dictionary<string, string>(), receiver);
        _rig.Run(1);

        // linkError tells the cases apart. With NoTemplate the launch link is still found and the
        // invite link fails; when it is empty, the launch link fails and no invite failure is
        // recorded.
        Assert.Equal(linkError.Length > 0 ? DeepLinkStatus.Found : DeepLinkStatus.Error, Assert.Single(seen).Status);
        Assert.Equal(linkError.Length > 0 ? [linkError] : [], receiver.Failures);
        Assert.Equal(["{\"af_status\":\"Organic\"}"], receiver.Conversions);
    }

    private sealed class Receiver : IAttributionReceiver
    {
        public List<string> Links { get; } = new();
        public List<string> Failures { get; } = new();
        public List<string> Conversions { get; } = new();

        public void OnConversionDataSuccess(string conversionData) => Conversions.Add(conversionData);
        /// <summary>
        /// Recorded in the same list as the successes, so a failure would spoil the comparison with
        /// the expected conversion data.
        /// </summary>
        public void OnConversionDataFail(string error) => Conversions.Add("fail");
        public void OnAppOpenAttribution(string attributionData) { }
        public void OnAppOpenAttributionFailure(string error) { }
        public void OnInviteLinkGenerated(string link) => Links.Add(link);
        public void OnInviteLinkGeneratedFailure(string error) => Failures.Add(error);
    }
}
