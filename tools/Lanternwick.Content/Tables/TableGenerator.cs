using System.Globalization;
using System.Text.Json;
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

/// <summary>
/// Turns the sources of content/tables/ into the rows of every table and the settings asset. Prices,
/// margins, rewards and thresholds come from the economy's formulas; the lists give the rest.
/// </summary>
internal sealed partial class TableGenerator
{
    private readonly ContentSources _src;
    private readonly EconomySource _eco;
    private readonly TableLinker _t = new();
    private GameSetting _setting = new();

    private TableGenerator(ContentSources sources)
    {
        _src = sources;
        _eco = sources.Economy;
    }

    public static (TableLinker tables, GameSetting setting) Generate(ContentSources sources)
    {
        var g = new TableGenerator(sources);
        g._setting = g.ReadSettingAsset();
        foreach (var stage in sources.Stages)
        {
            g.AddPlaces(stage);
            g.AddStreet(stage);
            g.AddRecipes(stage);
            g.AddWorkers(stage);
            g.AddCustomers(stage);
        }
        g.AddBuffRows();
        g.AddSkins();
        g.AddCelebrations();
        g.AddGarage();
        g.AddRoomParts();
        g.AddManagerLevels();
        g.AddGuideQuests();
        g.AddCeoAndInvites();
        g.AddShop();
        g.AddGameSettingRows();
        g.AddLists();
        g.SetThresholds();
        return (g._t, g._setting);
    }

    private GameSetting ReadSettingAsset()
    {
        // The asset's own strict metadata, reading the commented source.
        var options = new JsonSerializerOptions(TableJsonContext.Default.Options)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        var context = new TableJsonContext(options);
        try
        {
            return JsonSerializer.Deserialize(_src.SettingsAsset, context.GameSetting) ?? throw new InvalidDataException("empty");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("content/tables/settings.json: " + e.Message, e);
        }
    }

    private float Scale(int stage) => _eco.StageScale[stage - 1];

    /// <summary>A stage-1 amount on stage <paramref name="stage"/>, to whole tens.</summary>
    private int StagePrice(long stageOneAmount, int stage) => Tens(stageOneAmount * (double)Scale(stage));

    private static int Tens(double value)
    {
        double rounded = Math.Round(value / 10, MidpointRounding.AwayFromZero) * 10;
        if (rounded > int.MaxValue) throw new InvalidDataException($"a price of {rounded} does not fit a table column");
        return (int)rounded;
    }

    /// <summary>Followers for a purchase of this money price.</summary>
    private int Followers(long price) =>
        price <= 0 ? _eco.FreeFollowers : Math.Max(1, (int)Math.Round(_eco.FollowerK * Math.Pow(price, _eco.FollowerExp)));

    private int Flex(int followers) => Math.Max(1, (int)Math.Round(followers * _eco.FlexShare));

    /// <summary>"Gem-120" as a price kind and amount.</summary>
    private static (DataMgr.PriceType type, long amount) Price(string text)
    {
        var (kind, amount) = Pair(text);
        return (Enum.Parse<DataMgr.PriceType>(kind), amount);
    }

    /// <summary>"Gem-120" as a value kind and amount.</summary>
    private static (DataMgr.GameValueType type, long amount) Value(string text)
    {
        var (kind, amount) = Pair(text);
        return (Enum.Parse<DataMgr.GameValueType>(kind), amount);
    }

    private static (string kind, long amount) Pair(string text)
    {
        int dash = text.IndexOf('-');
        if (dash <= 0) throw new InvalidDataException($"'{text}' is not a \"Kind-amount\" pair");
        return (text[..dash], long.Parse(text[(dash + 1)..], CultureInfo.InvariantCulture));
    }

    private static string Id(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
