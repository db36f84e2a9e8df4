namespace Lanternwick.Engine;

public enum InputContentType
{
    Standard = 0,
    /// <summary>Shown as asterisks; the field's text keeps what was typed.</summary>
    Password = 1,
}
