using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

// Placeholder bodies, replaced when table clearing lands.
public partial class TableWashingObjCtrl
{
    public virtual void Init(int stageIdx) => _stageIdx = stageIdx;

    /// <summary>A meal's bowl is left on the table, which then asks to be cleared (its state RequestWash).</summary>
    public virtual void AddBowl(GameObject bowlObj) { }
}
