using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>Base of every recycling-list item: it shows the entry the list binds it to.</summary>
public class ButtonInScrollArea : Behaviour
{
    /// <summary>The entry the item shows.</summary>
    public int _buttonIdx;
    /// <summary>Raised when the player uses the item; each list says with which number.</summary>
    public Action<int>? _NoticeButtonUse;

    /// <summary>Shows entry <paramref name="changeIdx"/>.</summary>
    public virtual void ResetButton(int changeIdx) => _buttonIdx = changeIdx;

    public virtual void Refresh() => ResetButton(_buttonIdx);

    /// <summary>The list's own value, passed to every item.</summary>
    public virtual void SetOption(int option) { }

    /// <summary>The item's place along the list's axis, in every frame in which the content moved.</summary>
    public virtual void UpdatePositionFromScreenCenter(float offset) { }

    public int GetButtonPositionIdx() => _buttonIdx;

    public void AddNoticeButtonUse(Action<int> handler) => _NoticeButtonUse += handler;

    public void DeleteNoticeButtonUse(Action<int> handler) => _NoticeButtonUse -= handler;
}
