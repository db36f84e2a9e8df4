/*
 * Checks how the services file becomes the scripted behaviour of the outside services.
 * ServiceSettings.Parse or Load turns JSON into settings, Plan picks the outcomes and delay for
 * one call, and Next hands the outcomes out one at a time. Problem lines logged on the way are
 * read back from the rig, which is how a bad entry can be tested without an exception. The second
 * class goes one step further and builds OutsideServices from such a file to see the network flag
 * and folders take effect.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class ServiceSettingsTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("""{ "ads": { "show": "closed" } }""", "closed", 1.0)]
    [InlineData("""{ "ads": { "show": { "outcome": "fail:-5", "delay": 2.5 } } }""", "fail:-5", 2.5)]
    [InlineData("""{ "ads": { "show": { "delay": 0 } } }""", "success", 0.0)]
    [InlineData("""{ "ads": { "show": ["closed", "rewarded"] } }""", "closed,success", 1.0)]
    [InlineData("""{ "ads": { "show": "rewarded-late" } } // comments are allowed""", "rewarded-late", 1.0)]
    public void An_entry_sets_the_outcomes_and_the_delay_of_its_call(string json, string outcomes, double delay)
    {
        // Outcomes are compared in their normal form: 'rewarded' reads back as 'success'. What an
        // entry omits keeps its default, so the bare list has a delay of 1.0 and the entry with
        // only a delay of 0 still succeeds.
        var plan = ServiceSettings.Parse(json).Plan(ServiceCalls.AdsShow);

        Assert.Equal(outcomes, string.Join(",", plan.Outcomes));
        Assert.Equal(delay, plan.Delay);
        Assert.Empty(_rig.Problems);
    }

    [Theory]
    [InlineData("""{ "ads": { "show": "explode" } }""", "ads.show")]
    [InlineData("""{ "ads": { "show": "pending" } }""", "ads.show")] // an outcome of another call
    [InlineData("""{ "ads": { "show": "closed:7" } }""", "ads.show")] // only a failure carries a code
    [InlineData("""{ "ads": { "show": "fail:a b" } }""", "ads.show")]
    [InlineData("""{ "ads": { "show": { "outcome": "closed", "delay": -1 } } }""", "ads.show")]
    [InlineData("""{ "ads": { "show": { "outcome": "closed", "delay": "soon" } } }""", "ads.show")]
    [InlineData("""{ "ads": { "show": { "outcome": "closed", "delya": 1 } } }""", "ads.show")]
    [InlineData("""{ "ads": { "show": [] } }""", "ads.show")]
    [InlineData("""{ "ads": { "show": 3 } }""", "ads.show")]
    [InlineData("""{ "ads": { "shw": "closed" } }""", "ads.shw")]
    [InlineData("""{ "adz": { "show": "closed" } }""", "adz")]
    [InlineData("""{ "ads": "closed" }""", "ads")]
    [InlineData("""{ "sharedFolder": "relative/path" }""", "sharedFolder")]
    public void A_bad_entry_logs_one_line_naming_it_and_the_call_falls_back_to_success(string json, string named)
    {
        var settings = ServiceSettings.Parse(json);
        var plan = settings.Plan(ServiceCalls.AdsShow);

        // A bad part discards the whole entry: with outcome 'closed' and delay -1, the valid
        // 'closed' is dropped too and the plan is Success with the default delay.
        Assert.Equal([ServiceOutcome.Success], plan.Outcomes);
        Assert.Equal(ServiceCalls.AdsShow.DefaultDelay, plan.Delay);
        var line = Assert.Single(_rig.Problems);
        Assert.Contains(named, line);
        Assert.Null(settings.SharedFolder);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void An_unreadable_file_logs_an_error_and_every_call_succeeds(string text)
    {
        // The rows are broken JSON, valid JSON whose root is not an object, and an empty file;
        // Load returns usable settings for all three instead of throwing.
        File.WriteAllText(Path.Combine(_rig.Box.Data, ServiceSettings.FileName), text);

        var settings = ServiceSettings.Load(_rig.Box.Data);

        Assert.All(ServiceCalls.All, call => Assert.Equal([ServiceOutcome.Success], settings.Plan(call).Outcomes));
        Assert.Contains(_rig.Problems, l => l.StartsWith("[error]") && l.Contains(ServiceSettings.FileName));
    }

    [Fact]
    public void A_list_of_outcomes_is_taken_one_per_call_and_the_last_repeats_and_a_bare_failure_gets_the_default_code()
    {
        var plan = ServiceSettings.Parse("""{ "ads": { "load": ["fail", "fail:3", "success"] } }""").Plan(ServiceCalls.AdsLoad);

        // Next moves through the plan's three items, so the fourth and fifth calls get 'success'
        // again. The bare 'fail' becomes 'fail:204' for this call.
        var taken = Enumerable.Range(0, 5).Select(_ => plan.Next().ToString()).ToArray();

        Assert.Equal(["fail:204", "fail:3", "success", "success", "success"], taken);
    }

    [Fact]
    public void No_file_means_defaults_and_no_log_line()
    {
        var settings = ServiceSettings.Load(_rig.Box.Data);

        Assert.Equal([ServiceOutcome.Success], settings.Plan(ServiceCalls.StorePurchase).Outcomes);
        // Checks the whole captured log rather than only Problems, so even an informational line
        // would fail.
        Assert.Empty(_rig.Box.Lines);
    }
}

[Collection(EngineStaticsCollection.Name)]
public sealed class OutsideServicesTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_services_file_can_take_the_device_offline_and_name_the_shared_folders()
    {
        var shared = Path.Combine(_rig.Box.Root, "elsewhere");
        _rig.UseSettings($$"""{ "network": false, "sharedFolder": "{{shared}}" }""");

        var services = _rig.Services();

        Assert.False(Device.IsNetworkReachable);
        Assert.Equal(shared, services.Context.SharedFolder);
        // The file names no cloud folder, so that one keeps its default name under the sandbox
        // root, while the database follows the shared folder.
        Assert.Equal(Path.Combine(_rig.Box.Root, ServiceContext.DefaultCloudFolderName), services.Context.CloudFolder);
        Assert.StartsWith(shared, ((LocalTreeDatabase)services.Database).FilePath);
    }
}
