namespace Lanternwick.Game.Data;

/// <summary>Which string table a text lives in.</summary>
public enum StringType
{
    UI = 0,
    Game = 1,
    Celebrate = 2,
}
