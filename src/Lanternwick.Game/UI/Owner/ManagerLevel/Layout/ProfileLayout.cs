/*
 * Assembles the profile popup's object tree in code: a framed window, an inset panel, a scroll
 * view left empty, and one portrait button kept as a template. Build hands the scroll view, its
 * content and the template to ProfilePopupCtrl, which later clones the template once per level.
 * Portrait makes that template and wires its icon and state objects to ProfileButtonCtrl.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The profile picture choice: a grid of every level's portrait, the chosen one checked, the unreached ones locked.</summary>
public static class ProfileLayout
{
    private const int TitleText = 2702;
    /// <summary>
    /// Four columns with the popup's gap of 24 take 4 * 176 + 3 * 24 = 776, inside the 800 wide
    /// scroll view.
    /// </summary>
    public static readonly Vector2 ButtonSize = new(176f, 176f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<ProfilePopupCtrl>("ProfilePopup", new Vector2(900f, 1320f), "");
        var popup = (ProfilePopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        var body = frame.Body;
        var size = new Vector2(800f, 1100f);
        var panel = UIBuild.Image(body, "GridPanel", "panel_inset", Vector2.Zero, size + new Vector2(20f, 20f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        var (scroll, content) = OwnerWidgets.ScrollView(body, "Portraits", Vector2.Zero, size);
        popup._scrollRect = scroll;
        popup._btCenter = content;
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        // The inactive parent keeps the template hidden although Portrait leaves it active itself;
        // clones are placed under the scroll content instead.
        templates.gameObject.SetActive(false);
        popup._iconButtonPrefab = Portrait(templates).gameObject;
        return frame.Root;
    }

    private static ProfileButtonCtrl Portrait(Transform parent)
    {
        var root = UIBuild.Node(parent, "Portrait", Vector2.Zero, ButtonSize);
        var go = root.gameObject;
        go.SetActive(false);
        var ctrl = OwnerWidgets.Card<ProfileButtonCtrl>(root, c => c.OnClick, 0.95f);
        var free = UIBuild.Node(root, "Unlock", Vector2.Zero, ButtonSize);
        var chosen = UIBuild.Node(root, "Selected", Vector2.Zero, ButtonSize);
        UIBuild.StretchImage(chosen, "Frame", "slot_selected", Color.white, raycast: false);
        var icon = UIBuild.Image(root, "Icon", null, Vector2.Zero, ButtonSize - new Vector2(28f, 28f));
        icon.preserveAspect = true;
        ctrl._icon = icon;
        // The check sits by the round portrait's corner, clear of the face.
        UIBuild.Image(chosen, "Check", "icon_check", new Vector2(62f, -62f), new Vector2(60f, 60f)).preserveAspect = true;
        // Added after the icon so that the veil and lock draw over the portrait.
        var locked = UIBuild.Node(root, "Locked", Vector2.Zero, ButtonSize);
        UIBuild.StretchImage(locked, "Veil", "panel_inset", new Color(0.3f, 0.25f, 0.22f, 0.6f), raycast: false);
        UIBuild.Image(locked, "Lock", "icon_lock", Vector2.Zero, new Vector2(84f, 84f)).preserveAspect = true;
        // The order must match ProfileButtonCtrl.State, whose values index this array: 0 free, 1
        // chosen, 2 locked.
        ctrl._stateObjs = [free.gameObject, chosen.gameObject, locked.gameObject];
        foreach (var state in ctrl._stateObjs) state!.SetActive(false);
        go.SetActive(true);
        return ctrl;
    }
}
