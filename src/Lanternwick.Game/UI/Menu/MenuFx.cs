using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The fly-in of a gain from a screen's control to its value bar: the heads-up display owns the bars
/// and their effect, so a screen hands the gain to it; without a display in the scene nothing flies.
/// </summary>
internal static class MenuFx
{
    public static void FlyIn(DataMgr.GameValueType type, long count, RectTransform from)
    {
        if (count <= 0) return;
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(type, (int)Math.Min(count, int.MaxValue), from);
    }
}
