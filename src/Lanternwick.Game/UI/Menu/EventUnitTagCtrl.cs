using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The badge of an event unit, in its event's look; hidden for units of no event.</summary>
public sealed class EventUnitTagCtrl : Behaviour
{
    public Image? _unitTagImage;
    /// <summary>One badge per event, in event-table order.</summary>
    public Sprite?[] _unitTagSprites = [];

    public void SetEvent(UnitMainCategory mainCategory, string unitID)
    {
        var data = DataMgr.Instance;
        SetEvent(data is null ? -1 : data.GetEventTableIdx(data.GetUnitEventID(unitID, mainCategory)));
    }

    public void SetEvent(int tableIdx)
    {
        bool show = tableIdx >= 0 && tableIdx < _unitTagSprites.Length;
        if (show && _unitTagImage is not null) _unitTagImage.sprite = _unitTagSprites[tableIdx];
        var badge = _unitTagImage?.gameObject ?? gameObject;
        if (badge.activeSelf != show) badge.SetActive(show);
    }
}
