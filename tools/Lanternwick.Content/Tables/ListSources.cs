/*
 * Gives the list-like table sources their shape: rows for sounds, celebrations, room parts, skins,
 * tutorial, languages and buffs, and root objects that group the rows of the garage, shop,
 * missions, information and game settings. ContentSources.Load fills them through
 * ContentJsonContext, which rejects unknown keys and null in these members. An omitted key keeps
 * its initializer, so a forgotten number reads as 0 and a forgotten text as its default, without
 * an error. References between rows are plain ids or text and are not checked here.
 */
namespace Lanternwick.Content;

public sealed class SoundSource
{
    public int Id { get; set; }
    public string File { get; set; } = "";
    public bool Repeat { get; set; }
}

/// <summary>
/// Customers is the one member here that takes a fraction; 1.5 in an integer member fails the load.
/// </summary>
public sealed class CelebrationSource
{
    public string Id { get; set; } = "";
    public int Type { get; set; }
    public int Stage { get; set; }
    public int Follow { get; set; }
    public int Money { get; set; }
    public int Gem { get; set; }
    public float Customers { get; set; }
    public int Coin { get; set; }
}

public sealed class GarageSource
{
    public List<CarSource> Cars { get; set; } = new();
    public List<string> Posts { get; set; } = new();
}

public sealed class CarSource
{
    public string Id { get; set; } = "";
    public string Needs { get; set; } = "";
    /// <summary>
    /// Down and Balance are long, so amounts above 2,147,483,647 load; the same amount in Takeover,
    /// an int, would fail.
    /// </summary>
    public long Down { get; set; }
    public int Takeover { get; set; }
    public long Balance { get; set; }
    public int Follow { get; set; }
    public int Flex { get; set; }
    public string Post { get; set; } = "";
    public int Dirty { get; set; }
    public int[] Wash { get; set; } = [];
    public int[] WashFlex { get; set; } = [];
}

public sealed class RoomPartSource
{
    public string Id { get; set; } = "";
    public int Category { get; set; }
    /// <summary>
    /// The price is text, so the JSON must quote it: a bare 100 fails the load.
    /// </summary>
    public string Price { get; set; } = "";
    public string Needs { get; set; } = "";
    public int Follow { get; set; }
    public int Flex { get; set; }
    public string Post { get; set; } = "";
    public string Event { get; set; } = "";
}

public sealed class SkinSource
{
    public string Id { get; set; } = "";
    public string Worker { get; set; } = "";
    public string Price { get; set; } = "";
    public int Follow { get; set; }
    public int Flex { get; set; }
    /// <summary>
    /// Pace and Hp accept fractions, while Follow and Flex must be whole numbers.
    /// </summary>
    public float Pace { get; set; }
    public float Hp { get; set; }
    public string Event { get; set; } = "";
}

public sealed class ShopSource
{
    public List<ShopItemSource> Items { get; set; } = new();
    public List<ShopPackageSource> Packages { get; set; } = new();
}

/// <summary>
/// Gives and Price are taken as raw text, so a mistake inside them does not show while the JSON is
/// read.
/// </summary>
public sealed class ShopItemSource
{
    public int Id { get; set; }
    public string Gives { get; set; } = "";
    public string Price { get; set; } = "";
    public int Limit { get; set; }
    public int LimitDay { get; set; }
    public string Img { get; set; } = "";
    public string Store { get; set; } = "";
}

public sealed class ShopPackageSource
{
    public int Id { get; set; }
    public string Price { get; set; } = "";
    public int Consume { get; set; }
    /// <summary>
    /// A number here, unlike the text Name of a language row; quoted text fails the load.
    /// </summary>
    public int Name { get; set; }
    public int Limit { get; set; }
    public int LimitDay { get; set; }
    public int Discount { get; set; }
    public int Value { get; set; }
    public string Rewards { get; set; } = "";
    public string Store { get; set; } = "";
}

/// <summary>
/// Each group starts as an empty collection, so a file without one of them still loads and can be
/// looped over without a null check.
/// </summary>
public sealed class MissionSource
{
    public List<GuideQuestSource> GuideQuests { get; set; } = new();
    public int[] QuestManagerLevels { get; set; } = [];
    public List<CeoMissionSource> CeoMissions { get; set; } = new();
    public List<InviteSource> Invites { get; set; } = new();
    public List<EventSource> Events { get; set; } = new();
}

