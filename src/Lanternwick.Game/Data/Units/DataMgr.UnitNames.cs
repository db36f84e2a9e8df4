namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const string NoIconID = "UnitIconName Err";
    private const string NoPrefabID = "err";
    private const string NoNameKey = "err";
    private const string NoNameMarker = "Err_UN_";
    private const string NoRowNameMarker = "Err_UNe_";

    // PERF: every order asks for its recipe's icon, so a localized id is joined once per icon and tag.
    private readonly Dictionary<(string icon, string tag), string> _localizedIconIDs = new();

    /// <summary>
    /// The unit's icon sprite; a localized icon gets "_" and the menu-image language's tag, except in
    /// Korean (the authoring language) and in languages without localized images.
    /// </summary>
    public string GetUnitIconID(string unitID, UnitMainCategory mainCategory)
    {
        if (!TryGetUnitRow(mainCategory, unitID, out var row) || row.Icon is not { } icon) return NoIconID;
        var language = Language;
        if (language.NowKorean() || !row.IconLocalized || !language.NowImageLocalizedLanguage()) return icon;
        var key = (icon, language.GetLanguageResourceTag(language.GetSelectedLanguageMenuImgType()));
        if (!_localizedIconIDs.TryGetValue(key, out var id)) _localizedIconIDs[key] = id = icon + "_" + key.Item2;
        return id;
    }

    /// <summary>The object template of a worker, customer, recipe, hall, kitchen or street unit; "err" otherwise.</summary>
    public string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory) =>
        TryGetUnitRow(mainCategory, unitID, out var row) ? row.Prefab ?? NoPrefabID : NoPrefabID;

    /// <summary>The build effect of a hall or kitchen unit; "" otherwise.</summary>
    public string GetUnitFxID(string unitID, UnitMainCategory mainCategory) =>
        mainCategory is UnitMainCategory.Hall or UnitMainCategory.Kitchen ? GetPlaceUnitRow(mainCategory, unitID)?.Fx ?? "" : "";

    /// <summary>The game-text key of the unit's name; "err" when it has none.</summary>
    public string GetUnitNameID(string unitID, UnitMainCategory mainCategory) => GetUnitNameKey(unitID, mainCategory) ?? NoNameKey;

    public string GetUnitName(string unitID) => GetUnitName(unitID, GetMainCategory(unitID));

    /// <summary>
    /// The unit's name in the selected language; "" when the key has no text. Without a category the
    /// id's own letter decides (so cars and room parts are found too), and for other letters each
    /// category from workers to celebrations is tried. "Err_UN_" + id when there is no key,
    /// "Err_UNe_" + id when no row has the id.
    /// </summary>
    public string GetUnitName(string unitID, UnitMainCategory mainCategory)
    {
        string? key;
        if (mainCategory == UnitMainCategory.None && GetMainCategory(unitID) is var letter && letter != UnitMainCategory.None)
        {
            mainCategory = letter;
            key = GetUnitNameKey(unitID, mainCategory);
        }
        else if (mainCategory == UnitMainCategory.None)
        {
            key = null;
            for (var c = UnitMainCategory.Worker; c <= UnitMainCategory.FxPopup && key is null; c += 10)
            {
                var found = GetUnitNameKey(unitID, c);
                if (found is not null && found != NoNameKey) (key, mainCategory) = (found, c);
            }
        }
        else
        {
            key = GetUnitNameKey(unitID, mainCategory);
        }

        if (key is null) return NoRowNameMarker + unitID;
        if (key == NoNameKey) return NoNameMarker + unitID;
        // Celebration names live with the other celebration texts.
        var texts = mainCategory == UnitMainCategory.FxPopup ? _textLookup._celebrateStringDic : _textLookup._gameStringDic;
        return texts.TryGetValue(key, out var text) ? text : "";
    }

    public string GetUnitDescription(string unitID, UnitMainCategory mainCategory) => "";

    // The name key; "err" for a category without names or an id without row among the keyed
    // categories, null when a row read directly (celebrations, room parts, cars) is missing.
    private string? GetUnitNameKey(string unitID, UnitMainCategory mainCategory)
    {
        if (TryGetUnitRow(mainCategory, unitID, out var row)) return row.NameKey;
        return mainCategory is UnitMainCategory.FxPopup or UnitMainCategory.OOTD or UnitMainCategory.Car ? null : NoNameKey;
    }
}
