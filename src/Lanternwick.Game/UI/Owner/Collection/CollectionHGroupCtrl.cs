using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One row of the collection list: three cards of the tab's category; cards past its last unit are hidden.</summary>
public sealed class CollectionHGroupCtrl : ButtonInScrollArea
{
    public CollectionItemButtonCtrl[] _items = [];
    public UnitMainCategory _mainCategory = UnitMainCategory.Recipe;

    protected override void Awake() => UIData.ChangeTextFont(gameObject);

    /// <summary>The list's option is the category of the tab shown.</summary>
    public override void SetOption(int option) => _mainCategory = (UnitMainCategory)option;

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        int count = DataMgr.Instance?.GetUnitCount(_mainCategory) ?? 0;
        for (int i = 0; i < _items.Length; i++)
        {
            int idx = changeIdx * _items.Length + i;
            if (idx >= count)
            {
                _items[i].SetActive(false);
                continue;
            }
            _items[i].SetActive(true);
            _items[i].ResetButton(_mainCategory, idx);
        }
    }
}
