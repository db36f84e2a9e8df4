namespace Lanternwick.Game.Data;

/// <summary>What a guide quest asks for.</summary>
public enum MissionType
{
    None = 0,
    SellFood = 1,
    UnlockUnit = 2,
    ManagerLevel = 3,
    RecipeLevel = 4,
    WorkerLevel = 5,
}
