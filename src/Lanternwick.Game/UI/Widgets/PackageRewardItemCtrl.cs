using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One reward of a package or mission: the value's name, its icon and the count.</summary>
public sealed class PackageRewardItemCtrl : Behaviour
{
    public Text? _name;
    public GameValueIconCtrl? _iconCtrl;
    public Text? _count;

    public void Init(DataMgr.PackageItemInfo info)
    {
        if (_name is not null) _name.text = DataMgr.Instance?._textLookup.GetValueName(info._rewardType) ?? "";
        _iconCtrl?.SetType(info._rewardType);
        if (_count is not null) _count.text = info._rewardCount.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    /// <summary>Where a fly-in of this reward starts.</summary>
    public RectTransform GetRT() => (RectTransform)transform;

    /// <summary>Item i shows reward i; the items past the list hide (all of them for no list).</summary>
    public static void Fill(PackageRewardItemCtrl?[] items, DataMgr.PackageItemInfo[]? rewards)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item) continue;
            bool shown = rewards is not null && i < rewards.Length;
            item.SetActive(shown);
            if (shown) item.Init(rewards![i]);
        }
    }
}
