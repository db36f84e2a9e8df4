namespace Lanternwick.Scripting;

public enum ScriptStepKind
{
    Wait,
    Tap,
    Hold,
    Drag,
    Key,
    Screenshot,
    Clock,
    /// <summary>What the tutorial's shown step asks of the player, where its finger points.</summary>
    Finger,
    /// <summary>The automatic player plays for <see cref="ScriptStep.Frames"/> frames.</summary>
    AutoPlay,
}
