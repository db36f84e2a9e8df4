using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>Registers the restaurant's actors over the stage's plain defaults: customers, the worker object, the order and the trash.</summary>
public static class RestaurantTemplates
{
    public const int CustomerTemplateCount = 20;

    public static void Register()
    {
        StageTemplates.Register(StageTemplateBuilder.WorkerTemplateID, CharacterTemplates.WorkerRoot);
        StageTemplates.Register(StageTemplateBuilder.OrderTemplateID, OrderTemplate.Build);
        StageTemplates.Register(StageTemplateBuilder.TrashTemplateID, TrashTemplate.Build);
        for (int i = 1; i <= CustomerTemplateCount; i++) CharacterTemplates.RegisterCustomer($"c{i:00}");
        RunReport.Providers["served"] = () => InGameMgr.instance is null ? null : (int[])InGameMgr.ServedCount.Clone();
        RunReport.Providers["arrivals"] = () => InGameMgr.instance is null ? null : (int[])InGameMgr.ArrivedCount.Clone();
        RunReport.Providers["refused"] = () => InGameMgr.instance is null ? null : (int[])InGameMgr.RefusedCount.Clone();
        RunReport.Providers["orders"] = () => InGameMgr.instance is null ? null : OrdersByStage();
    }

    /// <summary>The orders of each stage by recipe, recipes in id order so reports compare line by line.</summary>
    private static SortedDictionary<string, int>[] OrdersByStage()
    {
        var stages = new SortedDictionary<string, int>[InGameMgr.OrderedCount.Length];
        for (int s = 0; s < stages.Length; s++) stages[s] = new SortedDictionary<string, int>(InGameMgr.OrderedCount[s], StringComparer.Ordinal);
        return stages;
    }
}
