using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

// The stage's trash: points in the hall and the kitchen, a timer that drops a piece every few minutes
// (alternating sides, up to 28 a stage), the pieces shown, and the catch-up for time away.
public sealed partial class StageMgr
{
    public const int _TrashMax = 28;

    public int _trashGenCount;
    public List<TrashCtrl> _activeTrashCtrlList = new(_TrashMax);
    /// <summary>Trash points by place type (hall 0, kitchen 1), in hierarchy order.</summary>
    public Transform[][] _trashGenPointsList = [[], []];
    /// <summary>True while the point is free.</summary>
    public bool[][] _trashGenPointEmptyInfo = [[], []];

    private void InitTrashList() => _activeTrashCtrlList = new List<TrashCtrl>(_TrashMax);

    public void InitTrashGenInfo()
    {
        _trashGenPointsList = [Points(_hallTrashPos), Points(_kitchenTrashPos)];
        _trashGenPointEmptyInfo = new bool[2][];
        for (int side = 0; side < 2; side++)
        {
            _trashGenPointEmptyInfo[side] = new bool[_trashGenPointsList[side].Length];
            Array.Fill(_trashGenPointEmptyInfo[side], true);
        }
    }

    private static Transform[] Points(GameObject? parent)
    {
        var list = new List<Transform>();
        if (parent is not null) AddBelow(parent.transform, list);
        return list.ToArray();
    }

