using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>A table's clearing object, as the stage object manager sees it.</summary>
public partial class TableWashingObjCtrl : TouchableInGameObject
{
    public int _stageIdx;
    public int _tableIdx;
}
