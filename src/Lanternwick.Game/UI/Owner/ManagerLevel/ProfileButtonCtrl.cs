/*
 * Keeps one portrait button in step with the player's level and chosen picture. Init binds it to a
 * level, Refresh works out the state from DataMgr and shows its object, and a tap hands the level
 * to Init's callback.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One portrait of the profile choice: free to choose, chosen, or locked until its level is reached.</summary>
public sealed class ProfileButtonCtrl : Behaviour
{
    public enum State
    {
        Unlock = 0,
        Selected = 1,
        Locked = 2,
    }

    /// <summary>The portrait's level.</summary>
    public int _listIdx;
    public Image? _icon;
    /// <summary>One object per <see cref="State"/>.</summary>
    public GameObject?[] _stateObjs = new GameObject?[3];
    public State _state = State.Locked;
    public Action<int>? _NoticeClicked;

    public void Init(int idx, Action<int> onClickCallback)
    {
        _listIdx = idx;
        if (DataMgr.Instance is { } data) MenuData.SetSprite(_icon, MenuData.GetSprite(data.GetManagerIconName(idx)));
        Refresh();
        _NoticeClicked = onClickCallback;
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        // Locked is tested first, so missing data also locks. At level 3 with picture 2 chosen, 4
        // is Locked, 2 Selected and 3 Unlock.
        _state = data is null || _listIdx > data.GetCurrentManagerLevel() ? State.Locked
            : _listIdx == data.GetSelectedProfileIconID() ? State.Selected
            : State.Unlock;
        for (int k = 0; k < _stateObjs.Length; k++)
        {
            var go = _stateObjs[k];
            if (go is not null && go.activeSelf != (k == (int)_state)) go.SetActive(k == (int)_state);
        }
    }

    /// <summary>
    /// Locked portraits report taps too; the popup's handler turns them down.
    /// </summary>
    public void OnClick() => _NoticeClicked?.Invoke(_listIdx);
}
