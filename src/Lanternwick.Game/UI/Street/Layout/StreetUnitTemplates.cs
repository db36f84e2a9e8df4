using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The interface pictures of the street units (buildings, signboards, decorations) under their
/// template ids, standing on the middle of their base, at the size the street screen shows them.
/// </summary>
public static class StreetUnitTemplates
{
    /// <summary>The picture's width on the street by sub category; its height follows the sprite.</summary>
    public static float WidthOf(UnitSubCategoryType sub) => sub switch
    {
        UnitSubCategoryType.Street_Building => 500f,
        UnitSubCategoryType.Street_Signboard => 230f,
        _ => 170f,
    };

    public static void Register(DataMgr data)
    {
        foreach (var row in data._tableLinker._streetTable.DataList)
        {
            string id = row.prefab;
            if (id.Length == 0 || Templates.Has(id)) continue;
            var sub = (UnitSubCategoryType)row.Type;
            Templates.Register(id, () => Build(id, sub));
        }
    }

    public static GameObject Build(string prefabID, UnitSubCategoryType sub)
    {
        var sprite = MenuData.GetSprite(prefabID);
        float w = WidthOf(sub);
        float h = sprite is null || sprite.rect.width <= 0f ? w : w * sprite.rect.height / sprite.rect.width;
        var root = UIBuild.Node(null, prefabID, Vector2.Zero, new Vector2(w, h));
        root.pivot = new Vector2(0.5f, 0f);
        root.gameObject.SetActive(false);
        var art = UIBuild.Image(root, "Art", null, Vector2.Zero, Vector2.Zero);
        art.rectTransform.anchorMin = Vector2.Zero;
        art.rectTransform.anchorMax = Vector2.One;
        MenuData.SetSprite(art, sprite);
        return root.gameObject;
    }
}
