/*
 * Drives LocalCloudSave through sign-in, synchronisation and removal, with each result arriving as
 * an event that is collected as text in _seen. Authenticate and Synchronize only start work, so
 * the tests run the rig before they look at an outcome. SignedIn builds on Cloud and clears the
 * sign-in event, which leaves the sync events to be compared alone. Two contexts with different
 * data folders play two devices that meet in the same cloud folder.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class CloudSaveTests : IDisposable
{
    private readonly ServiceRig _rig = new();
    /// <summary>
    /// Shared by every cloud a test creates, so with two devices the entries do not tell which one
    /// raised them.
    /// </summary>
    private readonly List<string> _seen = new();

    public void Dispose() => _rig.Dispose();

    private LocalCloudSave Cloud(ServiceContext context)
    {
        var cloud = new LocalCloudSave(context);
        cloud.AuthStatusChanged += (status, error) => _seen.Add($"auth:{status}:{error}");
        cloud.SynchronizeCompleted += ok => _seen.Add("sync:" + ok);
        return cloud;
    }

    private LocalCloudSave SignedIn(ServiceContext context)
    {
        var cloud = Cloud(context);
        cloud.Authenticate();
        _rig.Run(1);
        Assert.True(cloud.IsAuthenticated);
        // Drops "auth:Authenticated:", so a later comparison such as ["sync:True"] can be exact.
        _seen.Clear();
        return cloud;
    }

    [Theory]
    [InlineData("success", "auth:Authenticated:", true)]
    [InlineData("cancel", "auth:Canceled:", false)]
    [InlineData("fail", "auth:Unauthenticated:AuthError", false)]
    [InlineData("fail:Timeout", "auth:Unauthenticated:Timeout", false)]
    [InlineData("never", "", false)]
    public void Sign_in_ends_as_the_services_file_says(string outcome, string expected, bool signedIn)
    {
        var cloud = Cloud(_rig.UseSettings($$"""{ "cloudSave": { "signIn": "{{outcome}}" } }"""));

        cloud.Authenticate();
        _rig.Run(1);

        // "never" raises no event, and joining an empty list gives the "" of its row. A success
        // has no error text, so its entry ends at the second colon.
        Assert.Equal(expected, string.Join(",", _seen));
        Assert.Equal(signedIn, cloud.IsAuthenticated);
        Assert.Equal(signedIn, cloud.LocalPlayerId is not null);
    }

    [Fact]
    public void A_device_without_game_services_refuses_sign_in()
    {
        var cloud = Cloud(_rig.UseSettings("""{ "cloudSave": { "available": false } }"""));
        Assert.False(cloud.IsAvailable);

        cloud.Authenticate();
        _rig.Run(1);

        Assert.StartsWith("auth:Unauthenticated:", Assert.Single(_seen));
    }

    [Fact]
    public void A_backup_saved_from_one_data_folder_is_loaded_and_deleted_from_another_outside_both()
    {
        var first = SignedIn(_rig.Context);
        first.SetString("csdkey", "{\"snapshot\":1}");
        first.Synchronize();
        _rig.Run(1);
        Assert.Equal(["sync:True"], _seen);
        // The index also makes the test fail when the synchronisation wrote no file at all.
        Assert.DoesNotContain(_rig.Box.Data, Directory.GetFiles(_rig.Context.CloudFolder, "*", SearchOption.AllDirectories)[0]);

        var second = SignedIn(_rig.MakeContext(_rig.SecondDataFolder));
        Assert.Equal(first.LocalPlayerId, second.LocalPlayerId);
        // Signing in brings no values down; the backup appears only after this device
        // synchronises.
        Assert.Null(second.GetString("csdkey"));
        second.Synchronize();
        _rig.Run(1);
        Assert.Equal("{\"snapshot\":1}", second.GetString("csdkey"));

        second.Remove("csdkey");
        // The removing device synchronises first, so the deletion is in the cloud folder before
        // the other one looks.
        second.Synchronize();
        first.Synchronize();
        _rig.Run(1);
        Assert.Null(first.GetString("csdkey"));
    }

    [Fact]
    public void A_failed_synchronisation_keeps_the_change_for_the_next_one()
    {
        var cloud = SignedIn(_rig.UseSettings("""{ "cloudSave": { "sync": ["fail", "success"] } }"""));
        cloud.SetString("csdkey", "v");

        cloud.Synchronize();
        _rig.Run(1);
        var other = SignedIn(_rig.MakeContext(_rig.SecondDataFolder));
        other.Synchronize();
        _rig.Run(1);
        // Nothing reached the cloud folder, so the second device finds no value.
        Assert.Null(other.GetString("csdkey"));

        // The value is not set again here: its arrival on the other device shows that the change
        // outlived the failure.
        cloud.Synchronize();
        other.Synchronize();
        _rig.Run(1);
        Assert.Equal("v", other.GetString("csdkey"));
    }

    [Fact]
    public void Synchronising_while_signed_out_fails()
    {
        var cloud = Cloud(_rig.Context);

        cloud.Synchronize();
        _rig.Run(1);

        Assert.Equal(["sync:False"], _seen);
    }
}
