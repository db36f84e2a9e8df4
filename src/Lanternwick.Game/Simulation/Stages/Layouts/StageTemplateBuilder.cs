using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Builds a stage template from its layout: the hall at place (0, 0) and the kitchen at (1, 0) to its
/// right, their furniture slots, points, lines and trash points, the serving counter in the gap between
/// them and the object manager. Positions are place-local world units on the 10.8 x 19.2 base screen.
/// </summary>
public static partial class StageTemplateBuilder
{
    public const string WorkerTemplateID = "InGameWorker";
    public const string OrderTemplateID = "InGameOrder";
    public const string TextBoxTemplateID = "InGameTextBox";
    public const string TrashTemplateID = "InGameTrash";
    public const string BuildFxTemplateID = "InGameUnitBuildFx";
    public const string BoundaryWallTemplateID = "PlaceBoundaryWall";

    /// <summary>Registers the five stage templates and the objects they use.</summary>
    public static void RegisterAll()
    {
        InGameObjectTemplates.Register();
        UnitModelTemplates.RegisterIdScheme();
        foreach (var layout in StageLayouts.All)
        {
            var l = layout;
            Templates.Register(StageLayouts.TemplateID(l.StageIdx), () => Build(l));
        }
    }

    public static GameObject Build(StageLayout layout)
    {
        var root = new GameObject(StageLayouts.TemplateID(layout.StageIdx));
        var stage = root.AddComponent<StageMgr>();
        stage._stageIdx = layout.StageIdx;

        var objects = new GameObject("Objects");
        objects.transform.SetParent(root.transform, false);
        var objMgr = objects.AddComponent<InGameObjectMgr>();
        objMgr._objectCenterTr = objects.transform;
        objMgr._stageIdx = layout.StageIdx;
        objMgr._workerPrefab = Templates.Get(WorkerTemplateID);
        objMgr._oderPrefab = Templates.Get(OrderTemplateID);
        objMgr._inGameTextBoxPrefab = Templates.Get(TextBoxTemplateID);
        objMgr._trashPrefab = Templates.Get(TrashTemplateID);
        objMgr._unitBuildFxPrefab = Templates.Get(BuildFxTemplateID);
        objMgr._placeBoundaryWallPrefab = Templates.Get(BoundaryWallTemplateID);
        stage._objMgr = objMgr;

        var hall = Place(root.transform, "Hall", layout, PlaceCtrl.PlaceType.Hall, new PlaceID(0, 0), layout.HallFloor);
        var kitchen = Place(root.transform, "Kitchen", layout, PlaceCtrl.PlaceType.Kitchen, new PlaceID(1, 0), layout.KitchenFloor);
        BuildHall(hall, stage, objMgr, layout);
        BuildKitchen(kitchen, stage, objMgr, layout);
        BuildServingTable(root.transform, stage, objMgr, layout);
        return root;
    }

    private static PlaceCtrl Place(Transform root, string name, StageLayout layout, PlaceCtrl.PlaceType type, PlaceID id, Color backdrop)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        var place = go.AddComponent<PlaceCtrl>();
        place._stageIdx = layout.StageIdx;
        place._type = type;
        place._placeID = id;
        place._centerTr = WorldArt.Point(go.transform, "Center", Vector2.Zero).transform;

        // The mask is a 256-pixel picture stretched over the game screen: the place's backdrop.
        var mask = WorldArt.Point(go.transform, "Mask", Vector2.Zero);
        var sr = mask.AddComponent<SpriteRenderer>();
        sr.sprite = MaskSprite;
        sr.color = UnitModelTemplates.Shade(backdrop, 0.55f);
        sr.sortingOrder = -300;
        place._screenMaskCtrl = mask.AddComponent<ScreenMaskCtrl>();

