using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The idle points of a stage's hall or kitchen workers: rows of points, one per worker.</summary>
public sealed class GenPointsMgr : Behaviour
{
    public struct GenPointInfo
    {
        public int _lineIdx;
        public int _posID;

        public GenPointInfo(int lineIdx, int posID)
        {
            _lineIdx = lineIdx;
            _posID = posID;
        }
    }

    public WaitingLineMgr[] _genPointCtrls = [];

    /// <summary>The count-th point, filling each row before the next; past the last row the last row goes on.</summary>
    public GenPointInfo GetGenPointInfo(int count)
    {
        int rest = Math.Max(0, count);
        for (int i = 0; i < _genPointCtrls.Length; i++)
        {
            int cap = Math.Max(1, _genPointCtrls[i]._max);
            if (rest < cap || i == _genPointCtrls.Length - 1) return new GenPointInfo(i, rest);
            rest -= cap;
        }
        return new GenPointInfo(0, 0);
    }

    public Vector3 GetPosition(GenPointInfo info)
    {
        if ((uint)info._lineIdx >= (uint)_genPointCtrls.Length) return transform.position;
        return _genPointCtrls[info._lineIdx].GetPosition(info._posID);
    }
}
