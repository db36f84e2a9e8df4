using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A value kind's icon with a count written by the caller.</summary>
public sealed class GameValueUICtrl : Behaviour
{
    public Text? _countText;
    public GameValueIconCtrl? _iconCtrl;
    public DataMgr.GameValueType _currentType;

    public void SetInfo(DataMgr.GameValueType type, string countString)
    {
        _currentType = type;
        _iconCtrl?.SetType(type);
        if (_countText is not null) _countText.text = countString;
    }
}
