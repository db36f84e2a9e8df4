namespace Lanternwick.Scripting;

internal enum ScriptStepKind
{
    Wait,
    Tap,
    Hold,
    Drag,
    Key,
    Screenshot,
}
