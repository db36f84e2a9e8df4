/*
 * Builds the guide-quest button of the heads-up display and the animation that makes it bob. Build
 * stacks three looks under a "Looks" node, hands them to GuideQuestButtonCtrl as _stateImgs, and
 * adds an Animator driven by that class's EnableParameter. The state machine comes from
 * Controller, which runs for the first button only; later ones share the result.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The guide-quest button: three looks over one round button, and a gentle bob while it is enabled.</summary>
public static class GuideQuestButtonLayout
{
    private static AnimatorController? _controller;

    public static GuideQuestButtonCtrl Build(Transform parent, Vector2 position, float size)
    {
        var ctrl = UIBuild.Button(parent, "GuideQuestButton", "btn_round_yellow", position, new Vector2(size, size)).gameObject.AddComponent<GuideQuestButtonCtrl>();
        var button = ctrl.GetComponent<Button>()!;
        button.onClick.AddListener(ctrl.OnClick);
        // The clips animate this node by its name, so a rename here must be matched in Controller.
        // The round button is its parent and keeps its size while the looks bob.
        var looks = UIBuild.Node(ctrl.transform, "Looks", Vector2.Zero, new Vector2(size, size));

        var idle = Icon(looks, "Idle", size);
        idle.color = new Color(0.72f, 0.7f, 0.68f, 1f);
        var doing = Icon(looks, "Doing", size);
        var ready = UIBuild.Node(looks, "Ready", Vector2.Zero, new Vector2(size, size));
        var glow = UIBuild.Image(ready, "Glow", "fx_glow", Vector2.Zero, new Vector2(size * 1.5f, size * 1.5f));
        glow.color = new Color(1f, 0.85f, 0.35f, 0.9f);
        // The glow is 1.5 times the button's size and must be drawn first, or it would cover the
        // icon and the check.
        glow.transform.SetAsFirstSibling();
        Icon(ready, "Icon", size);
        var check = UIBuild.Image(ready, "Check", "icon_check", new Vector2(size * 0.3f, -size * 0.3f), new Vector2(size * 0.42f, size * 0.42f));
        check.preserveAspect = true;
        // The order idle, doing, ready is what the button's controller indexes by, so keep it when
        // adding a look.
        ctrl._stateImgs = [idle.gameObject, doing.gameObject, ready.gameObject];

        var anim = ctrl.gameObject.AddComponent<Animator>();
        // Unscaled time keeps the bob going when the game's time scale is changed or set to zero.
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.controller = _controller ??= Controller();
        ctrl._anim = anim;
        return ctrl;
    }

    private static Image Icon(Transform parent, string name, float size)
    {
        var img = UIBuild.Image(parent, name, "hud_quest", Vector2.Zero, new Vector2(size * 0.78f, size * 0.78f));
        img.preserveAspect = true;
        return img;
    }

    private static AnimatorController Controller()
    {
        // The scale goes from 1 to 1.08 at 0.8 seconds and back to 1 at 1.6; equal ends let the
        // loop repeat without a jump.
        var bob = new AnimationClip("QuestBob", 1.6f, loop: true)
            .LocalScale("Looks", KeyInterpolation.Linear, AnimationEase.InOutQuad,
                (0f, Vector2.One), (0.8f, new Vector2(1.08f, 1.08f)), (1.6f, Vector2.One));
        // A single key at scale 1, so the looks return to full rest when the bob is switched off
        // midway.
        var still = new AnimationClip("QuestStill").LocalScale("Looks", (0f, Vector2.One));
        var c = new AnimatorController("GuideQuestButton").AddBool(GuideQuestButtonCtrl.EnableParameter);
        var idle = c.AddState("Still", still);
        var live = c.AddState("Bob", bob);
        c.defaultState = idle;
        idle.AddTransition(live).When(GuideQuestButtonCtrl.EnableParameter);
        live.AddTransition(idle).WhenNot(GuideQuestButtonCtrl.EnableParameter);
        return c;
    }
}
