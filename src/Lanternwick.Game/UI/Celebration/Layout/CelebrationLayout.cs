using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The celebration: no window, only the effect over the dim, popping in like every popup, with a
/// round close button that appears once the celebration may be closed. A tap on the dim closes it too.
/// </summary>
public static class CelebrationLayout
{
    private static readonly Vector2 Size = new(1000f, 1240f);

    public static GameObject Build()
    {
        var root = UIBuild.Stretch(null, "CelebratePopup").gameObject;
        root.SetActive(false);
        // Its own dark backdrop: the celebration often opens over other popups, which the manager's dim
        // lies behind. A tap on it is a tap on the close button (refused while the first showing holds).
        var backdrop = UIBuild.StretchImage(root.transform, "Backdrop", "ui_white", UIColors.Dim.WithAlpha(0.9f), raycast: true);
        var dim = backdrop.gameObject.AddComponent<DimBackdrop>();
        dim._image = backdrop;
        dim._alpha = backdrop.color.a;
        var window = UIBuild.Node(root.transform, PopupAnimation.WindowPath, new Vector2(0f, -20f), Size);
        var popup = root.AddComponent<CelebratePopupCtrl>();
        var tap = backdrop.gameObject.AddComponent<Button>();
        tap.transition = SelectionTransition.None;
        tap.onClick.AddListener(popup.OnClickCloseButton);
        popup._useAnim = true;
        popup._anim = PopupAnimation.Attach(root);
        popup._center = UIBuild.Node(window, "Center", Vector2.Zero, Size).gameObject;
        var close = UIBuild.Button(window, "CloseButton", "btn_close", new Vector2(-30f, -30f), new Vector2(120f, 120f), popup.OnClickCloseButton);
        close.rectTransform().Anchor(1f, 1f);
        popup._closeBT = close.gameObject;
        return root;
    }

    /// <summary>The shared effect: rays, the row's picture under its name, what is celebrated, and the unlock line.</summary>
    public static GameObject BuildEffect()
    {
        var rt = UIBuild.Node(null, "CelebrateEffect", Vector2.Zero, Size);
        var go = rt.gameObject;
        go.SetActive(false);
        var fx = go.AddComponent<CelebrateEffectCtrl>();

        var rays = UIBuild.Image(rt, "Rays", "fx_rays", new Vector2(0f, 170f), new Vector2(1060f, 1060f));
        rays.color = new Color(1f, 0.86f, 0.45f, 0.5f);
        fx._rays = rays.rectTransform;
        var glow = UIBuild.Image(rt, "Glow", "fx_glow", new Vector2(0f, 170f), new Vector2(760f, 640f));
        glow.color = new Color(1f, 0.97f, 0.85f, 0.9f);
        Confetti(rt);

        var picture = UIBuild.Image(rt, "Picture", null, new Vector2(0f, 170f), new Vector2(620f, 480f));
        picture.preserveAspect = true;
        fx._picture = picture;

        var ribbon = UIBuild.Image(rt, "Ribbon", "popup_ribbon", new Vector2(0f, 460f), new Vector2(820f, 150f));
        fx._title = MenuWidgets.Fitted(ribbon.transform, "Title", new Vector2(0f, 8f), new Vector2(680f, 110f), 60, TextAnchor.MiddleCenter, UIColors.Snow);
        fx._title.WithOutline(UIColors.Cocoa, 4f);

        var group = UIBuild.Node(rt, "Type", new Vector2(0f, -250f), new Vector2(800f, 300f));
        var type = group.gameObject.AddComponent<CelebrateTypeCtrl>();
        var halo = UIBuild.Image(group, "Halo", null, new Vector2(0f, 40f), new Vector2(240f, 240f));
        halo.preserveAspect = true;
        halo.color = new Color(1f, 1f, 1f, 0.35f);
                var icon = UIBuild.Image(group, "Icon", null, new Vector2(0f, 40f), new Vector2(180f, 180f));
        icon.preserveAspect = true;
        type._iconImg = icon;
        type._subIconImgs = [halo];
        var name = MenuWidgets.Fitted(group, "Name", new Vector2(0f, -100f), new Vector2(760f, 70f), 52, TextAnchor.MiddleCenter, UIColors.Snow);
        name.WithOutline(UIColors.Cocoa, 3f);
        var desc = MenuWidgets.Fitted(group, "Desc", new Vector2(0f, -150f), new Vector2(760f, 46f), 34, TextAnchor.MiddleCenter, UIColors.Cream);
        type._texts = [name, desc];
        fx._typeGroup = group.gameObject;

        var strip = UIBuild.Image(rt, "Unlock", "panel_paper", new Vector2(0f, -520f), new Vector2(860f, 120f));
        fx._unlockText = MenuWidgets.Fitted(strip.transform, "Text", new Vector2(0f, 2f), new Vector2(800f, 100f), 40, TextAnchor.MiddleCenter, UIColors.Ink);
        return go;
    }

    private static void Confetti(RectTransform parent)
    {
        (float X, float Y, int Frame, float Size)[] bits =
        [
            (-400f, 430f, 0, 120f), (390f, 380f, 2, 110f), (-430f, -40f, 4, 100f), (420f, -90f, 1, 120f), (-300f, 560f, 3, 90f), (310f, 580f, 5, 95f),
        ];
        foreach (var b in bits)
            UIBuild.Image(parent, "Confetti" + b.Frame, "fx_confetti_" + b.Frame, new Vector2(b.X, b.Y), new Vector2(b.Size, b.Size)).preserveAspect = true;
    }
}
