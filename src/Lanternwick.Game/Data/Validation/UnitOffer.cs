namespace Lanternwick.Game.Data;

/// <summary>
/// One thing the player can buy at one place, with the threshold, price and rewards the unlock rules
/// give it there (hall and kitchen units scaled by their menu line). Used by the reachability check
/// and the content tool's balance run.
/// </summary>
internal sealed class UnitOffer
{
    public required OfferKind Kind { get; init; }
    public required string Id { get; init; }
    public required string Table { get; init; }
    public required int Row { get; init; }
    public int Sub { get; init; }
    public int Stage { get; init; }
    public int Pos { get; init; }
    public DataMgr.PriceType PriceType { get; init; }
    public long Price { get; init; }
    public int Threshold { get; init; }
    public string[] Prerequisites { get; init; } = [];
    public int Followers { get; init; }
    public int Flex { get; init; }
    public float Buff { get; init; }

    /// <summary>For skins, the worker that wears them; for manager levels, the level.</summary>
    public string Owner { get; init; } = "";
    public int Level { get; init; }

    public (string id, int sub, int stage, int pos) PlaceKey => (Id, Sub, Stage, Pos);

    public override string ToString() => Kind is OfferKind.Place ? $"{Id}@{Stage + 1}.{Pos + 1}" : Id;
}
