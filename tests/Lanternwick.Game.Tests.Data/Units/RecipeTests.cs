/*
 * Checks what the manager answers about recipes and the kitchen: table rows, burner kinds, cooking
 * times, bowls per sink and the recipe picked for an order. Some answers come from the tables
 * alone, others also depend on what is unlocked, so the tests unlock units or edit saved records
 * first. Unknown ids and indexes are tried along with good ones, because the look-ups answer with
 * a fallback value and do not throw.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Recipe rows, burner kinds, cooking times and sink capacity.</summary>
[Collection("World")]
public sealed class RecipeTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// An unknown recipe gives 0, the same answer as r101, so 0 does not prove that the row exists.
    /// </summary>
    [Theory]
    [InlineData("r101", 0)]
    [InlineData("r102", 2)]
    [InlineData("r202", 3)]
    [InlineData("r999", 0)]
    public void A_recipe_needs_the_burner_of_its_cooker(string id, int burner) => Assert.Equal(burner, _s.Mgr.GetRecipeBurnerType(id));

    /// <summary>
    /// The two look-ups part ways on an index they do not know: 4 gives None from one and
    /// Kitchen_Floor from the other. That is why the way back to an index is tried only up to 3.
    /// </summary>
    [Theory]
    [InlineData(0, UnitSubCategoryType.Kitchen_Burner, UnitSubCategoryType.Kitchen_Burner)]
    [InlineData(2, UnitSubCategoryType.Kitchen_BurnerC, UnitSubCategoryType.Kitchen_BurnerC)]
    [InlineData(3, UnitSubCategoryType.Kitchen_BurnerD, UnitSubCategoryType.Kitchen_BurnerD)]
    [InlineData(4, UnitSubCategoryType.None, UnitSubCategoryType.Kitchen_Floor)]
    public void Burner_kinds_both_ways(int idx, UnitSubCategoryType byType, UnitSubCategoryType byIdx)
    {
        var m = _s.Mgr;
        Assert.Equal((byType, byIdx), (m.GetBurnerType(idx), m.GetBurnerTypeFromIdx(idx)));
        if (idx <= 3) Assert.Equal(idx, m.GetBurnerTypeIdx(byType));
    }

    [Fact]
    public void Cooking_time_follows_the_saved_level_and_reads_level_0_while_locked()
    {
        var m = _s.Mgr;
        // r102 is still locked in a first run, so there is no saved level and its level 0 time is
        // read.
        Assert.Equal(3f, m.GetRecipeCookingTime("r102", true));
        var r101 = m._unlockRecipes[0]["r101"];
        r101._level.SetValue(2);
        m._unlockRecipes[0]["r101"] = r101;
        Assert.Equal(6f, m.GetRecipeCookingTime("r101", false));
        Assert.Equal(0f, m.GetRecipeCookingTime("r999", false));
    }

    [Fact]
    public void Sinks_hold_the_bowls_of_the_best_sink_unlocked_at_their_place()
    {
        var m = _s.Mgr;
        Assert.Equal(4, m.GetKitchenSinkBowlCountMax(0, 0));
        _s.Unlock("k1202", UnitSubCategoryType.Kitchen_Sink, 0, 0);
        // The best sink counts, not the sum: 4 bowls and then 6 give 6, not 10. The two places
        // checked next have no sink and hold 0.
        Assert.Equal(6, m.GetKitchenSinkBowlCountMax(0, 0));
        Assert.Equal(0, m.GetKitchenSinkBowlCountMax(1, 0));
        Assert.Equal(0, m.GetKitchenSinkBowlCountMax(0, 1));
        Assert.Equal((6, 0, 0), (m.GetSinkWashingCount("k1202"), m.GetSinkWashingCount("k9"), m.GetKitchenSinkBowlCount("k9")));
    }

    [Fact]
    public void Recipe_rows_by_index_and_stage()
    {
        var m = _s.Mgr;
        m._textLookup._gameStringDic["r102"] = "Soup";
        m._textLookup._uiStringDic[70001] = "No {0} here";
        m._textLookup._uiStringDic[72057] = "burner C";
        Assert.Equal((3, 2, 10, 0), (m.GetRecipeCount(0), m.GetRecipeCount(1), m.GetRecipeCount(2), m.GetRecipeCount(5)));
        // A missing recipe has table index -1 but stage 0, so only the table index tells it apart
        // from a real recipe of stage 0.
        Assert.Equal(("r102", "Soup", 1, -1), (m.GetRecipeUnitID(1), m.GetRecipeName(1), m.GetRecipeStageIdx("r202"), m.GetRecipeTableIdx("r9")));
        Assert.Equal(0, m.GetRecipeStageIdx("r9"));
        Assert.Equal(("r103", "", ""), (m.GetEventRecipeIDInStage(0, "E2"), m.GetEventRecipeIDInStage(1, "E2"), m.GetEventRecipeIDInStage(0, "")));
        // The burner's name is a text of its own that fills the {0} of the outer one.
        Assert.Equal("No burner C here", m.GetNoPlaceCookString(1, 2));
        Assert.Same(m._tableLookups._recipeDic["r201"], m.GetRecipeData("r201"));
    }

    [Fact]
    public void Orders_pick_evenly_among_the_stages_unlocked_recipes_or_take_the_running_special()
    {
        var m = _s.Mgr;
        // A fixed seed makes the draws the same on each run, so the range check below cannot fail
        // by chance.
        m.RandomSource = new Random(3);
        Assert.Equal("", m.GetRandomOrderRecipeID(1));
        _s.Unlock("r102", UnitSubCategoryType.Recipe_Normal);
        _s.Unlock("r103", UnitSubCategoryType.Recipe_Normal);
        var counts = new Dictionary<string, int>();
        for (int i = 0; i < 3000; i++)
        {
            var id = m.GetRandomOrderRecipeID(0);
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }
        Assert.Equal(["r101", "r102", "r103"], counts.Keys.Order());
        // 3000 draws over three recipes average 1000 each; the 150 allowed either way is nearly
        // six standard deviations of about 26.
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));

        // With this setting at 100 and time left in the slot, r103 has to come up each time. Even
        // draws would give it twenty times running only about once in 3.5 billion.
        m._tableLookups._gameSettingTableDic[902] = new GameSettingTableData { ID = 902, Value1 = 100 };
        m._specialMenuSlotState[0][0]._unitID = "r103";
        m._specialMenuSlotState[0][0]._remainSec = 30;
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("r103", m.GetRandomOrderRecipeID(0)));
    }
}
