using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Base of every tappable world object. The touch panel routes a touch that starts on it as
/// down, escape / enter while the finger moves, and up; subclasses speed their work up while held.
/// Subclasses that override OnEnable or OnDisable call the base: it finds the collider and ends a
/// touch's hold when the object goes back to its pool.
/// </summary>
public partial class TouchableInGameObject : Behaviour
{
    /// <summary>Raised by subclasses when their state changes.</summary>
    public event Action<int>? NoticeChangeState;

    public bool _nowTouchHold;

    /// <summary>Counts the object's lives: a pooled object that went away and came back is a new life.</summary>
    internal int _touchLife;

    public virtual void OnTouchDown() => _nowTouchHold = true;

    public virtual void OnTouchEscape() => _nowTouchHold = false;

    public virtual void OnTouchEnter() => _nowTouchHold = true;

    public virtual void OnTouchUp() => _nowTouchHold = false;

    public virtual void SetEnableTouch(bool enable, int changeOffsetIdx)
    {
        SetColliderEnabled(enable);
        ChangeCollisionOffset(changeOffsetIdx);
    }

    protected void RaiseNoticeChangeState(int state) => NoticeChangeState?.Invoke(state);

    /// <summary>Going back to a pool (or any hiding) ends the life a held touch knew, and the hold with it.</summary>
    protected override void OnDisable()
    {
        _touchLife++;
        _nowTouchHold = false;
    }
}
