/*
 * Runs the local share and anonymous sign-in services against scripted outcomes, a faked clipboard
 * helper and a faked dialog. Each test builds the service over a context from the rig, starts a
 * request with a callback, and runs frames until the result has come. UseSettings replaces the
 * rig's context, so a service has to be built from what it returns to see the new script.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class ShareAndSignInTests : IDisposable
{
    private static readonly ShareContent Invite = new("Invite", "#Lanternwick", "lanternwick://invite?deep_link_sub1=abc");
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("success", ShareResult.Shared)]
    [InlineData("cancel", ShareResult.NotShared)]
    [InlineData("fail", ShareResult.Unknown)]
    public void Sharing_ends_as_the_services_file_says_and_keeps_the_link(string outcome, ShareResult expected)
    {
        var share = new LocalShareService(_rig.UseSettings($$"""{ "share": { "share": "{{outcome}}" } }"""), _rig.Runner);
        var results = new List<(ShareResult, string)>();

        share.Share(Invite, (r, target) => results.Add((r, target)));
        _rig.Run(1);

        Assert.Equal(expected, Assert.Single(results).Item1);
        // LastShared holds the link only after a Shared result; cancel and fail leave it null.
        Assert.Equal(expected == ShareResult.Shared ? Invite.Url : null, share.LastShared);
    }

    [Fact]
    public async Task With_a_clipboard_helper_the_link_is_copied_through_standard_input()
    {
        _rig.Runner.Installed.Add("xclip");
        var copied = new TaskCompletionSource<(string[], string?)>();
        // Plays the part of xclip: passes its arguments and standard input to the test and reports
        // exit code 0.
        _rig.Runner.Answer = (start, input) =>
        {
            copied.TrySetResult((start.ArgumentList.ToArray(), input));
            return new ProcessResult(0, "", "");
        };
        // The third argument answers environment lookups, so the service sees a display whatever
        // machine the test runs on.
        var share = new LocalShareService(_rig.Context, _rig.Runner, name => name == "DISPLAY" ? ":0" : null);
        string? target = null;

        share.Share(Invite, (_, t) => target = t);
        _rig.Run(1);

        // Awaited with a limit, so the test does not rely on the helper having run within the
        // frames above.
        var (args, input) = await copied.Task.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(["-selection", "clipboard"], args);
        Assert.Equal(Invite.Url, input);
        Assert.Equal(LocalShareService.ClipboardTarget, target);
    }

    [Theory]
    [InlineData(true, ShareResult.Shared)]
    [InlineData(false, ShareResult.NotShared)]
    public void With_a_share_dialog_the_player_chooses(bool copy, ShareResult expected)
    {
        var dialog = new Dialog();
        _rig.Context.Presenters.Share = dialog;
        var share = new LocalShareService(_rig.Context, _rig.Runner);
        var results = new List<ShareResult>();

        share.Share(Invite, (r, _) => results.Add(r));
        _rig.Run(1);
        Assert.Empty(results);
        // Answers twice with opposite choices: only the first may count, so one result is
        // expected.
        dialog.Done!(copy);
        dialog.Done(!copy);

        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData("success", ServiceTaskStatus.Succeeded)]
    [InlineData("fail", ServiceTaskStatus.Faulted)]
    [InlineData("cancel", ServiceTaskStatus.Canceled)]
    public void Anonymous_sign_in_ends_as_scripted_and_the_player_id_stays_the_same_from_run_to_run(string outcome, ServiceTaskStatus expected)
    {
        var first = new LocalAnonymousAuth(_rig.Context);
        AuthResult? a = null;
        first.SignInAnonymously(r => a = r);
        _rig.Run(1);

        // A second service over the same data folder acts as the next run of the game, so success
        // must give back the user made by the first sign-in.
        var scripted = new LocalAnonymousAuth(_rig.UseSettings($$"""{ "auth": { "signIn": "{{outcome}}" } }"""));
        AuthResult? b = null;
        scripted.SignInAnonymously(r => b = r);
        _rig.Run(1);

        Assert.Equal(expected, b!.Status);
        Assert.Equal(expected == ServiceTaskStatus.Succeeded ? a!.User : null, b.User);
        Assert.Equal(b.User, scripted.CurrentUser);
        Assert.True(DbPath.IsValidSegment(a!.User!.UserId));
    }

    private sealed class Dialog : ISharePresenter
    {
        public Action<bool>? Done { get; private set; }

        public void Present(ShareContent content, Action<bool> done) => Done = done;
    }
}
