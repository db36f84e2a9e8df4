using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>Marks a character model and names its body picture (the one ordered by height on the floor).</summary>
public sealed class CharacterModelCtrl : Behaviour
{
    public SpriteRenderer? _body;
}
