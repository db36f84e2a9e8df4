namespace Lanternwick.Scripting;

/// <summary>The keys a script can press; a letter is typed as a character.</summary>
public enum ScriptKey
{
    None,
    Back,
    Enter,
    Backspace,
    Letter,
}
