/*
 * Builds the flex reward effect as an inactive object tree and wires its controllers together.
 * FxFlexCtrl opens it and receives the taps, while FxFlexAniCtrl starts the clip, whose event at
 * the end calls EndAni and so lets a tap close the effect. The animator controller is made on the
 * first build and shared by later ones.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The flex reward effect laid over a screen: turning rays and a glow behind the reward's icon, which
/// bursts in, hangs while sparkles twinkle, and fades; a tap anywhere on it closes it when it may close.
/// </summary>
public static class FxFlexLayout
{
    public const float Seconds = 1.6f;
    private const string Burst = "Burst";

    private static AnimatorController? _controller;

    public static FxFlexCtrl Build(Transform parent, string name, string iconSprite = "icon_Flex")
    {
        var root = UIBuild.Stretch(parent, name);
        var go = root.gameObject;
        go.SetActive(false);
        var fx = go.AddComponent<FxFlexCtrl>();
        // Fully transparent, there only to catch taps; FxFlexCtrl ignores them while _endAni is
        // false.
        var tap = UIBuild.StretchImage(root, "Tap", "ui_white", new Color(1f, 1f, 1f, 0f), raycast: true).gameObject.AddComponent<Button>();
        tap.transition = SelectionTransition.None;
        tap.onClick.AddListener(fx.OnClickCloseButton);

        var burst = UIBuild.Node(root, Burst, Vector2.Zero, new Vector2(700f, 700f));
        var rays = UIBuild.Image(burst, "Rays", "fx_rays", Vector2.Zero, new Vector2(760f, 760f));
        rays.color = new Color(1f, 0.86f, 0.45f, 0.55f);
        var glow = UIBuild.Image(burst, "Glow", "fx_glow", Vector2.Zero, new Vector2(520f, 520f));
        glow.color = new Color(1f, 0.97f, 0.85f, 0.9f);
        var icon = UIBuild.Image(burst, "Icon", iconSprite, Vector2.Zero, new Vector2(300f, 300f));
        icon.preserveAspect = true;
        fx._icon = icon;
        (float X, float Y, int Frame)[] sparkles = [(-230f, 170f, 0), (240f, 120f, 2), (-190f, -200f, 1), (210f, -180f, 3)];
        foreach (var s in sparkles)
            UIBuild.Image(burst, "Sparkle" + s.Frame, "fx_sparkle_" + s.Frame, new Vector2(s.X, s.Y), new Vector2(110f, 110f)).preserveAspect = true;

        // On the root, like the animator, so StartAni's SetActive(true) shows the whole effect and
        // the clip's paths begin at the child Burst.
        var ani = go.AddComponent<FxFlexAniCtrl>();
        var anim = go.AddComponent<Animator>();
        // Unscaled time lets the clip reach its end event even when the game's time scale is zero.
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.controller = _controller ??= BuildController();
        ani._anim = anim;
        fx._aniCtrl = ani;
        fx._useAnim = false;
        var pop = go.AddComponent<Foundation.UIMovingCtrl>();
        pop._targetScale = [0f, 1f];
        pop._scaleTime = 0.2f;
        pop._movingTime = 0.2f;
        fx._uiMovingCtrl = pop;
        return fx;
    }

    private static AnimatorController BuildController()
    {
        // Burst grows from 0.3 to full size by 0.35 s, then creeps through 1.05 at 1.3 s (1.6 -
        // 0.3) to 1.1 at 1.6 s. The icon stays opaque until 1.3 s and fades out by 1.6 s. The
        // paths must match the node names used in Build.
        var play = new AnimationClip("FxFlex", Seconds)
            .LocalScale(Burst, KeyInterpolation.Linear, AnimationEase.OutBack,
                (0f, new Vector2(0.3f, 0.3f)), (0.35f, Vector2.One), (Seconds - 0.3f, new Vector2(1.05f, 1.05f)), (Seconds, new Vector2(1.1f, 1.1f)))
            .RotationZ(Burst + "/Rays", new Keyframe(0f, 0f), new Keyframe(Seconds, 40f))
            .Alpha(Burst + "/Icon", new Keyframe(0f, 1f), new Keyframe(Seconds - 0.3f, 1f), new Keyframe(Seconds, 0f))
            .Event<FxFlexAniCtrl>(Seconds, static (ctrl, _) => ctrl.EndAni(), nameof(FxFlexAniCtrl.EndAni));
        var c = new AnimatorController("FxFlex");
        // Idle has no clip, so as the default state it holds the burst still until StartAni plays
        // the other state by name.
        var idle = c.AddState("Idle");
        c.AddState(FxFlexAniCtrl.PlayState, play);
        c.defaultState = idle;
        return c;
    }
}
