namespace Lanternwick.Game.Simulation;

public sealed partial class InGameObjectMgr
{
    /// <summary>Syncs the placed units (when loading) and makes or renews the table, burner and sink records.</summary>
    public void ResetPlaceObjectInfo(bool firstInit)
    {
        if (firstInit)
        {
            foreach (var t in _tableObjectCtrls) SyncFirst(t);
            foreach (var b in _burners)
                foreach (var p in b._burnerObjectCtrls) SyncFirst(p);
            foreach (var h in _hallSingleObjectCtrls) SyncFirst(h);
            foreach (var s in _sinkObjectCtrls) SyncFirst(s);
            foreach (var r in _refrigeratorObjectCtrls) SyncFirst(r);
            foreach (var k in _kitchenSingleObjectCtrls) SyncFirst(k);
        }
        else if (_tableInfos is not null && _burnerInfos is not null && _sinkInfos is not null)
        {
            RenewRecords();
            for (int i = 0; i < _sinkWashingObjCtrls.Length && i < _sinkInfos.Length; i++)
                _sinkWashingObjCtrls[i].SetPos(_sinkInfos[i]._pos);
            return;
        }

        _tableInfos = new TableInfo[_tableObjectCtrls.Length];
        _burnerInfos = new BurnerInfo[_burners.Length][];
        for (int t = 0; t < _burners.Length; t++) _burnerInfos[t] = new BurnerInfo[_burners[t]._burnerObjectCtrls.Length];
        _sinkInfos = new SinkInfo[_sinkObjectCtrls.Length];
        RenewRecords();
    }

    private void SyncFirst(PlaceObjectCtrl? p)
    {
        if (p is null) return;
        p._stageIdx = _stageIdx;
        p.SyncData(true);
    }

    /// <summary>Active flags and positions from the units; the in-use flags stay as their users left them.</summary>
    private void RenewRecords()
    {
        for (int i = 0; i < _tableInfos!.Length; i++)
        {
            var u = _tableObjectCtrls[i];
            ref var r = ref _tableInfos[i];
            r._isActive = u.IsActive();
            r._leftChairPos = u.GetIneractionPoint(0);
            r._rightChairPos = u.GetIneractionPoint(1);
            r._leftTablePos = u.GetIneractionPoint(2);
            r._rightTablePos = u.GetIneractionPoint(3);
            r._workPos = u.GetIneractionPoint(4);
            r._leftSitPos = u.GetIneractionPoint(5);
            r._rightSitPos = u.GetIneractionPoint(6);
        }
        for (int t = 0; t < _burnerInfos!.Length; t++)
        {
            var units = _burners[t]._burnerObjectCtrls;
            for (int i = 0; i < _burnerInfos[t].Length; i++)
            {
                ref var r = ref _burnerInfos[t][i];
                r._isActive = units[i].IsActive();
                r._pos = units[i].GetIneractionPoint(0);
                r._workPos = units[i].GetIneractionPoint(1);
            }
        }
        for (int i = 0; i < _sinkInfos!.Length; i++)
        {
            ref var r = ref _sinkInfos[i];
            r._isActive = _sinkObjectCtrls[i].IsActive();
            r._pos = _sinkObjectCtrls[i].GetIneractionPoint(0);
            r._workPos = _sinkObjectCtrls[i].GetIneractionPoint(1);
        }
    }

    /// <summary>The lowest table that is placed and free; -1 when none.</summary>
    public int GetTableNumber()
    {
        var infos = _tableInfos;
        if (infos is null) return -1;
        for (int i = 0; i < infos.Length; i++)
            if (infos[i]._isActive && !infos[i]._isUsing) return i;
        return -1;
    }

    public void SetUseTable(int tableNumber, bool use) => _tableInfos![tableNumber]._isUsing = use;

    public int GetBurnerNumber(int burnerTypeIdx)
    {
        if (_burnerInfos is null || (uint)burnerTypeIdx >= (uint)_burnerInfos.Length) return -1;
        var infos = _burnerInfos[burnerTypeIdx];
        for (int i = 0; i < infos.Length; i++)
            if (infos[i]._isActive && !infos[i]._isUsing) return i;
        return -1;
    }

    public void SetUseBurner(int burnerTypeIdx, int burnerNumber, bool use)
    {
        if (burnerNumber < 0) return;
        _burnerInfos![burnerTypeIdx][burnerNumber]._isUsing = use;
    }

    public BurnerInfo GetBurnerInfo(int burnerTypeIdx, int burnerNumber) => _burnerInfos![burnerTypeIdx][burnerNumber];

    public SinkInfo GetSinkInfo(int idx) => _sinkInfos![idx];

    /// <summary>True when no sink can take more bowls (also when the stage has none).</summary>
    public bool NowAllSinkMaximum()
    {
        foreach (var s in _sinkWashingObjCtrls)
            if (!s.IsExceedingMaximum()) return false;
        return true;
    }

    /// <summary>
    /// Puts bowls into a sink: the first placed one with room, else the first empty one, else the one
    /// holding fewest (above its limit). False only when the stage has no placed sink.
    /// </summary>
    public bool AddBowlToSink(int count)
    {
        var infos = _sinkInfos;
        int n = Math.Min(_sinkWashingObjCtrls.Length, infos?.Length ?? 0);
        for (int i = 0; i < n; i++)
        {
            if (!infos![i]._isActive || _sinkWashingObjCtrls[i].IsExceedingMaximum()) continue;
            _sinkWashingObjCtrls[i].AddBowl(count);
            return true;
        }
        if (_sinkWashingObjCtrls.Length == 0) return false;
        int fewest = -1;
        for (int i = 0; i < n; i++)
        {
            if (!infos![i]._isActive) continue;
            var s = _sinkWashingObjCtrls[i];
            if (s._state == SinkWashingObjCtrl.State.Empty)
            {
                s.AddBowl(count);
                return true;
            }
            // Every placed sink takes part, so bowls are never turned away while one stands.
            if (fewest < 0 || s._count < _sinkWashingObjCtrls[fewest]._count) fewest = i;
        }
        if (fewest < 0) return false;
        _sinkWashingObjCtrls[fewest].AddBowl(count);
        return true;
    }
}
