/*
 * Numbers text box kinds from 0; an unset value is Normal, not None.
 */
namespace Lanternwick.Game.Data;

public enum TutTextBoxType
{
    None = -1,
    Normal = 0,
    Head = 1,
    Top = 2,
}
