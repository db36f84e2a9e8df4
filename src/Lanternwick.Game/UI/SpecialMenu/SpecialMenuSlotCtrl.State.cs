/*
 * Names the slot's states, whose values serve as indexes into _stateObjs.
 */
namespace Lanternwick.Game.UI;

public sealed partial class SpecialMenuSlotCtrl
{
    public enum State
    {
        Empty = 0,
        SelectedRecipe = 1,
        Active = 2,
    }
}
