using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The rewards of a shop package row: slot i shows reward i, the slots past the list hide.</summary>
public sealed class PackageRewardListCtrl : Behaviour
{
    public GameObject?[] _itemCenters = [];
    public GameValueIconCtrl?[] _iconCtrls = [];
    public Text?[] _countTexts = [];

    public void SetListInfo(int packageTableIdx)
    {
        var rewards = DataMgr.Instance?.GetShopPackageRewardInfos(packageTableIdx) ?? [];
        var culture = CultureInfo.CurrentCulture;
        for (int i = 0; i < _itemCenters.Length; i++)
        {
            bool shown = i < rewards.Length;
            _itemCenters[i]?.SetActive(shown);
            if (!shown) continue;
            if (i < _iconCtrls.Length) _iconCtrls[i]?.SetType(rewards[i]._rewardType);
            if (i < _countTexts.Length && _countTexts[i] is { } count) count.text = rewards[i]._rewardCount.ToString("N0", culture);
        }
    }

    /// <summary>The rectangle of slot <paramref name="idx"/>, where its fly-in starts; null outside the list.</summary>
    public RectTransform? GetRT(int idx) =>
        (uint)idx < (uint)_itemCenters.Length ? _itemCenters[idx]?.transform as RectTransform : null;
}
