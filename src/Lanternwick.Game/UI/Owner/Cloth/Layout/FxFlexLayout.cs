/*
 * Builds the flex effect under a given parent and the animation that drives it. Build creates the
 * hidden tree, puts FxFlexAniCtrl and an Animator on the "Effect" node and wires FxFlexCtrl to
 * them; Controller makes the clip once and shares it between builds. The clip finds its targets by
 * node name below "Effect", so the names in the two methods must stay equal. At the clip's end an
 * event calls EndAni, which lets FxFlexCtrl close.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// The flex reward effect, built into the screen that shows it: over a dim, golden rays turn behind
/// the item's icon while sparkles burst and "Flex!" pops up; the animation reports its end.
/// </summary>
public static class FxFlexLayout
{
    private const int TitleText = 2718;
    /// <summary>
    /// Seconds. The last sparkle fades at 0.79 + 0.6 = 1.39, so a length below that would cut it
    /// off.
    /// </summary>
    private const float Length = 1.6f;

    /// <summary>
    /// Can be shared because the clip holds no instance: its end event is handed the component to
    /// call.
    /// </summary>
    private static AnimatorController? _controller;

    /// <summary>The effect over the whole of <paramref name="parent"/>, hidden until its owner opens it.</summary>
    public static FxFlexCtrl Build(Transform parent)
    {
        var root = UIBuild.Stretch(parent, "FxFlex");
        var go = root.gameObject;
        go.SetActive(false);
        // Catches taps over the whole area, and carries the close button added further down.
        var dim = UIBuild.StretchImage(root, "Dim", "ui_white", UIColors.Dim, raycast: true);
        var window = UIBuild.Node(root, PopupAnimation.WindowPath, Vector2.Zero, new Vector2(760f, 760f));
        // Its own node inside the window, so this effect's animator stays apart from the popup's
        // opening and closing motion.
        var effect = UIBuild.Node(window, "Effect", Vector2.Zero, new Vector2(760f, 760f));
        var rays = UIBuild.Image(effect, "Rays", "fx_rays", Vector2.Zero, new Vector2(760f, 760f));
        rays.color = new Color(1f, 0.86f, 0.45f, 0.75f);
        var glow = UIBuild.Image(effect, "Glow", "fx_glow", Vector2.Zero, new Vector2(520f, 520f));
        glow.color = new Color(1f, 0.97f, 0.85f, 0.95f);
        // Groups the item icon and the flex badge so that one scale curve pops both.
        var iconBack = UIBuild.Node(effect, "IconBack", new Vector2(0f, 30f), new Vector2(300f, 300f));
        UIBuild.Image(iconBack, "Flex", "icon_Flex", new Vector2(110f, -110f), new Vector2(110f, 110f)).preserveAspect = true;
        var icon = UIBuild.Image(iconBack, "Icon", "icon_Flex", Vector2.Zero, new Vector2(260f, 260f));
        icon.preserveAspect = true;
        // Moved behind the badge, which was created first and would otherwise be covered.
        icon.transform.SetAsFirstSibling();
        for (int i = 0; i < 4; i++)
        {
            // Gives the four corners: 0 upper left, 1 upper right, 2 lower left, 3 lower right.
            var at = new Vector2(i % 2 == 0 ? -220f : 220f, i < 2 ? 180f : -120f);
            var sparkle = UIBuild.Image(effect, "Sparkle" + i, "fx_sparkle_0", at, new Vector2(120f, 120f));
            sparkle.preserveAspect = true;
        }
        var title = MenuWidgets.Label(effect, "Title", TitleText, new Vector2(0f, -230f), new Vector2(600f, 130f), 96, TextAnchor.MiddleCenter,
            UIColors.Butter);
        title.WithOutline(UIColors.Cocoa, 5f);

        var ani = effect.gameObject.AddComponent<FxFlexAniCtrl>();
        var anim = effect.gameObject.AddComponent<Animator>();
        // Keeps the effect running when the game's time scale is zero; otherwise its end would not
        // come and closing would stay refused.
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.controller = Controller();
        ani._anim = anim;

        var ctrl = go.AddComponent<FxFlexCtrl>();
        ctrl._useAnim = true;
        ctrl._anim = PopupAnimation.Attach(go);
        ctrl._icon = icon;
        ctrl._aniCtrl = ani;
        var button = dim.gameObject.AddComponent<Button>();
        // The button is the dim itself, so it must not change its look when pressed.
        button.transition = SelectionTransition.None;
        button.onClick.AddListener(ctrl.OnClickCloseButton);
        return ctrl;
    }

    private static AnimatorController Controller()
    {
        if (_controller is not null) return _controller;
        var clip = new AnimationClip("FxFlex", Length)
            .RotationZ("Rays", new Keyframe(0f, 0f), new Keyframe(Length, 60f))
            .LocalScale("Rays", KeyInterpolation.Linear, AnimationEase.OutBack, (0f, new Vector2(0.3f, 0.3f)), (0.4f, Vector2.One))
            .LocalScale("IconBack", KeyInterpolation.Linear, AnimationEase.OutBack, (0f, new Vector2(0.2f, 0.2f)), (0.35f, new Vector2(1.12f, 1.12f)),
                (0.55f, Vector2.One))
            .LocalScale("Title", KeyInterpolation.Linear, AnimationEase.OutBack, (0f, Vector2.Zero), (0.3f, Vector2.Zero), (0.6f, Vector2.One))
            .Alpha("Glow", new Keyframe(0f, 0f), new Keyframe(0.3f, 0.95f), new Keyframe(Length, 0.8f));
        // The sparkles start at 0.25, 0.43, 0.61 and 0.79, each growing to 1.2 in 0.2 seconds and
        // gone 0.6 after its start.
        for (int i = 0; i < 4; i++)
        {
            float start = 0.25f + 0.18f * i;
            clip.LocalScale("Sparkle" + i, (0f, Vector2.Zero), (start, Vector2.Zero), (start + 0.2f, new Vector2(1.2f, 1.2f)), (start + 0.6f, Vector2.Zero));
            var frames = new (float, Sprite?)[5];
            for (int f = 0; f < 4; f++) frames[f] = (start + 0.12f * f, UIArt.Get("fx_sparkle_" + f));
            // Returns to the first picture at the end, when the sparkle is already scaled to
            // nothing.
            frames[4] = (Length, UIArt.Get("fx_sparkle_0"));
            clip.Sprites("Sparkle" + i, frames);
        }
        // Without this event _endAni would stay false after a plain opening, and
        // OnClickCloseButton would keep refusing.
        clip.Event<FxFlexAniCtrl>(Length, (c, _) => c.EndAni(), "EndAni");
        // Holds the rays at 60 degrees, where the main clip leaves them, so they do not jump.
        var held = new AnimationClip("FxFlexHeld").RotationZ("Rays", new Keyframe(0f, 60f));
        var c = new AnimatorController("FxFlex");
        var play = c.AddState(FxFlexAniCtrl.StateName, clip);
        var done = c.AddState("Done", held);
        c.defaultState = play;
        // Exit time 1 is the full clip, so it plays once and then rests in "Done" until StartAni
        // plays the first state again.
        play.AddTransition(done).ExitTime(1f);
        _controller = c;
        return c;
    }
}
