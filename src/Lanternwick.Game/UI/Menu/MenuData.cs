using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// What the menu, unit, lock and celebration screens read around the data manager: the shown stage,
/// unit icons, and the renewal of the shown unit lists.
/// </summary>
internal static class MenuData
{
    /// <summary>The stage the camera shows; the last selected one while no play scene runs.</summary>
    public static int CurrentStage => InGameMgr.instance?.GetCurrentStage() ?? DataMgr.Instance?.GetLastSelectedStage() ?? 0;

    /// <summary>A unit icon by its sprite name, from the loaded atlases; null before they load.</summary>
    public static Sprite? GetSprite(string spriteName) =>
        ResourceMgr.Instance?.GetSprite(spriteName) ?? (UIArt.Has(spriteName) ? UIArt.Get(spriteName) : null);

    /// <summary>Shows <paramref name="sprite"/> in the image, or nothing (never a blank white box) when there is none.</summary>
    public static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.sprite = sprite;
        image.enabled = sprite is not null;
    }
}
