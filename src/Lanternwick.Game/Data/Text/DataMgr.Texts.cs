namespace Lanternwick.Game.Data;

// The text lookups other subsystems ask the data manager for, in the selected language.
public partial class DataMgr
{
    public string GetUIString(int id) => _textLookup.GetUIString(id);

    public string GetStageName(int stage) => _textLookup.GetStageName(stage);

    public string GetStringWithID(int id, string value) => _textLookup.GetStringWithID(id, value);

    public string GetNotEnoughString(PriceType type) => _textLookup.GetNotEnoughString(type);
}
