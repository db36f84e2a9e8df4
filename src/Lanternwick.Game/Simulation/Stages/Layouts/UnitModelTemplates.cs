/*
 * Builds the GameObject models of hall and kitchen units and hands them to Templates as build
 * callbacks, each keyed by its template id. RegisterIdScheme generates the ids and passes them to
 * Register, whose callback runs Build. Build picks the pictures, collider and interaction points
 * by sub category, leaning on Standing, Floor and Points for the shapes that repeat. The tint from
 * TintOf shows only where WorldArt finds no drawn sprite of that name.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Templates of the hall and kitchen unit models, by template id: the picture (named after the template),
/// the collider that walk grids go around, and the interaction points in the order the object manager
/// reads them. A standing unit's origin is the middle of its base.
/// </summary>
public static class UnitModelTemplates
{
    /// <summary>Registers the model of one unit under its template id.</summary>
    public static void Register(string prefabID, UnitSubCategoryType sub)
    {
        // The first registration of an id wins, so a model registered earlier under another sub
        // category is kept and a second run of the id scheme changes nothing.
        if (Templates.Has(prefabID)) return;
        Templates.Register(prefabID, () => Build(prefabID, sub));
    }

    /// <summary>Models for every unit id of the id scheme (h/k + stage + kind digit + number), numbers 1 to 12.</summary>
    public static void RegisterIdScheme()
    {
        for (int s = 1; s <= 5; s++)
        {
            // Adding the kind digit to 40 gives the sub category value: h1203 is stage 1, kind 2,
            // number 3, so 42, Hall_Counter.
            for (int d = 1; d <= 7; d++)
                for (int n = 1; n <= 12; n++) Register($"h{s}{d}{n:00}", (UnitSubCategoryType)(40 + d));
            // Kitchen kinds count from 50 in the same way: k2105 gives 51, Kitchen_Burner, and
            // k2607 gives 56, Kitchen_BurnerB.
            for (int d = 1; d <= 9; d++)
                for (int n = 1; n <= 12; n++) Register($"k{s}{d}{n:00}", (UnitSubCategoryType)(50 + d));
        }
    }

    /// <summary>
    /// Makes a fresh object tree on each call, with the id serving as both object name and sprite
    /// name.
    /// </summary>
    public static GameObject Build(string prefabID, UnitSubCategoryType sub)
    {
        var go = new GameObject(prefabID);
        // Has to be added before the switch, because Points fetches this component and relies on
        // it being there.
        go.AddComponent<InGameUnitInfo>();
        var t = go.transform;
        var tint = TintOf(prefabID, sub);
        switch (sub)
        {
            case UnitSubCategoryType.Hall_Table:
                // The chairs have order 0 and the table order 1, so the table covers the 0.1 units
                // where the plain boxes overlap (chair from 1.0 to 1.8, table up to 1.1).
                WorldArt.Box(t, "Chair L", prefabID + "_chair", new(-1.4f, 0f), new(0.8f, 1.1f), Shade(tint, 0.8f), 0, standing: true);
                WorldArt.Box(t, "Chair R", prefabID + "_chair", new(1.4f, 0f), new(0.8f, 1.1f), Shade(tint, 0.8f), 0, standing: true);
                WorldArt.Box(t, "Art", prefabID, Vector2.Zero, new(2.2f, 1.7f), tint, 1, standing: true);
                // The collider spans x -1 to 1 and y 0 to 0.8, which leaves both seats at 1.4
                // either side outside it.
                WorldArt.Obstacle(go, new(2.0f, 0.8f), new(0f, 0.4f));
                // Readers go by index, so the order must stay: two at the chairs, two at table-top
                // height, one in front, then two at the chairs again, 0.2 higher.
                Points(go, new(-1.4f, -0.1f), new(1.4f, -0.1f), new(-0.45f, 1.15f), new(0.45f, 1.15f), new(0f, -0.7f), new(-1.4f, 0.1f), new(1.4f, 0.1f));
                break;
            case UnitSubCategoryType.Hall_Counter:
                Standing(go, prefabID, new(3.0f, 2.2f), tint, new(2.9f, 0.9f));
                break;
            case UnitSubCategoryType.Hall_MenuPanel:
                Standing(go, prefabID, new(1.3f, 2.1f), tint, new(1.0f, 0.5f));
                break;
            case UnitSubCategoryType.Hall_Goods:
                Standing(go, prefabID, new(1.6f, 2.0f), tint, new(1.5f, 0.7f));
                break;
            case UnitSubCategoryType.Hall_Pot:
                Standing(go, prefabID, new(1.2f, 1.8f), tint, new(0.8f, 0.6f));
                break;
            case UnitSubCategoryType.Hall_Interior:
                // Centred on the origin rather than standing, and without a collider, so it does
                // not block the walk grids.
                WorldArt.Box(t, "Art", prefabID, Vector2.Zero, new(1.7f, 1.5f), tint, 0);
                break;
            case UnitSubCategoryType.Kitchen_WallDeco:
                WorldArt.Box(t, "Art", prefabID, Vector2.Zero, new(2.2f, 1.3f), tint, 0);
                break;
            case UnitSubCategoryType.Hall_Floor:
            case UnitSubCategoryType.Kitchen_Floor:
                Floor(t, prefabID, tint);
                break;
            case UnitSubCategoryType.Kitchen_Burner:
            case UnitSubCategoryType.Kitchen_BurnerB:
            case UnitSubCategoryType.Kitchen_BurnerC:
            case UnitSubCategoryType.Kitchen_BurnerD:
                // The collider ends at the base line, y 0, so the second point at y -1.0 lies
                // clear of it in front.
                Standing(go, prefabID, new(2.1f, 2.0f), tint, new(1.9f, 0.9f));
                // The cook stands far enough in front that its head and hat stay below the pan.
                Points(go, new(0f, 1.35f), new(0f, -1.0f));
                break;
            case UnitSubCategoryType.Kitchen_Sink:
                Standing(go, prefabID, new(2.1f, 2.0f), tint, new(1.9f, 0.9f));
                Points(go, new(0f, 1.1f), new(0f, -0.9f));
                break;
            case UnitSubCategoryType.Kitchen_Refrigerator:
                Standing(go, prefabID, new(1.5f, 2.5f), tint, new(1.4f, 0.8f));
                break;
            case UnitSubCategoryType.Kitchen_KitchenTable:
                Standing(go, prefabID, new(2.3f, 1.6f), tint, new(2.2f, 0.8f));
                break;
            default:
                // A sub category without a case still gets a model: a centred 1 by 1 box with no
                // collider or points.
                WorldArt.Box(t, "Art", prefabID, Vector2.Zero, new(1f, 1f), tint, 0);
                break;
        }
        return go;
    }

    /// <summary>A unit that stands on the floor, with a footprint the walk grids go around.</summary>
    private static void Standing(GameObject model, string prefabID, Vector2 size, Color tint, Vector2 footprint)
    {
        WorldArt.Box(model.transform, "Art", prefabID, Vector2.Zero, size, tint, 0, standing: true);
        // A collider is centred on its offset, so lifting it by half its height puts its lower
        // edge on the unit's base: a footprint 0.9 high covers y 0 to 0.9. The picture above that
        // does not block walkers.
        WorldArt.Obstacle(model, footprint, new Vector2(0f, footprint.Y * 0.5f));
    }

    /// <summary>Floors are seamless tiles laid over the whole place (one plain sheet until drawn).</summary>
    private static void Floor(Transform model, string prefabID, Color tint)
    {
        // Without a drawn sprite the 45 tiles would be boxes of one colour, so a single sheet does
        // the same job.
        if (!WorldArt.IsDrawn(prefabID))
        {
            WorldArt.Box(model, "Art", prefabID, Vector2.Zero, new(10.8f, 19.2f), tint, 0);
            return;
        }
        // A drawn sprite keeps its own size here, so tiles meet without gaps only if the art is
        // 216 pixels square at 100 pixels a unit.
        const float tile = 2.16f;
        // Subtracting 2 and 4 centres the 5 by 9 grid on the origin: tile centres run from -4.32
        // to 4.32 across and -8.64 to 8.64 up.
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 9; y++)
                WorldArt.Box(model, $"Tile {x} {y}", prefabID, new((x - 2) * tile, (y - 4) * tile), new(tile, tile), tint, 0);
    }

    /// <summary>
    /// Makes one child per position and stores it under the same index, replacing the component's
    /// array.
    /// </summary>
    private static void Points(GameObject model, params Vector2[] at)
    {
        var info = model.GetComponent<InGameUnitInfo>()!;
        info._interactionPoints = new GameObject?[at.Length];
        for (int i = 0; i < at.Length; i++) info._interactionPoints[i] = WorldArt.Point(model.transform, $"Point {i}", at[i]);
    }

    /// <summary>A colour per kind, a little lighter for each better unit of the line.</summary>
    private static Color TintOf(string prefabID, UnitSubCategoryType sub)
    {
        var baseTint = sub switch
        {
            UnitSubCategoryType.Hall_Table => Color.FromHex("#A0683E"),
            UnitSubCategoryType.Hall_Counter => Color.FromHex("#7C4A2D"),
            UnitSubCategoryType.Hall_MenuPanel => Color.FromHex("#3E5C4A"),
            UnitSubCategoryType.Hall_Goods => Color.FromHex("#C98F4B"),
            UnitSubCategoryType.Hall_Pot => Color.FromHex("#5E9E57"),
            UnitSubCategoryType.Hall_Interior => Color.FromHex("#E9D8B8"),
            UnitSubCategoryType.Hall_Floor => Color.FromHex("#E8C9A0"),
            UnitSubCategoryType.Kitchen_Burner => Color.FromHex("#5A5F66"),
            UnitSubCategoryType.Kitchen_BurnerB => Color.FromHex("#7A4E43"),
            UnitSubCategoryType.Kitchen_BurnerC => Color.FromHex("#4B6377"),
            UnitSubCategoryType.Kitchen_BurnerD => Color.FromHex("#6E5A7E"),
            UnitSubCategoryType.Kitchen_Sink => Color.FromHex("#9FC3D6"),
            UnitSubCategoryType.Kitchen_Refrigerator => Color.FromHex("#D9E2E8"),
            UnitSubCategoryType.Kitchen_KitchenTable => Color.FromHex("#B8A58A"),
            UnitSubCategoryType.Kitchen_WallDeco => Color.FromHex("#D8E0DC"),
            UnitSubCategoryType.Kitchen_Floor => Color.FromHex("#C9D6D2"),
            _ => Color.gray,
        };
        // The last two characters are the unit's number, 5 for k2105; an id that is too short or
        // does not end in a number counts as 1 and keeps the base colour.
        int n = prefabID.Length >= 2 && int.TryParse(prefabID.AsSpan(prefabID.Length - 2), out int v) ? v : 1;
        // Each number adds 8% white: 01 adds none, 05 adds 32%, and from 08 on the cap of 50%
        // holds. The lower clamp covers 00.
        return Color.Lerp(baseTint, Color.white, Math.Clamp((n - 1) * 0.08f, 0f, 0.5f));
    }

    /// <summary>
    /// Scales the colour channels and leaves alpha as it is; a factor of 0.8 makes the chairs
    /// darker than their table.
    /// </summary>
    internal static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);
}
