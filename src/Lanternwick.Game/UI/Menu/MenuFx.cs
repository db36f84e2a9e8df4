using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The fly-in of a gain from a screen's control to its value bar. The heads-up display owns the bars
/// and their effect; a screen hands the gain here and the display, once it is in the scene, plays it.
/// </summary>
internal static class MenuFx
{
    /// <summary>Set by the heads-up display while it is in the scene.</summary>
    public static Action<DataMgr.GameValueType, long, RectTransform>? CreateValueAddFx_UItoUI;

    public static void FlyIn(DataMgr.GameValueType type, long count, RectTransform from)
    {
        if (count <= 0) return;
        CreateValueAddFx_UItoUI?.Invoke(type, count, from);
    }
}
