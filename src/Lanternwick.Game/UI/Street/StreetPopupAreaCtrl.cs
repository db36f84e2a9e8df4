/*
 * Shows the units selected for one stage on its street page. Refresh looks up the ids, and Replace
 * swaps each shown object for a new copy of its template. The origins only lend their positions
 * and are then hidden; the copies hang from this object instead, so they stay visible.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One stage's stretch of the street: its building, signboard and decoration in place. A stage whose
/// building is not bought yet shows its first building dimmed under a lock.
/// </summary>
public sealed class StreetPopupAreaCtrl : Behaviour
{
    private const string NoPrefabID = "err";

    public int _stageIdx;
    public GameObject? _lock;
    public Color _dimColor = new(0.42f, 0.38f, 0.42f, 1f);
    public GameObject? _buildingOrigin;
    public GameObject? _s200Origin;
    public GameObject? _s300Origin;
    public GameObject? _building;
    public GameObject? _s200Obj;
    public GameObject? _s300Obj;

    public void Refresh()
    {
        var data = DataMgr.Instance;
        // Stages run from 0 to 4. For a higher one, or without game data, units already shown and
        // the lock stay as they are.
        if (_stageIdx > 4 || data is null)
        {
            _buildingOrigin?.SetActive(false);
            _s200Origin?.SetActive(false);
            _s300Origin?.SetActive(false);
            return;
        }
        string? building = data.GetSelectedUnitID(UnitSubCategoryType.Street_Building, _stageIdx, 0);
        string? sign = data.GetSelectedUnitID(UnitSubCategoryType.Street_Signboard, _stageIdx, 0);
        string? deco = data.GetSelectedUnitID(UnitSubCategoryType.Street_Deco, _stageIdx, 0);

        bool bought = !string.IsNullOrEmpty(building);
        // No selected building counts as not bought, and the stage's first one on the list is
        // shown as a preview.
        if (!bought) building = data.GetMenuPopupUnitID(UnitMainCategory.Street, 0, 0, _stageIdx);
        _lock?.SetActive(!bought);
        if (Replace(data, building, _buildingOrigin, ref _building))
        {
            // A new copy becomes the last child and would cover the lock; index 0 puts it behind
            // everything else here.
            _building!.transform.SetSiblingIndex(0);
            var tint = bought ? Color.white : _dimColor;
            foreach (var img in _building.GetComponentsInChildren<Image>(true)) img.color = tint;
        }
        _buildingOrigin?.SetActive(false);

        if (!string.IsNullOrEmpty(sign)) Replace(data, sign, _s200Origin, ref _s200Obj);
        if (!string.IsNullOrEmpty(deco)) Replace(data, deco, _s300Origin, ref _s300Obj);
        _s200Origin?.SetActive(false);
        _s300Origin?.SetActive(false);
    }

    // A missing template, or an empty or unknown template id, leaves the object shown before in place.
    private bool Replace(DataMgr data, string? unitID, GameObject? origin, ref GameObject? shown)
    {
        if (string.IsNullOrEmpty(unitID)) return false;
        string prefab = data.GetUnitPrefabID(unitID, UnitMainCategory.Street);
        if (prefab.Length == 0 || prefab == NoPrefabID) return false;
        if (ResourceMgr.Instance?.GetPrefab(prefab) is not { } template) return false;
        if (shown is not null) EngineObject.Destroy(shown);
        shown = EngineObject.Instantiate(template, transform);
        // StreetUnitTemplates builds its templates inactive and a copy inherits that, so it has to
        // be switched on.
        shown.SetActive(true);
        // Those templates have their pivot at the bottom centre, so the origin's position is where
        // the unit's base stands.
        if (origin is not null && shown.transform is RectTransform rt && origin.transform is RectTransform at) rt.anchoredPosition = at.anchoredPosition;
        return true;
    }
}
