using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The open and close motion every animated popup shares: the window pops up from a little smaller,
/// runs just past full size and settles; closing, it swells a touch and drops away. On interface
/// time, so a paused game clock never freezes a popup.
/// </summary>
public static class PopupAnimation
{
    /// <summary>The child of the popup's root that the motion scales.</summary>
    public const string WindowPath = "Window";

    public const float OpenSeconds = 0.26f;
    public const float CloseSeconds = 0.16f;

    private static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    /// <summary>Puts the shared motion on a popup's root object, driving its "Window" child.</summary>
    public static Animator Attach(GameObject root)
    {
        var anim = root.AddComponent<Animator>();
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.controller = Controller;
        return anim;
    }

    private static void AddUniformScale(AnimationClip clip, params Keyframe[] keys)
    {
        clip.AddCurve(WindowPath, AnimatedProperty.LocalScaleX, new AnimationCurve(keys));
        clip.AddCurve(WindowPath, AnimatedProperty.LocalScaleY, new AnimationCurve(keys));
    }

    private static AnimatorController Build()
    {
        var open = new AnimationClip("PopupOpen", OpenSeconds)
            .LocalScale(WindowPath, KeyInterpolation.Linear, AnimationEase.OutBack,
                (0f, new Vector2(0.72f, 0.72f)), (OpenSeconds, Vector2.One));
        var opened = new AnimationClip("PopupOpened").LocalScale(WindowPath, (0f, Vector2.One));
        var close = new AnimationClip("PopupClose", CloseSeconds);
        AddUniformScale(close, new Keyframe(0f, 1f, KeyInterpolation.Linear, AnimationEase.OutQuad),
            new Keyframe(0.05f, 1.04f, KeyInterpolation.Linear, AnimationEase.InQuad), new Keyframe(CloseSeconds, 0.6f));
        var closed = new AnimationClip("PopupClosed").LocalScale(WindowPath, (0f, new Vector2(0.6f, 0.6f)));

        var c = new AnimatorController("Popup")
            .AddTrigger(PopupCtrl.TriggerOpen)
            .AddTrigger(PopupCtrl.TriggerDirect)
            .AddTrigger(PopupCtrl.TriggerClose);
        var idle = c.AddState("Idle");
        var sOpen = c.AddState("Open", open).AddBehaviour<PopupOpenAniCtrl>();
        var sOpened = c.AddState("Opened", opened);
        var sClose = c.AddState("Close", close).AddBehaviour<PopupCloseAniCtrl>();
        var sClosed = c.AddState("Closed", closed);
        c.defaultState = idle;
        c.AddAnyStateTransition(sOpen).When(PopupCtrl.TriggerOpen);
        c.AddAnyStateTransition(sOpened).When(PopupCtrl.TriggerDirect);
        c.AddAnyStateTransition(sClose).When(PopupCtrl.TriggerClose);
        sOpen.AddTransition(sOpened).ExitTime(1f);
        sClose.AddTransition(sClosed).ExitTime(1f);
        return c;
    }
}
