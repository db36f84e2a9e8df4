using System.Numerics;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Whether a collider on <paramref name="layerMask"/> overlaps the circle at <paramref name="centre"/>;
/// the physics circle overlap in the game, a plain function in tests.
/// </summary>
public delegate bool CellBlockedTest(Vector2 centre, float radius, int layerMask);
