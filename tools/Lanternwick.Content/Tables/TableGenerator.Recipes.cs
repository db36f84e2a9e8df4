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
            string id = Id("r{0}{1:00}", s, j + 1);
            int price = j == 0 ? 0 : StagePrice((long)Math.Round(r.FirstCost * Math.Pow(r.CostGrowth, j - 1)), s);
            int followers = Followers(price);
            string needs = j == 0 ? "" : Id("r{0}{1:00}", s, j);
            // A dish for another burner waits for the stage's first burner of that kind.
            if (source.Cooker != (int)UnitSubCategoryType.Kitchen_Burner && j > 0) needs += Id("/k{0}{1}01", s, source.Cooker % 10);
            int cook = r.CookBase + (int)Math.Round(r.CookSpread * j / (double)Math.Max(1, stage.Recipes.Count - 1));
            double margin = r.MarginBase * Math.Pow(r.MarginGrowth, j) * Scale(s);
            _t._recipeTable.DataList.Add(new RecipeTableData
            {
                _ID = id, _Stage = s, _Type = (int)UnitSubCategoryType.Recipe_Normal, _CookingTime = cook, _prefab = id, _icon = "icon_" + id,
                _Name = id, _LinkedEventID = source.Event, _CostType = j == 0 ? DataMgr.PriceType.Free : DataMgr.PriceType.Money,
                _Unlock_cost = price, _Coin_Reward = 1 + j / 3 + (s - 1), _Unlock_ID = needs, _Popup_Celebrate = j == 0 ? "" : Id("p760{0}", s),
                _flexPoint = Flex(followers), _follow_growth = followers, _cooker = source.Cooker, _cookSound = source.CookSound,
                _eat = source.Eat, _eatSound = source.EatSound,
            });

            int previousUpgrade = 0;
            for (int level = 0; level < r.Levels; level++)
            {
                int sellMargin = Math.Max(1, (int)Math.Round(margin * Math.Pow(r.LevelMarginGrowth, level)));
                int upgrade = Tens(margin * r.UpgradeFactor * Math.Pow(r.UpgradeGrowth, level));
                _t._levelRecipeTable.DataList.Add(new LevelRecipeTableData
                {
                    _Stage = s, _ID = id, _Lv = level, _Exp_Sold = r.ExpSold[level], _Upgrade_Coast = upgrade,
                    _CookingTime = Math.Max(2, cook - level / 3), _flexPoint = level == 0 ? 0 : 1 + level / 3,
                    _Follow_growth = level == 0 ? 0 : Followers(previousUpgrade), _EventReward = source.Event.Length > 0 ? 1 + level / 2 : 0,
                    _Sell_Margin = sellMargin,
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
            int number = (s - 1) * stage.Customers.Count + i + 1;
            string id = Id("c{0:00}", number);
            _t._customerTable.DataList.Add(new CustomerTableData
            {
                _ID = id, _Stage = s, _Type = (int)UnitSubCategoryType.Customer_Normal, _Speed = c.Speed, _Pace = c.Pace, _Prefab = id,
                _Icon = "icon_" + id, _String_Name = id, _eatEndSound = 201 + number % 3, _Unlock_follow = c.Follow,
                _Coin_Reward = 2 + (s - 1) * 2, _Unlock_ID = c.Needs, _Critical = c.Critical,
                _Popup_Celebrate = number == 1 ? "" : Id("p730{0}", s), _Popup_Reaction = c.Reaction, _Signiture = "sig_" + id,
                _ComentA = Id("{0}.wait/wait.s{1}.1/wait.s{1}.2", id, s), _ComentB = Id("{0}.ate/ate.s{1}.1/ate.s{1}.2", id, s),
            });
        }
    }
}
