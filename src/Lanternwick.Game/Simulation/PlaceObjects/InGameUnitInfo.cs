using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// On each unit model: its interaction points. Table: 0 left chair, 1 right chair, 2 left dish,
/// 3 right dish, 4 worker's work position, 5 left seat, 6 right seat. Burner and sink: 0 the object's
/// position (where a cooking dish stands), 1 the worker's work position.
/// </summary>
public sealed class InGameUnitInfo : Behaviour
{
    public GameObject?[] _interactionPoints = [];
}
