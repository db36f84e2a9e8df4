namespace Lanternwick.Game.Data;

/// <summary>
/// What buying a unit asks for: a follower count, a prerequisite list and the place the
/// prerequisites of the same sub category are checked at.
/// </summary>
public readonly struct UnlockRequirement(long followerCount, string condition, char separator, int stage, int posNumber)
{
    /// <summary>No threshold and no prerequisites (customers, celebrations, skins and the like).</summary>
    public static readonly UnlockRequirement None = new(0, "", '/', 0, 0);

    public long FollowerCount { get; } = followerCount;

    /// <summary>Prerequisite ids, <see cref="Separator"/>-separated; empty for none.</summary>
    public string Condition { get; } = condition;

    /// <summary>'/' for unit rows, '_' for customer rows.</summary>
    public char Separator { get; } = separator;

    public int Stage { get; } = stage;

    public int PosNumber { get; } = posNumber;

    /// <summary>The prerequisite ids without empty pieces ("r101//h1101" names two units).</summary>
    public string[] ConditionIDs() =>
        string.IsNullOrEmpty(Condition) ? [] : Condition.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
