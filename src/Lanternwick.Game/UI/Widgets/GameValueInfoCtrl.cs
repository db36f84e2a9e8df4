/*
 * Shows a count beside the icon of its value kind; Start replays the stored kind and count through
 * SetInfo, so values set before Start survive it.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One of several icons, by value kind, with a count beside it.</summary>
public sealed class GameValueInfoCtrl : Behaviour
{
    public GameObject?[] _icons = new GameObject?[(int)DataMgr.GameValueType.max];
    public Text? _countText;
    public DataMgr.GameValueType _type;
    public int _count;

    protected override void Start() => SetInfo(_type, _count);

    public void SetInfo(DataMgr.GameValueType type, int count)
    {
        // A kind outside the array matches no index, so it hides all the icons.
        for (int i = 0; i < _icons.Length; i++)
            if (_icons[i] is { } icon && icon.activeSelf != (i == (int)type)) icon.SetActive(i == (int)type);
        _type = type;
        _count = count;
        if (_countText is not null) _countText.text = count.ToString("N0", CultureInfo.CurrentCulture);
    }
}
