namespace Lanternwick.Content.Art;

/// <summary>
/// Every name the art must provide, gathered from the tables (or, before they exist, from the id
/// scheme), with what the painters need to know to draw each: category, stage, kind.
/// </summary>
internal sealed partial class ArtManifest
{
    public sealed record Unit(string Id, string Prefab, string Icon, int Stage, int Type);

    public sealed record Skin(string Id, string Prefab, string Icon, string WorkerId, int WorkerType);

    public sealed record Recipe(string Id, string Prefab, string Icon, int Stage, int Eat);

    public sealed record Named(string Id, string Sprite, string Kind);

    public List<Unit> Customers { get; } = [];
    public List<Unit> Workers { get; } = [];
    public List<Skin> Skins { get; } = [];
    public List<Recipe> Recipes { get; } = [];
    public List<Unit> PlaceUnits { get; } = [];
    public List<Unit> Celebrations { get; } = [];
    public List<Unit> Cars { get; } = [];
    public List<Named> Posts { get; } = [];
    public List<Unit> RoomParts { get; } = [];
    public List<Named> ShopIcons { get; } = [];
    public List<Named> Packages { get; } = [];
    public List<Named> InviteIcons { get; } = [];
    public List<string> LanguageTags { get; } = [];
    public int ManagerLevels { get; set; }

    /// <summary>Localized copies: (variant name, base name).</summary>
    public List<(string Variant, string Base)> Localized { get; } = [];

    public bool FromTables { get; private set; }

    public static ArtManifest Load(string assetsRoot)
    {
        var rows = TableRows.Load(assetsRoot);
        return rows.Any ? FromRows(rows) : Defaults();
    }
}
