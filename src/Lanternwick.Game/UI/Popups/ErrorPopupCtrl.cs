using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The error popup and the busy indicator: a message over the screen, outside the popup stack.</summary>
public sealed class ErrorPopupCtrl : PopupCtrl
{
    public Text? _text;

    public void SetText(string errMsg)
    {
        if (_text is not null) _text.text = errMsg ?? "";
    }
}
