using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>The effect line of a unit popup states a bonus only when the model has one.</summary>
[Collection("World")]
public sealed class UnitEffectLineTests : IDisposable
{
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0, "h1101", "")]
    [InlineData(1, "h1102", "6")]
    public void A_table_states_its_bonus_and_a_model_without_one_states_none(int slot, string unitID, string bonus)
    {
        _rig.Data.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0);
        var popup = _rig.Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, [(int)UnitMainCategory.Hall, 0, slot, 0]);
        Assert.Equal(unitID, popup._unitID);
        var lines = popup._infoTexts.Where(t => t is not null).Select(t => t!.text).ToList();
        Assert.DoesNotContain(lines, l => l.Contains("0%"));
        if (bonus.Length > 0) Assert.Contains(lines, l => l.Contains(bonus + "%"));
        // The followers it gives are always shown.
        Assert.Contains(lines, l => l.Contains(popup._growthFollower.ToString()));
    }
}
