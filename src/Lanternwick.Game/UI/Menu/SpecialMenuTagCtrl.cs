using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The special-menu tags of a recipe: one tag per slot type (special, top, best) that runs the recipe
/// on the stage, stacked from the first free place.
/// </summary>
public sealed class SpecialMenuTagCtrl : Behaviour
{
    /// <summary>One tag per slot type, in slot order; preset position i is the i-th stacking place.</summary>
    public UIMovingCtrl?[] _tagCtrls = [];

    public void SetState(int stage, string unitID)
    {
        var data = DataMgr.Instance;
        int place = 0;
        for (int type = 0; type < _tagCtrls.Length; type++)
        {
            var tag = _tagCtrls[type];
            if (tag is null) continue;
            bool runs = data is not null && data.IsSelectedSpecialMenuRecipe(stage, unitID, type);
            tag.SetActive(runs);
            if (!runs) continue;
            if (place < tag.GetTargetPositionCount()) tag.SetPosition(place);
            place++;
        }
    }

    public void SetActive(bool active) => gameObject.SetActive(active);
}
