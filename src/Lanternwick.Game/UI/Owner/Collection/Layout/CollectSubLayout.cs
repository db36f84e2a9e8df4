/*
 * Builds the popup for one collected unit and wires its parts into CollectSubPopupCtrl. The model
 * holder and the picture share one stage, and the controller's Refresh shows one and hides the
 * other by category.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>A collected unit: its name on the ribbon, a live model (or the dish's picture) between the paging arrows.</summary>
public static class CollectSubLayout
{
    public static GameObject Build()
    {
        var frame = PopupFrame.Build<CollectSubPopupCtrl>("CollectSubPopup", new Vector2(880f, 960f), "");
        var popup = (CollectSubPopupCtrl)frame.Ctrl;
        // The ribbon gets no fixed text key, because Refresh writes the unit's name into it.
        popup._nameText = frame.Title;
        var body = frame.Body;
        var stage = OwnerWidgets.Showcase(body, "Stage", new Vector2(0f, 70f), new Vector2(560f, 560f));
        var center = UIBuild.Node(stage.transform, "PrefabCenter", new Vector2(0f, -20f), UnitPreviewTemplates.Size);
        center.localScale = new System.Numerics.Vector3(1.35f, 1.35f, 1f);
        popup._prefabCenter = center.gameObject;
        var icon = UIBuild.Image(stage.transform, "Icon", null, Vector2.Zero, new Vector2(400f, 400f));
        icon.preserveAspect = true;
        popup._iconImg = icon;
        // The controller subscribes to paging in Awake and skips it if this field is null, so it
        // must be set before then.
        popup._changeIdxButtonCtrl = MenuWidgets.Arrows(body, 70f, 340f);

        var strip = UIBuild.Image(body, "Collected", "panel_butter", new Vector2(0f, -290f), new Vector2(340f, 70f));
        UIBuild.Image(strip.transform, "Check", "icon_check", new Vector2(-120f, 0f), new Vector2(56f, 56f)).preserveAspect = true;
        MenuWidgets.Label(strip.transform, "Text", CollectionLayout.CollectedText, new Vector2(30f, 1f), new Vector2(230f, 62f), 38,
            TextAnchor.MiddleCenter, UIColors.Cocoa);
        return frame.Root;
    }
}
