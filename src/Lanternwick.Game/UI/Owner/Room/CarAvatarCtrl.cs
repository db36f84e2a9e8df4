/*
 * Rebuilds a rider's pieces when the selected parts change: SyncParts derives a template id per
 * category through AvatarCtrl, compares it with the id recorded for the piece in place, and swaps
 * the piece when the two differ.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>Dresses a car's rider from the placed room parts: a "c_" piece per category that has a centre on the car.</summary>
public sealed class CarAvatarCtrl : Behaviour
{
    public const string PiecePrefix = "c_";

    public GameObject?[] _partsCenters = new GameObject?[6];
    public GameObject?[] _partsObjs = new GameObject?[6];
    public string[] _createdPartsNames = new string[6];

    public void SyncParts()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        for (int i = 0; i < _partsCenters.Length && i < _partsObjs.Length; i++)
        {
            if (_partsCenters[i] is not { } center) continue;
            string id = PiecePrefix + AvatarCtrl.PieceTemplateID(data, i);
            if (id == _createdPartsNames[i]) continue;
            var template = AvatarCtrl.FindTemplate(id);
            // A miss leaves the recorded name and the old piece as they are, so a later call looks
            // for the template again.
            if (template is null) continue;
            var piece = Instantiate(template, center.transform);
            piece.transform.localPosition = Vector3.Zero;
            piece.SetActive(true);
            if (_partsObjs[i] is { } old) Destroy(old);
            _partsObjs[i] = piece;
            _createdPartsNames[i] = id;
        }
    }
}