public sealed class GuideQuestSource
{
    public string Type { get; set; } = "";
    public string Target { get; set; } = "";
    public int Option { get; set; }
    public int Text { get; set; }
    public string TextOption { get; set; } = "";
    public string Reward { get; set; } = "";
}

public sealed class CeoMissionSource
{
    public int Mission { get; set; }
    public int Count { get; set; }
    public string Rewards { get; set; } = "";
    /// <summary>
    /// A whole number here, unlike the text Price of the shop rows, so it must stand without
    /// quotes.
    /// </summary>
    public int Price { get; set; }
    public string Store { get; set; } = "";
}

public sealed class InviteSource
{
    public int Count { get; set; }
    public string Reward { get; set; } = "";
    public string Icon { get; set; } = "";
}

public sealed class EventSource
{
    public string Id { get; set; } = "";
    public int Name { get; set; }
    /// <summary>
    /// Start and End stay text, so their format is not checked at loading.
    /// </summary>
    public string Start { get; set; } = "";
    public string End { get; set; } = "";
    public string Currency { get; set; } = "";
    public int Package { get; set; }
}

/// <summary>
/// Start, Box, Finger, Target and Wait fall back to "None" rather than empty text, so a row needs
/// to name only those it uses. Type has no such fallback and reads as empty text.
/// </summary>
public sealed class TutorialRowSource
{
    public int Id { get; set; }
    public string Type { get; set; } = "";
    public string Start { get; set; } = "None";
    public int Option { get; set; }
    public string Box { get; set; } = "None";
    public int Text { get; set; }
    public string Finger { get; set; } = "None";
    public string Target { get; set; } = "None";
    public string Wait { get; set; } = "None";
    public float WaitOption { get; set; }
}

public sealed class InformationSource
{
    public List<InformationRowSource> Rows { get; set; } = new();
    public List<LogUnitSource> LogUnits { get; set; } = new();
}

public sealed class InformationRowSource
{
    public string Id { get; set; } = "";
    public string Unit { get; set; } = "";
    public string Popup { get; set; } = "";
    public string Target { get; set; } = "";
    public int[] Texts { get; set; } = [];
}

public sealed class LogUnitSource
{
    public string Unit { get; set; } = "";
    public int Pos { get; set; }
}

public sealed class GameSettingSource
{
    public List<GameSettingRowSource> Rows { get; set; } = new();
    public List<string> Attendance { get; set; } = new();
    /// <summary>
    /// Leaving the block out gives an instance whose numbers are all 0, not null, so a reader must
    /// allow for 0 in Steps and AdFactor.
    /// </summary>
    public DailySalesSource DailySales { get; set; } = new();
}

public sealed class GameSettingRowSource
{
    public int Id { get; set; }
    /// <summary>
    /// The array may have any length, and an omitted one is empty, so check the length before
    /// indexing.
    /// </summary>
    public int[] Values { get; set; } = [];
}

public sealed class DailySalesSource
{
    public int Steps { get; set; }
    public int MaxStep { get; set; }
    /// <summary>
    /// Long, while the growth beside it is a float; a product of the two is a float and loses
    /// exactness for large targets.
    /// </summary>
    public long FirstTarget { get; set; }
    public float TargetGrowth { get; set; }
    public int Gems { get; set; }
    public int GemsPerStep { get; set; }
    public int AdFactor { get; set; }
}

public sealed class LanguageSource
{
    public int Id { get; set; }
    /// <summary>
    /// A row that omits this key reads as not active.
    /// </summary>
    public bool Active { get; set; }
    public bool ImgLocalized { get; set; }
    public string Code { get; set; } = "";
    public string Tag { get; set; } = "";
    public string Name { get; set; } = "";
    public string[] Fonts { get; set; } = [];
    public string TutoImg { get; set; } = "";
    public string MenuImg { get; set; } = "";
    public bool StyleNormal { get; set; }
}

/// <summary>
/// Common is false unless the row sets it.
/// </summary>
public sealed class BuffRowSource
{
    public int Type { get; set; }
    public string Buff { get; set; } = "";
    public bool Common { get; set; }
}
