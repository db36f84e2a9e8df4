/*
 * Opens the invite share sheet against rigged online services and checks the answer its caller
 * receives. OpenSheet signs in, requests the link and hands back the manager, the recorded answers
 * and the open sheet; each test then ends the sheet in its own way and reads one answer. The
 * presenter has to be registered with the rig's services before a link is requested, which the
 * constructor does.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>The share sheet a person sees: it shows the invite link, and Copy, Cancel or leaving the scene each answer once.</summary>
[Collection("World")]
public sealed class ShareSheetTests : IDisposable
{
    private readonly OnlineRig _rig = new();

    public ShareSheetTests() => ShareSheetPresenter.Register(_rig.Services);

    public void Dispose() => _rig.Dispose();

    private (PlugInMgr mgr, Answers<bool> got, ShareSheetCtrl sheet) OpenSheet()
    {
        var mgr = PlugInMgr.Instance!;
        var signedIn = new Answers<bool>();
        mgr.FirebaseLogin(signedIn.Callback);
        // Sign-in has to finish first, because the link is checked for the user id further down.
        _rig.Run(0.5);
        var got = new Answers<bool>();
        mgr.GenerateAppsFlyerLink(got.Callback);
        _rig.Run(1);
        Assert.Empty(got.Got);                      // the sheet waits for the player
        var sheet = Assert.Single(EngineObject.FindObjectsOfType<ShareSheetCtrl>());
        Assert.True(sheet.IsActive());
        Assert.Contains(mgr.GetFirebaseUserId(), sheet._link!.text);
        return (mgr, got, sheet);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Copy_shares_and_cancel_does_not_and_the_sheet_goes_away(bool copy)
    {
        var (_, got, sheet) = OpenSheet();
        if (copy) sheet.OnClickCopy();
        else sheet.OnClickCloseButton();
        sheet.OnClickCopy();                        // a second tap while it closes changes nothing
        _rig.Run(1);

        Assert.Equal(copy, got.Single());
        Assert.Equal(copy, _rig.Services.Share.LastShared is not null);
        // Inactive objects are searched too, so a sheet that was merely hidden would fail here.
        Assert.Empty(EngineObject.FindObjectsOfType<ShareSheetCtrl>(includeInactive: true));
    }

    [Fact]
    public void Leaving_the_scene_with_the_sheet_open_answers_not_shared()
    {
        var (_, got, _) = OpenSheet();
        SceneManager.Register("Elsewhere", static () => { });
        SceneManager.LoadScene("Elsewhere");
        _rig.Run(0.5);
        Assert.False(got.Single());
    }
}
