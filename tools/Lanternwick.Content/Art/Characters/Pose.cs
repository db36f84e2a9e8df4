/*
 * Pairs an action with a frame number and a utensil; the frame is not range-checked here, since
 * CharacterArt.Layout masks it to its low bits.
 */
namespace Lanternwick.Content.Art;

internal enum PoseKind { Idle, Walk, Carry, Sit, Eat, Happy, Cook, Wash, Wipe, Pay, Tired, Asleep }

internal enum Utensil { Spoon, Fork, Hand, Straw, Chopsticks }

/// <summary>One animation frame of a character.</summary>
internal readonly record struct Pose(PoseKind Kind, int Frame = 0, Utensil Utensil = Utensil.Spoon)
{
    public static readonly Pose Idle = new(PoseKind.Idle);

    public static Pose Walk(int frame) => new(PoseKind.Walk, frame);
}
