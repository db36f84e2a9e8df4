using Lanternwick.Engine.Services;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>Shows the share service's dialog as a <see cref="ShareSheetCtrl"/>, over the play scene's popups when there are any.</summary>
public sealed class ShareSheetPresenter : ISharePresenter
{
    public void Present(ShareContent content, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(done);
        var sheet = ShareSheetCtrl.Build(PopupMgr.instance?.transform);
        sheet.Show(content.Subject, content.Text, content.Url, done);
    }

    /// <summary>The game's share sheet for the outside services of this run, unless one is registered.</summary>
    public static void Register(OutsideServices services) => services.Presenters.Share ??= new ShareSheetPresenter();
}
