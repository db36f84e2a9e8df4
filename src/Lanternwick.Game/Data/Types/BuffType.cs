namespace Lanternwick.Game.Data;

/// <summary>What a unit's buff acts on; every kind but <see cref="Bonus"/> shortens a duration.</summary>
public enum BuffType
{
    CustomerGenTime = 0,
    EatTime = 1,
    PayingTime = 2,
    OrderDelay = 3,
    Bonus = 4,
    HallWorkerHP = 5,
    KitchenWorkerHP = 6,
    CookingTime = 7,
    BowlWashingTime = 8,
    max = 9,
}
