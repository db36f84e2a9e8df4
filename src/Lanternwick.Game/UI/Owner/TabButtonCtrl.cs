using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>One tab of a screen: a tap tells the screen (a component of the same popup) which tab it is.</summary>
public sealed class TabButtonCtrl : Behaviour
{
    public int _idx;
    /// <summary>The screen's controller; it is in the popup's own tree, so a copy of the popup points at its own.</summary>
    public PopupCtrl? _popup;

    public void OnClick() => (_popup as ITabbedPopup)?.OnClickTab(_idx);

    /// <summary>Makes <paramref name="button"/> the tab <paramref name="idx"/> of <paramref name="popup"/>.</summary>
    public static void Bind(Button button, PopupCtrl popup, int idx)
    {
        var tab = button.gameObject.AddComponent<TabButtonCtrl>();
        tab._idx = idx;
        tab._popup = popup;
        button.onClick.AddListener(tab.OnClick);
    }
}
