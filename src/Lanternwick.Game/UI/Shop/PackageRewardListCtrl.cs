using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The rewards of a package row, one slot each; slots beyond the list hide.</summary>
public sealed class PackageRewardListCtrl : Behaviour
{
    public GameObject?[] _itemCenters = [];
    public GameValueIconCtrl?[] _iconCtrls = [];
    public Text?[] _countTexts = [];

    public void SetListInfo(int packageTableIdx)
    {
        var rewards = DataMgr.Instance?.GetShopPackageRewardInfos(packageTableIdx) ?? [];
        for (int i = 0; i < _iconCtrls.Length; i++)
        {
            bool shown = i < rewards.Length;
            if (i < _itemCenters.Length) _itemCenters[i]?.SetActive(shown);
            if (!shown) continue;
            _iconCtrls[i]?.SetType(rewards[i]._rewardType);
            if (i < _countTexts.Length && _countTexts[i] is { } count) count.text = rewards[i]._rewardCount.ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    /// <summary>The rectangle of slot <paramref name="idx"/>, where that reward's fly-in starts; null past the slots.</summary>
    public RectTransform? GetRT(int idx) =>
        (uint)idx < (uint)_itemCenters.Length ? _itemCenters[idx]?.transform as RectTransform : null;
}
