namespace Lanternwick.Game.Data;

// The text lookups other subsystems ask the data manager for, in the selected language.
public partial class DataMgr
{
    public string GetUIString(int id) => _textLookup.GetUIString(id);

    public string GetStageName(int stage) => _textLookup.GetStageName(stage);
}
