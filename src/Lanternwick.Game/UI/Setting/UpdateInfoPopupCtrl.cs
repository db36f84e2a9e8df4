using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The update notes, headed by the version the player runs.</summary>
public sealed class UpdateInfoPopupCtrl : PopupCtrl
{
    public Text? _versionTitleText;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        if (_versionTitleText is not null) _versionTitleText.text = GameVersion._sVersion;
    }
}
