using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// Dresses a character model from the placed room parts: one piece per part category under its
/// centre, made from the part's template (the default part's id itself for a default), replaced
/// only when the choice changed, every piece's animation started again afterwards.
/// </summary>
public sealed class AvatarCtrl : Behaviour
{
    public enum State
    {
        Idle = 0,
        InCar = 1,
    }

    public const string TriggerIdle = "Idle";
    public const string TriggerInCar = "InCar";

    public GameObject? _center;
    public GameObject?[] _partsObjs = new GameObject?[7];
    public Animator?[] _partsAnim = new Animator?[7];
    public string[] _createdPartsNames = new string[7];

    public void SyncParts()
    {
        var data = DataMgr.Instance;
        if (data is null || _center is null) return;
        // The last place stays for the body itself.
        for (int i = 0; i < _partsObjs.Length - 1; i++)
        {
            string id = PieceTemplateID(data, i);
            if (id == _createdPartsNames[i]) continue;
            var template = FindTemplate(id);
            if (template is null) continue;
            var piece = Instantiate(template, _center.transform);
            piece.SetActive(true);
            if (_partsObjs[i] is { } old) Destroy(old);
            _partsObjs[i] = piece;
            _partsAnim[i] = piece.GetComponent<Animator>();
            _createdPartsNames[i] = id;
        }
        for (int i = 0; i < _partsAnim.Length; i++) _partsAnim[i]?.Rebind();
    }

    public void SetState(State state)
    {
        string trigger = state == State.InCar ? TriggerInCar : TriggerIdle;
        for (int i = 0; i < _partsAnim.Length; i++) _partsAnim[i]?.SetTrigger(trigger);
    }

    public void SetActive(bool active) => gameObject.SetActive(active);

    /// <summary>The placed part's id for a default, its template otherwise.</summary>
    public static string PieceTemplateID(DataMgr data, int category)
    {
        string selected = data.GetSelectedOOTDParts(category);
        if (data.IsDefaultOOTDParts(category, selected)) return selected;
        return data.GetOOTDItemData(selected)?.prefab ?? selected;
    }

    public static GameObject? FindTemplate(string id) =>
        string.IsNullOrEmpty(id) ? null : ResourceMgr.Instance?.GetPrefab(id) ?? (Templates.Has(id) ? Templates.Get(id) : null);
}
