using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>An image that shows the icon of a value kind.</summary>
public sealed class GameValueIconCtrl : Behaviour
{
    public Image? _icon;
    /// <summary>The icon of each value kind, by <see cref="DataMgr.GameValueType"/>.</summary>
    public Sprite?[] _icons = new Sprite?[(int)DataMgr.GameValueType.max];
    public DataMgr.GameValueType _type;

    public void SetType(DataMgr.GameValueType type)
    {
        _type = type;
        if (_icon is not null) _icon.sprite = GetTypeSprite(type);
    }

    public Sprite? GetTypeSprite(DataMgr.GameValueType type) => (uint)type < (uint)_icons.Length ? _icons[(int)type] : null;

    public void SetActive(bool active) => gameObject.SetActive(active);

    /// <summary>The icons of the UIBase atlas for every value kind.</summary>
    public static Sprite?[] DefaultIcons()
    {
        var icons = new Sprite?[(int)DataMgr.GameValueType.max];
        for (int i = 0; i < icons.Length; i++) icons[i] = UIArt.Icon(((DataMgr.GameValueType)i).ToString());
        return icons;
    }
}
