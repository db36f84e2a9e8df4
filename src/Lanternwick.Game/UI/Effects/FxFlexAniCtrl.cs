using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>The flex effect's animation: it plays once from its first frame and says when it has ended.</summary>
public sealed class FxFlexAniCtrl : Behaviour
{
    public const string PlayState = "Play";

    public Animator? _anim;
    /// <summary>The animation reached its end (set at once by an auto-closing effect, so it may be closed early).</summary>
    public bool _endAni;
    /// <summary>Called once when the animation ends, then cleared.</summary>
    public Action? _NoticeEndAni;

    public void StartAni(Action? callback)
    {
        _NoticeEndAni = callback;
        StartAni();
    }

    public void StartAni()
    {
        _endAni = false;
        SetActive(true);
        _anim?.Play(PlayState, 0, 0f);
    }

    /// <summary>Called by the animation at its end.</summary>
    public void EndAni()
    {
        _endAni = true;
        var end = _NoticeEndAni;
        _NoticeEndAni = null;
        end?.Invoke();
    }

    public void SetActive(bool active) => gameObject.SetActive(active);
}
