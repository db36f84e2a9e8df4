namespace Lanternwick.Game.Data;

/// <summary>What a guide quest's text is formatted with.</summary>
public enum GuideTextOptionType
{
    Name = 0,
    Count = 1,
    All = 2,
    No = 3,
}
