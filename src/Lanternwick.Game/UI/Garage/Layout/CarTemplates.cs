using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The interface picture of every car, under its template id: the side view, its mud overlay (one
/// sprite per dirt level) and an empty seat for a driver. The pivot sits between the wheels.
/// </summary>
public static class CarTemplates
{
    public static readonly Vector2 Size = new(360f, 220f);
    public const float PivotY = 0.1f;

    /// <summary>Registers a picture for each car row's template id not registered yet.</summary>
    public static void Register(DataMgr data)
    {
        foreach (var row in data._tableLinker._carTable.DataList)
        {
            string id = row.prefab;
            if (id.Length == 0 || Templates.Has(id)) continue;
            Templates.Register(id, () => Build(id));
        }
    }

    public static GameObject Build(string prefabID)
    {
        var root = UIBuild.Node(null, prefabID, Vector2.Zero, Size);
        root.pivot = new Vector2(0.5f, PivotY);
        var go = root.gameObject;
        go.SetActive(false);
        var car = UIBuild.Image(root, "Car", null, Vector2.Zero, Size);
        car.rectTransform.anchorMin = Vector2.Zero;
        car.rectTransform.anchorMax = Vector2.One;
        car.rectTransform.sizeDelta = Vector2.Zero;
        MenuData.SetSprite(car, MenuData.GetSprite(prefabID));
        var dirt = UIBuild.Image(root, "Dirt", null, Vector2.Zero, Size);
        dirt.rectTransform.anchorMin = Vector2.Zero;
        dirt.rectTransform.anchorMax = Vector2.One;
        dirt.rectTransform.sizeDelta = Vector2.Zero;
        dirt.enabled = false;
        var avatar = UIBuild.Node(root, "AvatarCenter", new Vector2(10f, 30f), new Vector2(120f, 120f));
        avatar.gameObject.SetActive(false);

        var ctrl = go.AddComponent<CarCtrl>();
        ctrl._dirtyImgs = [dirt];
        ctrl._avatarCenter = avatar.gameObject;
        var levels = new Sprite?[DataMgr._carDirtyMaxLevel];
        for (int i = 0; i < levels.Length; i++) levels[i] = MenuData.GetSprite(prefabID + "_dirt_" + (i + 1));
        ctrl._drityResources = levels;
        return go;
    }
}
