/*
 * Checks the two steps by which LocalRemoteConfig takes on new values: Fetch obtains them and
 * Activate puts them in force over the defaults. Both answer through callbacks, so the rig is run
 * after each. The settings text supplies the remote values and can script an outcome for either
 * step. FetchAndActivate goes through the whole sequence and returns the config with both answers,
 * where null means that no answer came.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// A JSON member without outer braces, to be placed inside "remoteConfig". A number and the
    /// text "10" must both be readable as whole numbers, while "x1" must not.
    /// </summary>
    private const string Values = """ "values": { "newestVersionAOS": 15, "minimumVersionAOS": "10", "odd": "x1" } """;
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The calls text follows directly after Values, so it must be empty or begin with a comma.
    /// </summary>
    private (LocalRemoteConfig Config, ServiceTaskStatus? Fetched, (ServiceTaskStatus, bool)? Activated) FetchAndActivate(string calls)
    {
        var config = new LocalRemoteConfig(_rig.UseSettings($$"""{ "remoteConfig": { {{Values}} {{calls}} } }"""));
        config.SetDefaults(new Dictionary<string, string> { ["minimumVersionAOS"] = "1" });
        ServiceTaskStatus? fetched = null;
        (ServiceTaskStatus, bool)? activated = null;
        config.Fetch(TimeSpan.Zero, s => fetched = s);
        // Checked before the rig runs: Fetch must not answer during the call itself, even when it
        // is going to fail.
        Assert.Equal(RemoteFetchStatus.Pending, config.LastFetchStatus);
        _rig.Run(1);
        // Activates whatever became of the fetch, so the tests can see what activation does with
        // nothing new.
        config.Activate((s, changed) => activated = (s, changed));
        _rig.Run(1);
        return (config, fetched, activated);
    }

    [Fact]
    public void Fetched_values_are_in_force_only_after_activation()
    {
        var config = new LocalRemoteConfig(_rig.UseSettings($$"""{ "remoteConfig": { {{Values}} } }"""));
        config.SetDefaults(new Dictionary<string, string> { ["minimumVersionAOS"] = "1" });
        config.Fetch(TimeSpan.Zero, _ => { });
        _rig.Run(1);
        Assert.Equal(RemoteFetchStatus.Success, config.LastFetchStatus);
        // The fetched value is 10, but until activation the default of 1 must still be read, and
        // with Default as its source.
        Assert.Equal((1L, RemoteValueSource.Default), (config.GetValue("minimumVersionAOS").LongValue, config.GetValue("minimumVersionAOS").Source));

        bool? changed = null;
        config.Activate((_, c) => changed = c);
        _rig.Run(1);

        Assert.True(changed);
        Assert.Equal(15, config.GetValue("newestVersionAOS").LongValue);
        Assert.Equal(10, config.GetValue("minimumVersionAOS").LongValue);
    }

    [Theory]
    [InlineData("odd")]
    [InlineData("absent")]
    public void A_value_that_is_absent_or_not_a_whole_number_throws_when_read_as_one(string key)
    {
        var (config, _, _) = FetchAndActivate("");

        Assert.False(config.GetValue(key).TryGetLong(out _));
        // "odd" holds "x1" and "absent" has neither a remote value nor a default; both throw here,
        // while TryGetLong only returns false.
        Assert.Throws<FormatException>(() => config.GetValue(key).LongValue);
    }

    [Theory]
    [InlineData("fail", ServiceTaskStatus.Faulted)]
    [InlineData("throw", ServiceTaskStatus.Faulted)]
    [InlineData("cancel", ServiceTaskStatus.Canceled)]
    public void A_failed_fetch_leaves_the_defaults_in_force(string outcome, ServiceTaskStatus status)
    {
        var (config, fetched, activated) = FetchAndActivate($$""", "fetch": "{{outcome}}" """);

        Assert.Equal(status, fetched);
        Assert.Equal(RemoteFetchStatus.Failure, config.LastFetchStatus);
        // Activation succeeds even after a failed fetch, but reports that nothing changed.
        Assert.Equal((ServiceTaskStatus.Succeeded, false), activated);
        Assert.Equal(1, config.GetValue("minimumVersionAOS").LongValue);
    }

    [Fact]
    public void A_fetch_that_never_answers_stays_pending_and_a_failed_activation_changes_nothing()
    {
        var (pending, fetched, _) = FetchAndActivate(""", "fetch": "never" """);
        Assert.Null(fetched);
        Assert.Equal(RemoteFetchStatus.Pending, pending.LastFetchStatus);

        var (config, _, activated) = FetchAndActivate(""", "activate": "fail" """);
        Assert.Equal((ServiceTaskStatus.Faulted, false), activated);
        // This fetch did bring 10; since its activation failed, the default of 1 stays in force.
        Assert.Equal(1, config.GetValue("minimumVersionAOS").LongValue);
    }
}
