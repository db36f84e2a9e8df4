using System.Numerics;

namespace Lanternwick.Game.Foundation;

public sealed partial class WorldToGrid
{
    /// <summary>Where the place stands.</summary>
    public Vector2 position;

    private Vector2 OwnPosition() => position;

    private string OwnerName() => nameof(WorldToGrid);
}
