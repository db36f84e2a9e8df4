using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>A first run over <see cref="UnitTables"/> (or the shipped tables), with the save marks cleared.</summary>
public sealed class UnitSandbox : IDisposable
{
    private readonly SaveSandbox _saves = new();

    public UnitSandbox(TableLinker? tables = null)
    {
        _saves.Tables = tables ?? UnitTables.Build();
        Mgr = _saves.Start();
        ClearMarks();
    }

    public DataMgr Mgr { get; }

    public FakeClock Clock => _saves.Clock;

    public IReadOnlyList<string> LogLines => _saves.Lines;

    /// <summary>The files marked for the end-of-frame write since the last <see cref="ClearMarks"/>.</summary>
    public SaveFileType[] Marked()
    {
        var marks = new List<SaveFileType>();
        for (int i = 0; i < (int)SaveFileType.max; i++)
            if (Mgr._fileStateInfo![i]._needSave) marks.Add((SaveFileType)i);
        return marks.ToArray();
    }

    public void ClearMarks()
    {
        for (int i = 0; i < (int)SaveFileType.max; i++) Mgr._fileStateInfo![i]._needSave = false;
    }

    public void Followers(long count) => Mgr._gameValueInfo._values[(int)GameValueType.Follower].SetValue(count);

    public void Value(GameValueType type, long count) => Mgr._gameValueInfo._values[(int)type].SetValue(count);

    /// <summary>Unlocks at a place without rewards or buffs (state set up for a case).</summary>
    public void Unlock(string id, UnitSubCategoryType sub, int stage = 0, int pos = 0) => Mgr.AddUnlockUnit(id, sub, stage, pos, false);

    public void Dispose() => _saves.Dispose();
}
