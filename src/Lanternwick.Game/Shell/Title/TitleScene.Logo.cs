/*
 * Builds the splash that covers the title: a full-screen black canvas with a logo image, a sound
 * and an animator, whose references go into the TitleMgr fields. LogoController supplies the
 * animator with an empty idle state and the timed splash state. Building only leaves the animator
 * in idle; the splash runs once the state named by LogoStateName is played.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

public static partial class TitleScene
{
    public const string LogoStateName = "Ui-Splash";
    public const float LogoSeconds = 3f;

    /// <summary>The company logo on black, over everything until the logo time ends.</summary>
    private static void BuildLogo(TitleMgr mgr)
    {
        var canvas = UIBuild.Stretch(null, "LogoCanvas");
        // Above the popup canvas's 20, so an open popup stays covered too.
        canvas.gameObject.AddComponent<Canvas>().sortingOrder = 50;
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        // It takes every tap while it shows, so nothing under it can be pressed.
        UIBuild.StretchImage(canvas, "Black", null, Color.black, raycast: true);

        var logo = UIBuild.Image(canvas, "Logo", "logo", new Vector2(0f, 40f), new Vector2(900f, 380f));
        logo.preserveAspect = true;
        // Hidden at first, so only the black shows until the object is switched on.
        logo.gameObject.SetActive(false);

        var audio = canvas.gameObject.AddComponent<AudioSource>();
        audio.clip = AudioClip.Load("Sound/logo");
        var anim = canvas.gameObject.AddComponent<Animator>();
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.controller = LogoController();

        mgr._logoCanvas = canvas.gameObject;
        mgr._logoObj = logo.gameObject;
        mgr._logoAni = anim;
        mgr._logoAudio = audio;
    }

    private static AnimatorController LogoController()
    {
        // Fades in by 0.6 s, holds to 2.4 s and is gone at 2.9 s, leaving 0.1 s of plain black.
        // The curves find their target by the name "Logo", so it must match the image built above.
        var splash = new AnimationClip(LogoStateName, LogoSeconds)
            .Alpha("Logo", new Keyframe(0f, 0f), new Keyframe(0.6f, 1f), new Keyframe(2.4f, 1f), new Keyframe(2.9f, 0f))
            .LocalScale("Logo", KeyInterpolation.Linear, AnimationEase.OutCubic, (0f, new Vector2(0.92f, 0.92f)), (LogoSeconds, Vector2.One))
            .Event(0.15f, (animator, _) => animator.GetComponent<AudioSource>()?.Play(), "PlayLogoSound");
        var controller = new AnimatorController("TitleLogo");
        var idle = controller.AddState("Idle");
        controller.AddState(LogoStateName, splash);
        controller.defaultState = idle;
        return controller;
    }
}
