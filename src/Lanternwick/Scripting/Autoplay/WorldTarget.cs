using System.Numerics;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>What a waiting world object asks of a player, most urgent first: money waiting beats work waiting.</summary>
internal enum TargetKind
{
    None,
    Payment,
    Serve,
    Cooked,
    Cook,
    Order,
    Table,
    Sink,
    Trash,
    Rest,
    OfflineReward,
}

/// <summary>A world object that waits for the player, where it is drawn (a script point) and in which place.</summary>
internal readonly record struct WorldTarget(TouchableInGameObject Object, TargetKind Kind, Vector2 At, PlaceID Place)
{
    /// <summary>Work that speeds up under a held finger is held; the rest is tapped.</summary>
    public bool Held => Kind is TargetKind.Cook or TargetKind.Table or TargetKind.Sink;
}
