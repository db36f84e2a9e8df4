using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// A display button that changes once, when the extrovert gift is unlocked: the first time it wakes
/// it reads whether the gift is unlocked, and until then it waits for the unlock notice.
/// </summary>
public abstract class ExtrovertUnlockWatch : Behaviour
{
    private bool _started;
    private DataMgr? _data;
    private Action<NoticeUICategory, int>? _onUIState;

    protected override void OnEnable()
    {
        if (_started) return;
        _started = true;
        var data = DataMgr.Instance;
        if (data is not null && data.IsUnlockedExtrovert())
        {
            ShowUnlocked();
            return;
        }
        ShowLocked();
        if (data is null) return;
        _data = data;
        _onUIState ??= NoticeChangeUIState;
        data._NoticeChangeUIState += _onUIState;
    }

    public void NoticeChangeUIState(NoticeUICategory category, int state)
    {
        if (category != NoticeUICategory.UnlockedExtrovert) return;
        StopListening();
        ShowUnlocked();
    }

    /// <summary>The gift is locked (at the first wake).</summary>
    protected abstract void ShowLocked();

    /// <summary>The gift is unlocked: at the first wake or when the notice comes.</summary>
    protected abstract void ShowUnlocked();

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (_data is not null && _onUIState is not null) _data._NoticeChangeUIState -= _onUIState;
        _data = null;
    }
}
