namespace Lanternwick.Game.Data;

/// <summary>Which language code a localised image asks for.</summary>
public enum MultiLangSelectType
{
    Normal = 0,
    Tuto = 1,
    Menu = 2,
}
