/*
 * Steps an index through a list. Init stores the count and the index, and SyncButton derives both
 * buttons' visibility from them. A click goes through Step, which also plays a sound and passes
 * the new index to _NoticeChangeIdx, while ChangeIdx moves it silently.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>A pair of previous and next buttons over an index; each hides at its end.</summary>
public sealed class ChangeIdxButtonsCtrl : Behaviour
{
    private const int TapSound = 2;

    public GameObject? _preButton;
    public GameObject? _nextButton;
    public Action<int>? _NoticeChangeIdx;
    public int _maxCount;
    public int _currentIdx;

    public void Init(int currentIdx, int max)
    {
        _maxCount = max;
        _currentIdx = currentIdx;
        SyncButton();
    }

    public void SyncButton()
    {
        _preButton?.SetActive(_currentIdx > 0);
        _nextButton?.SetActive(_currentIdx < _maxCount - 1);
    }

    public void ChangeIdx(int idx)
    {
        _currentIdx = idx;
        SyncButton();
    }

    public void SetActive(int currentIdx) => ChangeIdx(currentIdx);

    public void OnClickPre() => Step(-1);

    public void OnClickNext() => Step(1);

    /// <summary>
    /// Adds without clamping: the hidden button at each end is what keeps clicks within 0 to
    /// _maxCount - 1.
    /// </summary>
    private void Step(int by)
    {
        _currentIdx += by;
        SyncButton();
        SoundMgr.Instance?.PlayFX(TapSound, 1f);
        _NoticeChangeIdx?.Invoke(_currentIdx);
    }
}
