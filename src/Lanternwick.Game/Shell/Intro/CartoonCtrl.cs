using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Drives the intro cartoon's animator: one state per cut ("Cut01".."Cut09"); a tap completes the cut
/// that is still animating, the next tap moves on; skip jumps to the end of the last cut.
/// </summary>
public sealed class CartoonCtrl : Behaviour
{
    public const string TriggerMoveNext = "MoveNext";
    public const string TriggerSkip = "Skip";

    public Animator? _anim;
    public int _lastCutIdx = 8;
    public int _startSoundID = 21000;
    public int _currentCutIdx;
    public bool _cutEnd;
    public bool _goComplete;
    public Action? _CompleteCallback;
    /// <summary>"Tap to continue", shown when a finished cut has waited <see cref="TapHintDelay"/> seconds for a tap.</summary>
    public Text? _tapHint;

    public const float TapHintDelay = 3f;
    private float _idleSeconds;

    public bool IsEnded => _goComplete;

    protected override void Update()
    {
        if (_tapHint is null) return;
        _idleSeconds = _cutEnd ? _idleSeconds + Time.unscaledDeltaTime : 0f;
        bool show = !_goComplete && _idleSeconds >= TapHintDelay;
        if (_tapHint.gameObject.activeSelf != show) _tapHint.gameObject.SetActive(show);
        if (!show) return;
        // A slow breath, so the hint catches the eye without nagging.
        var c = _tapHint.color;
        _tapHint.color = new Color(c.r, c.g, c.b, 0.55f + 0.45f * MathF.Cos((_idleSeconds - TapHintDelay) * 3f));
    }

    protected override void Awake() => Data.DataMgr.Instance?.Language.ChangeTextFont(gameObject);

    public void StartCartoon(Action completeCallback)
    {
        _CompleteCallback = completeCallback;
        ScreenFade.color = Color.black;
        ScreenFade.Cover(0f);
        ScreenFade.Uncover(0.2f);
        SoundMgr.Instance?.PlayBGM(_startSoundID);
        _cutEnd = false;
        _goComplete = false;
    }

    public void OnClickNext()
    {
        _idleSeconds = 0f;
        if (!_goComplete) UseNext();
    }

    public void UseNext()
    {
        if (!_cutEnd)
        {
            _anim?.Play(GetStateName(_currentCutIdx), 0, 1f);
            // A jump to the end need not raise the cut's end event: the cut counts as ended now,
            // and the last cut's end is the cartoon's.
            _cutEnd = true;
            if (_currentCutIdx >= _lastCutIdx) EndCartoon();
            return;
        }
        if (_currentCutIdx < _lastCutIdx)
        {
            _cutEnd = false;
            _currentCutIdx++;
            _anim?.SetTrigger(TriggerMoveNext);
        }
    }

    public void OnClickSkip()
    {
        if (_goComplete) return;
        _currentCutIdx = _lastCutIdx;
        _anim?.SetTrigger(TriggerSkip);
        _anim?.Play(GetStateName(_lastCutIdx), 0, 1f);
        _cutEnd = true;
        // Nor is the last cut's end event sure to come from a jump: end here, once.
        EndCartoon();
    }

    /// <summary>Animation event at the end of cut <paramref name="cut"/> (0-based).</summary>
    public void EndCut(int cut)
    {
        if (_goComplete) return;
        _currentCutIdx = cut;
        _cutEnd = true;
    }

    /// <summary>Animation event at the end of the last cut.</summary>
    public void EndCartoon()
    {
        if (_goComplete) return;
        _goComplete = true;
        SoundMgr.Instance?.StopBGM();
        _CompleteCallback?.Invoke();
    }

    public static string GetStateName(int cutIdx) => "Cut" + (cutIdx + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
