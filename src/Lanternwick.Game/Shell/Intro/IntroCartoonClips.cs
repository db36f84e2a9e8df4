using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The cartoon's animator: each cut fades and settles in, holds, and reports its end; "MoveNext" goes to
/// the next cut. The last cut's end ends the cartoon.
/// </summary>
internal static class IntroCartoonClips
{
    public const float CutSeconds = 2.4f;
    private const float FadeSeconds = 0.6f;

    public static AnimatorController BuildController(int cuts)
    {
        var controller = new AnimatorController("IntroCartoon").AddTrigger(CartoonCtrl.TriggerMoveNext).AddTrigger(CartoonCtrl.TriggerSkip);
        AnimatorState? previous = null;
        for (int i = 0; i < cuts; i++)
        {
            var state = controller.AddState(CartoonCtrl.GetStateName(i), CutClip(i, cuts));
            previous?.AddTransition(state).When(CartoonCtrl.TriggerMoveNext);
            previous = state;
        }
        return controller;
    }

    /// <summary>The path, under the cartoon, of a cut's caption.</summary>
    public static string CaptionName(int cut) => "Caption" + (cut + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private static string CaptionPath(int cut) => "CaptionPanel/" + CaptionName(cut);

    private static AnimationClip CutClip(int cut, int cuts)
    {
        string path = CartoonCtrl.GetStateName(cut);
        var clip = new AnimationClip(path, CutSeconds);
        for (int j = 0; j < cuts; j++)
        {
            clip.Active(CartoonCtrl.GetStateName(j), (0f, j == cut));
            clip.Active(CaptionPath(j), (0f, j == cut));
        }
        clip.Alpha(path, new Keyframe(0f, 0f), new Keyframe(FadeSeconds, 1f));
        // The caption follows its picture in, a moment later.
        clip.Alpha(CaptionPath(cut), new Keyframe(0f, 0f), new Keyframe(FadeSeconds * 0.5f, 0f), new Keyframe(FadeSeconds * 1.5f, 1f));
        clip.LocalScale(path, KeyInterpolation.Linear, AnimationEase.OutCubic, (0f, new Vector2(1.06f, 1.06f)), (CutSeconds, Vector2.One));
        clip.Event<CartoonCtrl>(CutSeconds, (c, e) => c.EndCut(e.intParameter), "EndCut", cut);
        if (cut == cuts - 1) clip.Event<CartoonCtrl>(CutSeconds, (c, _) => c.EndCartoon(), "EndCartoon");
        return clip;
    }
}
