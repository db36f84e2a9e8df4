/*
 * Generates the dishes of a stage with all their levels, and the stage's customers. List position
 * decides nearly everything about a dish: its id, price, cooking time, margin and prerequisite.
 * The base margin computed for a dish then feeds both the sale margin and the upgrade price of
 * each level. SetThresholds needs the finished recipe rows, as it sets their follower thresholds
 * from the prices.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddRecipes(StageSource stage)
    {
        int s = stage.Stage;
        var r = _eco.Recipes;
        for (int j = 0; j < stage.Recipes.Count; j++)
        {
            var source = stage.Recipes[j];
            // Numbers start at 1: the third dish of stage 2 is r203.
            string id = Id("r{0}{1:00}", s, j + 1);
            // The first dish is free and the second costs FirstCost before stage scaling, hence
            // the exponent j - 1.
            int price = j == 0 ? 0 : StagePrice((long)Math.Round(r.FirstCost * Math.Pow(r.CostGrowth, j - 1)), s);
            int followers = Followers(price);
            // As j counts from 0, it is also the number of the previous dish. On stage 2 the third
            // dish needs r202; with a cooker type ending in 3 this becomes r202/k2301, matching
            // the tier 1 kitchen id from AddPlaces.
            string needs = j == 0 ? "" : Id("r{0}{1:00}", s, j);
            // A dish for another burner waits for the stage's first burner of that kind.
            if (source.Cooker != (int)UnitSubCategoryType.Kitchen_Burner && j > 0) needs += Id("/k{0}{1}01", s, source.Cooker % 10);
            // Spreads the times evenly over the menu: base 10, spread 6 and four dishes give 10,
            // 12, 14 and 16. Max avoids a division by zero when there is just one dish.
            int cook = r.CookBase + (int)Math.Round(r.CookSpread * j / (double)Math.Max(1, stage.Recipes.Count - 1));
            double margin = r.MarginBase * Math.Pow(r.MarginGrowth, j) * Scale(s);
            _t._recipeTable.DataList.Add(new RecipeTableData
            {
                ID = id, Stage = s, Type = (int)UnitSubCategoryType.Recipe_Normal, CookingTime = cook, prefab = id, icon = "icon_" + id,
                Name = id, LinkedEventID = source.Event, CostType = j == 0 ? DataMgr.PriceType.Free : DataMgr.PriceType.Money,
                Unlock_cost = price, Coin_Reward = 1 + j / 3 + (s - 1), Unlock_ID = needs, Popup_Celebrate = j == 0 ? "" : Id("p760{0}", s),
                flexPoint = Flex(followers), follow_growth = followers, cooker = source.Cooker, cookSound = source.CookSound,
                eat = source.Eat, eatSound = source.EatSound,
            });

            // Holds the price paid to reach the current level, since an upgrade cost is stored on
            // the level it starts from.
            int previousUpgrade = 0;
            for (int level = 0; level < r.Levels; level++)
            {
                // Rounding could bring a small margin to 0, so every dish earns at least 1.
                int sellMargin = Math.Max(1, (int)Math.Round(margin * Math.Pow(r.LevelMarginGrowth, level)));
                int upgrade = Tens(margin * r.UpgradeFactor * Math.Pow(r.UpgradeGrowth, level));
                // Every third level cuts cooking by one, never below 2. Level 0 gives no followers
                // because the dish's own row already does, and only dishes linked to an event give
                // an event reward.
                _t._levelRecipeTable.DataList.Add(new LevelRecipeTableData
                {
                    Stage = s, ID = id, Lv = level, Exp_Sold = r.ExpSold[level], Upgrade_Coast = upgrade,
                    CookingTime = Math.Max(2, cook - level / 3), flexPoint = level == 0 ? 0 : 1 + level / 3,
                    Follow_growth = level == 0 ? 0 : Followers(previousUpgrade), EventReward = source.Event.Length > 0 ? 1 + level / 2 : 0,
                    Sell_Margin = sellMargin,
                });
                previousUpgrade = upgrade;
            }
        }
    }

    private void AddCustomers(StageSource stage)
    {
        int s = stage.Stage;
        for (int i = 0; i < stage.Customers.Count; i++)
        {
            var c = stage.Customers[i];
            // Numbers run on across stages: with four customers each, the second of stage 3 is 2 *
            // 4 + 1 + 1 = 10, or c10. All stages need the same count, or ids would overlap or
            // leave gaps.
            int number = (s - 1) * stage.Customers.Count + i + 1;
            string id = Id("c{0:00}", number);
            // The end-of-meal sound cycles through 201 to 203, and only the very first customer
            // appears without a celebration popup.
            _t._customerTable.DataList.Add(new CustomerTableData
            {
                ID = id, Stage = s, Type = (int)UnitSubCategoryType.Customer_Normal, Speed = c.Speed, Pace = c.Pace, Prefab = id,
                Icon = "icon_" + id, String_Name = id, eatEndSound = 201 + number % 3, Unlock_follow = c.Follow,
                Coin_Reward = 2 + (s - 1) * 2, Unlock_ID = c.Needs, Critical = c.Critical,
                Popup_Celebrate = number == 1 ? "" : Id("p730{0}", s), Popup_Reaction = c.Reaction, Signiture = "sig_" + id,
                ComentA = Id("{0}.wait/wait.s{1}.1/wait.s{1}.2", id, s), ComentB = Id("{0}.ate/ate.s{1}.1/ate.s{1}.2", id, s),
            });
        }
    }
}
