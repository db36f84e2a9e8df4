using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A fixed interface text of a screen, written in the selected language when the screen wakes.</summary>
public sealed class MenuLabelCtrl : Behaviour
{
    public int _textKey = -1;

    protected override void Awake()
    {
        if (_textKey < 0 || GetComponent<Text>() is not { } text || DataMgr.Instance is not { } data) return;
        text.text = data._textLookup.GetUIString(_textKey);
    }
}
