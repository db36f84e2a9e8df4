using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>The hook of a one-shot effect animation: the animation calls <see cref="EndAni"/> at its end, which runs the waiting callback once.</summary>
public sealed class FxFlexAniCtrl : Behaviour
{
    public const string StateName = "Play";

    public Animator? _anim;
    public bool _endAni;
    public Action? _NoticeEndAni;

    public void StartAni(Action callback)
    {
        _NoticeEndAni = callback;
        StartAni();
    }

    /// <summary>From the first frame again.</summary>
    public void StartAni()
    {
        _endAni = false;
        SetActive(true);
        if (_anim is null) return;
        _anim.Rebind();
        _anim.Play(StateName, 0, 0f);
    }

    /// <summary>Called by the animation at its end.</summary>
    public void EndAni()
    {
        _endAni = true;
        var callback = _NoticeEndAni;
        _NoticeEndAni = null;
        callback?.Invoke();
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }
}
