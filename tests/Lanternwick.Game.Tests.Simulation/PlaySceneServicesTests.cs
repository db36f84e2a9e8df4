/*
 * Runs the play scene against local outside services and checks what start-up leaves in the shell
 * managers and the event log. Both tests prepare the player's data first (tutorial done, workers
 * hired, invites marked as used) and only then call Play. One run gets answers from the services;
 * in the other the listed calls never answer, so play must not wait for them.
 */
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The play scene's start-up calls into the shell, against the local outside services.</summary>
[Collection("World")]
public sealed class PlaySceneServicesTests
{
    private static readonly string[] FirstWorkers = ["w11001a", "w12001a", "w13001a"];

    [Fact]
    public void Starting_play_starts_the_backend_signs_in_reads_the_invites_and_sends_the_login()
    {
        using var game = new PlayWorld();
        game.TutorialDone().Hire(FirstWorkers);
        // A player who has invited friends: the invite check signs in and reads their count.
        game.Data.SetUsedInvite();
        game.Play();
        game.World.Steps(60);

        var backend = ServerMgr.Instance!;
        Assert.True(backend._isInit);
        Assert.Same(Lanternwick.Engine.Services.OutsideServices.Current.Backend, backend._nanooPlugin);
        Assert.NotNull(MyGameCenterMgr.Instance);
        string me = PlugInMgr.Instance!.GetFirebaseUserId();
        // "None" is what the id reads while nobody is signed in, as the silent run below shows, so
        // another value means the sign-in finished.
        Assert.NotEqual("None", me);
        // The count is filed under the signed-in id, so it can only land here once the sign-in has
        // given that id.
        Assert.Equal(0, game.Data._inviteMissionInfo._inviteComplteDict[me]);
        Assert.Single(game.AttributionEvents(), e => e == "af_login");
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void A_run_starts_and_serves_while_no_outside_service_ever_answers()
    {
        const string silent = """
            { "auth": { "signIn": "never" }, "database": { "get": "never", "set": "never", "increment": "never" },
              "attribution": { "start": "never", "deepLink": "never", "inviteLink": "never" },
              "analytics": { "dependencies": "never" }, "remoteConfig": { "fetch": "never", "activate": "never" },
              "backend": { "guest": "never", "record": "never", "range": "never", "show": "never", "storageSave": "never" },
              "cloudSave": { "signIn": "never", "sync": "never" }, "ads": { "init": "never", "load": "never" },
              "store": { "init": "never" } }
            """;
        using var game = new PlayWorld(services: silent);
        game.TutorialDone().Hire(FirstWorkers);
        game.Data.SetUsedInvite();
        game.Data.SetInviterId("InviterAbc0123456789xyz");
        game.Play();
        // 120 × 15 steps of 1/15 s make 120 s of game time, in which the logo must close and a
        // first guest be served.
        for (int i = 0; i < 120 * 15; i++) game.World.Step(1.0 / 15.0);

        Assert.Equal(InGameMgr.State.Playing, game.Mgr._state);
        Assert.True(InGameMgr.ServedCount[0] > 0, "nobody was served");
        Assert.Equal("None", PlugInMgr.Instance!.GetFirebaseUserId());
        Assert.Empty(game.ErrorLines);
    }
}