        var grid = go.AddComponent<WorldToGrid>();
        grid._gridWorldSize = new Vector2(10.8f, 19.2f);
        grid._nodeRadius = 0.2f;
        grid._groundMask = 1 << WorldArt.ObstacleLayer;
        place._placeGrid = grid;
        return place;
    }

    private static readonly Sprite MaskSprite =
        new("place_mask", Texture2D.whiteTexture, new RectF(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1f / 2.56f);

    /// <summary>A furniture slot with its placeholder picture, hidden when play starts.</summary>
    private static PlaceObjectCtrl Slot(Transform parent, UnitSubCategoryType sub, int posNumber, Vector2 at, Vector2 size, int order)
    {
        var go = WorldArt.Point(parent, $"{sub} {posNumber}", at);
        var slot = go.AddComponent<PlaceObjectCtrl>();
        slot._subCategory = sub;
        slot._posNumber = posNumber;
        slot._baseObject = WorldArt.Box(go.transform, "Base", "place_slot", Vector2.Zero, size, Color.white.WithAlpha(0.3f), order).gameObject;
        slot._buildFxCenter = go;
        return slot;
    }

    private static WaitingLineMgr Line(Transform parent, string name, Vector2 front, WaitingLineMgr.PositionType type,
        int max, float gap, Vector3 direction, float jitter)
    {
        var go = WorldArt.Point(parent, name, front);
        var line = go.AddComponent<WaitingLineMgr>();
        line._type = type;
        line.SetSlotCount(max);
        line._gap = gap;
        line._directionVector = direction;
        line._randomBoundry = jitter;
        return line;
    }

    private static GenPointsMgr WorkerPoints(Transform parent, string name, Vector2 front, int perRow, params float[] rowYOffsets)
    {
        var go = WorldArt.Point(parent, name, front);
        var points = go.AddComponent<GenPointsMgr>();
        points._genPointCtrls = new WaitingLineMgr[rowYOffsets.Length];
        for (int i = 0; i < rowYOffsets.Length; i++)
            points._genPointCtrls[i] = Line(go.transform, $"Row {i}", new Vector2(0f, rowYOffsets[i]), WaitingLineMgr.PositionType.Array, perRow, 1.1f, new Vector3(1f, 0f, 0f), 0f);
        return points;
    }

    private static GameObject TrashPoints(Transform parent, string name, params Vector2[] at)
    {
        var go = WorldArt.Point(parent, name, Vector2.Zero);
        for (int i = 0; i < at.Length; i++) WorldArt.Point(go.transform, $"Trash {i}", at[i]);
        return go;
    }

    /// <summary>
    /// Where the top bars and their icon row end, in place units over the place's centre on the base
    /// screen, with a little air: nothing of a place but its wall comes above it.
    /// </summary>
    public const float TopBandBottom = 5.3f;

    /// <summary>The wall's height: its plain upper part lies under the top bars, its windows and pictures below them.</summary>
    private const float WallHeight = 6.0f;

    /// <summary>Where a picture hangs on the wall: just under the top bars.</summary>
    private const float WallDecoY = 4.5f;

    /// <summary>The back wall: it hangs from the top of the place and nobody walks there.</summary>
    private static void Wall(Transform place, string spriteName, Color tint)
    {
        const float top = 9.6f, middle = top - WallHeight * 0.5f;
        var wall = WorldArt.IsDrawn(spriteName)
            ? WorldArt.Box(place, "Wall", spriteName, new(0f, top), new(10.8f, WallHeight), tint, -150)
            : WorldArt.Box(place, "Wall", spriteName, new(0f, middle), new(10.8f, WallHeight), UnitModelTemplates.Shade(tint, 0.9f), -150);
        wall.gameObject.AddComponent<WallCoverCtrl>();
        var block = WorldArt.Point(place, "WallBlock", new(0f, middle));
        WorldArt.Obstacle(block, new Vector2(10.8f, WallHeight));
    }

    private static void BuildServingTable(Transform root, StageMgr stage, InGameObjectMgr objMgr, StageLayout layout)
    {
        // Placed by the stage on every refit: half a screen right of the stage root, 1 below it, in the
        // gap between the places. The counter runs up the gap; dishes wait on its hall side.
        var table = WorldArt.Point(root, "ServingTable", new Vector2(5.5f, -1f));
        string art = $"stage{layout.StageIdx + 1}_serving";
        for (int i = 0; i < 3; i++)
            WorldArt.Box(table.transform, $"Art {i}", art, new Vector2(0f, 2.4f - 1.2f * i), new Vector2(2.6f, 1.7f), layout.Accent,
                WorldArt.DepthOrder(-1f + 2.4f - 1.2f * i), standing: true);
        WorldArt.Obstacle(table, new Vector2(2.6f, 3.4f), new Vector2(0f, 1.4f));
        objMgr._servingTable = table;
        stage._servingWaitingLineMgr = Line(table.transform, "ServingSlots", new Vector2(-0.6f, 0.7f), WaitingLineMgr.PositionType.Array, 6, 0.6f, new Vector3(0f, 1f, 0f), 0f);
        stage._servingWorkerLineMgr = Line(table.transform, "ServingWorkerSpots", new Vector2(-1.7f, 0.2f), WaitingLineMgr.PositionType.Array, 6, 0.6f, new Vector3(0f, 1f, 0f), 0f);
        stage._kitchenServingPoint = WorldArt.Point(table.transform, "KitchenServingPoint", new Vector2(1.7f, 0.2f));
    }
}
