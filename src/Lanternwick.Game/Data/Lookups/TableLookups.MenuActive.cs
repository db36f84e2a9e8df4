namespace Lanternwick.Game.Data;

public sealed partial class TableLookups
{
    /// <summary>
    /// Sets every menu renewal date to the smallest date, so that each list renews at its first
    /// request, and creates the empty active lists that do not exist yet.
    /// </summary>
    public void InitMenuActiveList()
    {
        _menuListRenewDates = new DateTime[MainCategoryCount][];
        for (int i = 0; i < MainCategoryCount; i++)
        {
            _menuListRenewDates[i] = new DateTime[StageMax];
            Array.Fill(_menuListRenewDates[i], DateTime.MinValue);
        }

        _workerMenuActiveUnits ??= NewLists<string>(_workerMenuUnits.Length);
        _hallMenuActiveUnits ??= NewLists<string>(_hallMenuUnits.Length);
        _kitchenMenuActiveUnits ??= NewLists<string>(_kitchenMenuUnits.Length);
        if (_streetMenuActiveUnits is null)
        {
            _streetMenuActiveUnits = new List<string>[_streetMenuUnits.Length][];
            for (int s = 0; s < _streetMenuUnits.Length; s++) _streetMenuActiveUnits[s] = NewLists<string>(_streetMenuUnits[s].Length);
        }
        _recipeMenuActiveUnits ??= NewLists<string>(_recipeCounts.Length);
        _ootdCategoryActiveList ??= NewLists<int>(_ootdCategoryList.Length);
        _carMenuActiveList ??= new List<string>();
    }
}
