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
}