    private static void AddBelow(Transform t, List<Transform> into)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i);
            into.Add(c);
            AddBelow(c, into);
        }
    }

    /// <summary>A whole number of seconds from the settings' minimum (inclusive) to maximum (exclusive).</summary>
    public void StartTrashTimer()
    {
        var s = GameSetting.Instance;
        int seconds = s._trashGenSec_Max > s._trashGenSec_Min ? InGameMgr.RestaurantRandom.Next(s._trashGenSec_Min, s._trashGenSec_Max) : s._trashGenSec_Min;
        _trashTimer.SetStartTimer(seconds, false);
    }

    private void UpdateTrash(float dt)
    {
        var mgr = InGameMgr.instance;
        var data = _dataMgr;
        if (mgr is null || mgr._nowCleaningTrash || !data.IsUnlockedStage(_stageIdx)) return;
        if (!_trashTimer.IsDone())
        {
            _trashTimer.AddStateTime(dt);
            return;
        }
        // Full: the timer stays done, so the next piece comes the frame after one is picked up.
        if (data.GetTrashCount(_stageIdx) > _TrashMax - 1) return;
        GenTrash();
        data.SetLastTrashGenTime(_stageIdx);
        data.SaveDataFile(DataMgr.SaveFileType.EtcObj, false);
        StartTrashTimer();
    }

    /// <summary>A piece of a random kind on a free point, hall and kitchen in turn, the other side when one is full.</summary>
    public void GenTrash()
    {
        var info = new DataMgr.TrashSaveInfo();
        info.Init();
        var random = InGameMgr.RestaurantRandom;
        info._type = random.Next(0, 3);
        var side = _trashGenCount % 2 == 0 ? PlaceCtrl.PlaceType.Hall : PlaceCtrl.PlaceType.Kitchen;
        if (GetTrashPosEmptyCount(side) == 0) side = side == PlaceCtrl.PlaceType.Hall ? PlaceCtrl.PlaceType.Kitchen : PlaceCtrl.PlaceType.Hall;
        if (GetTrashPosEmptyCount(side) == 0) return;
        info._placeType = (int)side;
        info._posIdx = GetRandomTrashPosIdx(side);
        var at = GetTrashPos(info._posIdx, side);
        info._pos = new Vector2(at.X, at.Y);
        DataMgr.Instance!.AddTrash(_trashGenCount, info, _stageIdx);
        CreateTrash(_trashGenCount, info);
        _trashGenCount++;
    }

    public void CreateTrash(int id, DataMgr.TrashSaveInfo info)
    {
        var side = (PlaceCtrl.PlaceType)info._placeType;
        SetTrashPosEmpty(false, info);
        var obj = _objMgr.PopTrash();
        var ctrl = obj?.GetComponent<TrashCtrl>();
        if (obj is null || ctrl is null) return;
        var place = GetPlaceTr(side);
        if (place is not null) obj.transform.SetParent(place, false);
        obj.transform.position = GetTrashPos(info._posIdx, side);
        ctrl.Init(_stageIdx, id, info);
        _activeTrashCtrlList.Add(ctrl);
    }

    /// <summary>
    /// The saved pieces are shown, and a stage that made trash before gets what would have fallen
    /// meanwhile: whole minimum intervals since the last piece, up to 28 in all.
    /// </summary>
    public void LoadTrashInfo()
    {
        var data = DataMgr.Instance!;
        int c = data.GetTrashCount(_stageIdx);
        // Shown whether or not a generation time is stored: the tutorial's piece is saved without one.
        for (int idx = 0; idx < c; idx++)
            if (data.TryGetTrashInfo(idx, _stageIdx, out var saved)) CreateTrash(idx, saved);
        if (c > 0) _trashGenCount = c;
        var last = data.GetLastTrashGenTime(_stageIdx);
        if (last != DateTime.MinValue)
        {
            int n = CatchUpCount((data.GetNow() - last).TotalSeconds, GameSetting.Instance._trashGenSec_Min);
            for (int i = c; i < n; i++) GenTrash();
            data.SetLastTrashGenTime(_stageIdx);
            data.SaveDataFile(DataMgr.SaveFileType.EtcObj, false);
        }
        StartTrashTimer();
    }

    /// <summary>Pieces a stage holds after time away: whole minimum intervals, at most 28; none for a clock set back.</summary>
    public static int CatchUpCount(double elapsedSeconds, int minInterval)
    {
        if (minInterval <= 0 || !(elapsedSeconds > 0)) return 0;
        return (int)Math.Min(_TrashMax, Math.Floor(elapsedSeconds) / minInterval);
    }

    public int GetActiveTrashCount() => _activeTrashCtrlList.Count;

    public int GetTrashPosEmptyCount(PlaceCtrl.PlaceType type)
    {
        if ((uint)type >= 2u) return 0;
        int n = 0;
        foreach (bool free in _trashGenPointEmptyInfo[(int)type])
            if (free) n++;
        return n;
    }

    /// <summary>A free point of the side, drawn uniformly among the free ones (the side must have one).</summary>
    public int GetRandomTrashPosIdx(PlaceCtrl.PlaceType type)
    {
        var free = _trashGenPointEmptyInfo[(int)type];
        int pick = InGameMgr.RestaurantRandom.Next(GetTrashPosEmptyCount(type));
        for (int i = 0; i < free.Length; i++)
            if (free[i] && pick-- == 0) return i;
        return 0;
    }

    /// <summary>The point's world position (an index past the points wraps round); the place's centre for a side without points.</summary>
    public Vector3 GetTrashPos(int posArrIdx, PlaceCtrl.PlaceType type)
    {
        var points = (uint)type < 2u ? _trashGenPointsList[(int)type] : [];
        if (points.Length == 0) return GetPlaceTr(type)?.position ?? transform.position;
        return points[Wrap(posArrIdx, points.Length)].position;
    }

    public void SetTrashPosEmpty(bool empty, DataMgr.TrashSaveInfo info)
    {
        if ((uint)info._placeType >= 2u) return;
        var free = _trashGenPointEmptyInfo[info._placeType];
        if (free.Length > 0) free[Wrap(info._posIdx, free.Length)] = empty;
    }

    private static int Wrap(int i, int n) => ((i % n) + n) % n;

    public void DeleteTrash(int id, DataMgr.TrashSaveInfo info, GameObject obj, bool nowAllClear)
    {
        if (!nowAllClear)
        {
            var ctrl = obj.GetComponent<TrashCtrl>();
            if (ctrl is not null) _activeTrashCtrlList.Remove(ctrl);
        }
        _objMgr.PushTrash(obj);
        SetTrashPosEmpty(true, info);
        var data = DataMgr.Instance!;
        data.DeleteTrash(id, _stageIdx);
        data.SaveDataFile(DataMgr.SaveFileType.EtcObj, false);
    }

    /// <summary>The cleaning popup's clear-out of the stage: every piece goes, no followers are given.</summary>
    public void DeleteAllTrash()
    {
        for (int i = 0; i < _activeTrashCtrlList.Count; i++) _activeTrashCtrlList[i].DeleteTrashFromAllClear();
        _activeTrashCtrlList.Clear();
    }

    public bool ContainsTrash(int id)
    {
        foreach (var t in _activeTrashCtrlList)
            if (t._id == id) return true;
        return false;
    }
}
