using System.Numerics;

namespace Lanternwick.Game.UI;

public partial class ButtonScrollAreaMgr
{
    protected override void Update()
    {
        if (!_isInit) return;
        SetContentSize();
        var now = ContentPosition;
        var move = now - _beforeContentViewPos;
        float along = IsColumn ? move.Y : move.X;
        // Moves under one unit add up until they reach one.
        if (MathF.Abs(along) < 1f)
        {
            _contentViewMoveOffset = Vector3.Zero;
            return;
        }
        _contentViewMoveOffset = move;
        _beforeContentViewPos = now;

        int k = _screenButtonMaxCount;
        if (k <= 0) return;
        for (int i = 0; i < k; i++)
        {
            var info = _buttonObjectsInfo[i];
            info.buttonCtrl.UpdatePositionFromScreenCenter(PositionFromScreenCenter(info.rt));
        }

        // A jump of a page or more (the wheel, a fling, a drag of the bar) binds the pool afresh
        // from where the view now stands; moving item by item would leave some misbound.
        int first = FirstEntryInView();
        if (Math.Abs(first - _buttonFirstIdx) >= k)
        {
            BindRange(first);
            return;
        }

        bool towardEnd = IsColumn ? along > 0f : along < 0f;
        if (towardEnd) RecycleTowardEnd(k);
        else RecycleTowardStart(k);
    }

    private void RecycleTowardEnd(int k)
    {
        int n = _buttonTotalCount;
        for (int moved = 0; moved < k && _buttonLastIdx < n - 1; moved++)
        {
            var info = _buttonObjectsInfo[_buttonFirstIdx % k];
            if (GetButtonPositionInArea(info.rt) != ButtonPositionInArea.Up) break;
            _buttonFirstIdx++;
            _buttonLastIdx++;
            MoveItem(info, _buttonLastIdx);
        }
    }

    private void RecycleTowardStart(int k)
    {
        for (int moved = 0; moved < k && _buttonFirstIdx > 0; moved++)
        {
            var info = _buttonObjectsInfo[_buttonLastIdx % k];
            if (GetButtonPositionInArea(info.rt) != ButtonPositionInArea.Down) break;
            _buttonFirstIdx--;
            _buttonLastIdx--;
            MoveItem(info, _buttonFirstIdx);
        }
    }

    private void MoveItem(ButtonObjectInfo info, int entry)
    {
        info.rt.anchoredPosition = EntryPosition(entry);
        info.buttonCtrl.ResetButton(entry);
    }

    /// <summary>The entry at the viewport's start edge, clamped so that a whole pool fits after it.</summary>
    private int FirstEntryInView()
    {
        float pitch = Pitch;
        if (pitch <= 0f) return 0;
        int first = (int)MathF.Floor((ScrollOffset - _upDownGab - CenterShift) / pitch);
        return Math.Clamp(first, 0, Math.Max(0, _buttonTotalCount - _screenButtonMaxCount));
    }

    /// <summary>Binds the pool to the K entries from <paramref name="first"/> on (the last K when that passes the end).</summary>
    private void BindRange(int first)
    {
        int k = _screenButtonMaxCount;
        int n = _buttonTotalCount;
        if (k <= 0) return;
        _buttonFirstIdx = first;
        _buttonLastIdx = first + k - 1;
        if (_buttonLastIdx > n - 1)
        {
            _buttonLastIdx = n - 1;
            _buttonFirstIdx = n - k;
        }
        for (int e = _buttonFirstIdx; e <= _buttonLastIdx; e++) MoveItem(_buttonObjectsInfo[e % k], e);
        _beforeContentViewPos = ContentPosition;
    }

    /// <summary>Scrolls so that entry <paramref name="targetIdx"/> starts the view (or the list's end shows) and rebinds the pool.</summary>
    public virtual void SetFocusButtonIdx(int targetIdx)
    {
        Init();
        _targetButtonIdx = targetIdx;
        int n = _buttonTotalCount;
        int p = GetButtonCountInPage();
        if (n <= 0) return;
        int t = Math.Clamp(targetIdx, 0, n - 1);
        SetContentSize();
        int first;
        if (t > n - p - 1)
        {
            first = Math.Max(0, n - p - 2);
            ScrollContentTo(t == n - 1 && t != 0 ? ContentEndPosition() : ContentPositionForEntry(t));
        }
        else
        {
            first = t;
            if (t != 0) ScrollContentTo(ContentPositionForEntry(t));
        }
        BindRange(first);
    }

    /// <summary>Moves the content, kept within its scrollable range so that it never springs back.</summary>
    private void ScrollContentTo(Vector2 position)
    {
        if (IsColumn)
        {
            float max = MathF.Max(0f, _contentViewRT.rect.height - _scrollRectRT.rect.height);
            position.Y = Math.Clamp(position.Y, 0f, max);
        }
        else
        {
            float max = MathF.Max(0f, _contentViewRT.rect.width - _scrollRectRT.rect.width);
            position.X = Math.Clamp(position.X, -max, 0f);
        }
        _scrollRectCtrl.StopMovement();
        _contentViewRT.anchoredPosition = position;
    }
}
