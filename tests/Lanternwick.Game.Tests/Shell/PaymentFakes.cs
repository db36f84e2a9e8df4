using Lanternwick.Engine.Services;
using Lanternwick.Game.Shell;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>A wallet and a small shop: item 0 "gem_pack_1" (499 c), item 5 with no store id, package 3 "pkg_3", CEO level 2 "ceo_2".</summary>
internal sealed class FakePaymentData : IPaymentData
{
    public readonly Dictionary<GameValueType, long> Values = new();
    public readonly List<string> Calls = new();

    public bool IsEnoughPrice(PriceType type, long price) => Values.GetValueOrDefault(ValueOf(type)) >= price;
    public bool UseValue(GameValueType type, long count, bool notice)
    {
        Values[type] = Values.GetValueOrDefault(type) - count;
        Calls.Add($"use {type} {count}");
        return true;
    }
    public long GetValue(GameValueType type) => Values.GetValueOrDefault(type);
    public void MarkGameValueSave() => Calls.Add("mark");
    public void SaveMarkedFilesNow() => Calls.Add("save now");

    public string GetShopItemMarketID(int shopIdx) => shopIdx == 0 ? "gem_pack_1" : shopIdx == 5 ? "" : "item_" + shopIdx;
    public string GetShopPackageMarketID(int packageIdx) => "pkg_" + packageIdx;
    public string GetCeoMissionIAPRewardID(int level) => "ceo_" + level;
    public long GetIAPPrice(string productID) => productID switch { "gem_pack_1" => 499, "pkg_3" => 1999, "ceo_2" => 999, _ => 0 };
    public string GetIAPPriceString(string productID) => "table " + productID;
    public IReadOnlyList<ProductDefinition> GetStoreProducts() =>
    [
        new("gem_pack_1", ProductType.Consumable, 499, "Gems"), new("pkg_3", ProductType.Consumable, 1999, "Package"),
        new("ceo_2", ProductType.Consumable, 999, "CEO reward"), new("gem_pack_1", ProductType.Consumable, 499), new("", ProductType.Consumable),
    ];
    public bool GrantStoreProduct(string productID)
    {
        Calls.Add("grant " + productID);
        return GetIAPPrice(productID) > 0;
    }

    public string GetUIString(int id) => "ui" + id;
    public string GetStringWithID(int id, string value) => "ui" + id + " " + value;
    public string GetNotEnoughString(PriceType type) => "not enough " + type;

    private static GameValueType ValueOf(PriceType type) => Enum.Parse<GameValueType>(type.ToString());
}

/// <summary>Writes down every message; the ad-ticket popup's answer is given by the test.</summary>
internal sealed class FakePaymentPopups : IPaymentPopups
{
    public readonly List<string> Shown = new();
    public Action<int>? AdSkipAnswer;
    public bool Available { get; set; } = true;
    public bool IndicatorOpen { get; private set; }

    public void OpenNotiMsg(string text) => Shown.Add("toast " + text);
    public void OpenErrPopup(string text) => Shown.Add("error " + text);
    public void OpenIndicator(string text)
    {
        IndicatorOpen = true;
        Shown.Add("busy " + text);
    }
    public void CloseIndicator() => IndicatorOpen = false;
    public bool OpenAdSkip(Action<int> answer)
    {
        Shown.Add("ad skip");
        AdSkipAnswer = answer;
        return true;
    }
}
