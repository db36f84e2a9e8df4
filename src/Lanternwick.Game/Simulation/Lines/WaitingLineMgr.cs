using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A line that starts at this object's position. Queue mode hands out tickets and tells the holders
/// when the front one leaves; array mode hands out fixed slots. Positions lie a gap apart along a direction.
/// </summary>
public sealed class WaitingLineMgr : Behaviour
{
    public enum PositionType
    {
        Queue = 0,
        Array = 1,
    }

    public PositionType _type = PositionType.Queue;
    public int _max = 5;
    public bool[] _slot = new bool[5];
    public float _gap = 0.1f;
    public Vector3 _directionVector = new(0f, 1f, 0f);
    public Vector3 _directionNormal;
    public float _randomBoundry = 0.1f;
    /// <summary>A queue longer than this many places folds back, one gap further along <see cref="_foldVector"/>; 0 never folds.</summary>
    public int _foldCount;
    public Vector3 _foldVector = new(1f, 0f, 0f);
    public int _currentID = -1;
    public int _frontID;

    // Holders in the order they drew their tickets; a list (not a multicast delegate) so a leaving
    // holder is found and removed without allocating.
    private readonly List<Action> _noticePop = new(8);

    // More than the longest line arrivals allow, so a new ticket never grows the list in play.
    private const int TicketRoom = 64;
    private bool _normalReady;

    /// <summary>Sets the slot count after creation (templates set fields before the object starts).</summary>
    public void SetSlotCount(int max)
    {
        _max = Math.Max(0, max);
        _slot = new bool[_max];
    }

    protected override void Start()
    {
        // A copied line starts with an empty list of its own: make the room here, at the load.
        _noticePop.EnsureCapacity(TicketRoom);
        ComputeNormal();
    }

    private void ComputeNormal()
    {
        float len = _directionVector.Length();
        _directionNormal = len <= 0.00001f ? Vector3.Zero : _directionVector / len;
        _normalReady = true;
    }

    public int GetID(Action noticeFunc)
    {
        _noticePop.Add(noticeFunc);
        _currentID++;
        return _currentID;
    }

    /// <summary>The front moves on by one whatever <paramref name="id"/> is; callers pop only the front.</summary>
    public void PopLine(int id, Action? noticeFunc)
    {
        _frontID++;
        if (noticeFunc is not null)
        {
            int i = LastHolderIndex(noticeFunc);
            if (i >= 0) _noticePop.RemoveAt(i);
        }
        // PERF: index loop; handlers only re-walk and never pop inside the notice.
        for (int i = 0; i < _noticePop.Count; i++) _noticePop[i]();
    }

    // PERF: the list's own search would make the shared comparer of handlers at the first pop of play.
    private int LastHolderIndex(Action noticeFunc)
    {
        for (int i = _noticePop.Count - 1; i >= 0; i--)
            if (_noticePop[i] == noticeFunc) return i;
        return -1;
    }

    public int GetFrontID() => _frontID;

    /// <summary>One less than the holders still in line; -1 when nobody holds a ticket.</summary>
    public int GetCurrentWaitingCount() => _currentID - _frontID;

    public Vector3 GetFrontPosition() => transform.position;

    public Vector3 GetPosition(int id)
    {
        var front = GetFrontPosition();
        if (id == -1) return front;
        if (!_normalReady) ComputeNormal();
        int k = _type == PositionType.Queue ? id - _frontID : id;
        var pos = front + Offset(k);
        if (_type == PositionType.Queue && id > _frontID)
            pos.X += (float)(InGameMgr.RestaurantRandom.NextDouble() * 2.0 - 1.0) * _randomBoundry;
        return pos;
    }

    /// <summary>Place k of the line: straight on, or snaking back and forth in legs of <see cref="_foldCount"/>.</summary>
    private Vector3 Offset(int k)
    {
        if (_foldCount <= 0 || k < _foldCount) return _directionNormal * (k * _gap);
        int leg = k / _foldCount, step = k % _foldCount;
        int along = leg % 2 == 0 ? step : _foldCount - 1 - step;
        return _directionNormal * (along * _gap) + _foldVector * (leg * _gap);
    }

    public bool IsArrivalFronPos(Vector3 pos, int id)
    {
        if (id != _frontID) return false;
        var f = GetFrontPosition();
        float dx = pos.X - f.X, dy = pos.Y - f.Y, lim = 0.1f * _gap;
        return dx * dx + dy * dy < lim * lim;
    }

    public int GetEmptySlotIdx()
    {
        for (int i = 0; i < _slot.Length; i++)
        {
            if (_slot[i]) continue;
            _slot[i] = true;
            return i;
        }
        return -1;
    }

    public void PopSlot(int slotIdx)
    {
        if (slotIdx < 0 || slotIdx >= _slot.Length) return;
        _slot[slotIdx] = false;
    }
}
