/*
 * Anchors the grid to its scene object's position and name.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class WorldToGrid : Behaviour
{
    /// <summary>
    /// Only counts cells; CreateGrid recounts and builds them.
    /// </summary>
    protected override void Awake() => ComputeSizes();

    private Vector2 OwnPosition()
    {
        var p = transform.position;
        return new Vector2(p.X, p.Y);
    }

    private string OwnerName() => name;
}
