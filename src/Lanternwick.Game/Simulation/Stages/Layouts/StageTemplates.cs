using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// World objects every stage uses (a customer, the order, the trash, a burner's flame) are built once
/// per stage under that stage's look-ups (<see cref="WorldAtlases.ForStage"/>), so their pictures come
/// from the stage's own page and a busy frame stays on it. The plain id stays registered too.
/// </summary>
public static class StageTemplates
{
    public const int StageCount = 5;

    /// <summary>The id of <paramref name="id"/>'s template as drawn on stage <paramref name="stageIdx"/> (0-4).</summary>
    public static string Id(string id, int stageIdx) => id + "@stage" + (stageIdx + 1);

    /// <summary>Registers the template under its id and once more for every stage.</summary>
    public static void Register(string id, Func<GameObject> build)
    {
        Templates.Register(id, build);
        for (int s = 0; s < StageCount; s++)
        {
            int stage = s;
            Templates.Register(Id(id, stage), () =>
            {
                using var scope = WorldAtlases.ForStage(stage);
                return build();
            });
        }
    }

    /// <summary>The stage's own template of <paramref name="id"/>, else the plain one.</summary>
    public static GameObject? Get(string id, int stageIdx)
    {
        string own = Id(id, stageIdx);
        return Templates.Has(own) ? Templates.Get(own) : Templates.Get(id);
    }

    /// <summary>As <see cref="ResourceMgr.GetPrefab"/>, the stage's own template first.</summary>
    public static GameObject? Prefab(string id, int stageIdx)
    {
        var res = ResourceMgr.Instance;
        if (res is null || string.IsNullOrEmpty(id)) return null;
        return (stageIdx is >= 0 and < StageCount ? res.GetPrefab(Id(id, stageIdx)) : null) ?? res.GetPrefab(id);
    }
}
