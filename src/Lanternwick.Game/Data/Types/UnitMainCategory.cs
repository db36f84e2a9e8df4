namespace Lanternwick.Game.Data;

/// <summary>Unit families, in tens; the first letter of an id names one ("wcrhkspov").</summary>
public enum UnitMainCategory
{
    None = 0,
    Worker = 10,
    Customer = 20,
    Recipe = 30,
    Hall = 40,
    Kitchen = 50,
    Street = 60,
    FxPopup = 70,
    OOTD = 80,
    Car = 90,
}
