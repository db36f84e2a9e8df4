using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// Finds the world objects that wait for the player on the shown stage, by their type and state, at
/// the point where they are drawn (the centre of their shown pictures, seen through the play camera).
/// A point counts only when the game's own touch query there answers with that object and no interface
/// control lies over it, so a tap goes exactly where a finger would.
/// </summary>
internal sealed class WorldTargetFinder
{
    /// <summary>How often the list of touchable objects is read again (new pooled copies, new furniture).</summary>
    private const float RescanSeconds = 30f;

    // PERF: the touchable objects are gathered from the stages once in a while and walked by index each
    // look; only the gathering allocates.
    private TouchableInGameObject[] _touchables = [];
    private CustomerCtrl[] _customers = [];
    private InGameMgr? _scannedFor;
    private float _sinceScan = float.MaxValue;

    public IReadOnlyList<TouchableInGameObject> Touchables => _touchables;
    public IReadOnlyList<CustomerCtrl> Customers => _customers;

    /// <summary>Keeps the gathered objects fresh; call once a frame with the game's frame time.</summary>
    public void Tick(InGameMgr mgr, float dt)
    {
        _sinceScan += dt;
        if (ReferenceEquals(mgr, _scannedFor) && _sinceScan < RescanSeconds) return;
        _scannedFor = mgr;
        _sinceScan = 0f;
        var touchables = new List<TouchableInGameObject>();
        var customers = new List<CustomerCtrl>();
        foreach (var stage in mgr._stageMgrs)
        {
            if (stage is null) continue;
            touchables.AddRange(stage.gameObject.GetComponentsInChildren<TouchableInGameObject>(true));
            customers.AddRange(stage.gameObject.GetComponentsInChildren<CustomerCtrl>(true));
        }
        _touchables = touchables.ToArray();
        _customers = customers.ToArray();
    }

    /// <summary>
    /// The most urgent waiting object of the shown stage, preferring the place on screen among equals;
    /// sleeping workers' icons only with <paramref name="restIcons"/>.
    /// </summary>
    public bool TryFind(InGameMgr mgr, bool restIcons, out WorldTarget best)
    {
        best = default;
        var camera = mgr._mainCamera;
        var stage = mgr.GetStageMgr(mgr._currentStage);
        if (camera is null || stage is null) return false;
        bool found = false;
        for (int i = 0; i < _touchables.Length; i++)
        {
            var t = _touchables[i];
            if (!t.gameObject.activeInHierarchy || t._collider is not { isActiveAndEnabled: true }) continue;
            var kind = Classify(t);
            if (kind == TargetKind.None || (kind == TargetKind.Rest && !restIcons) || StageOf(t) != mgr._currentStage) continue;
            var place = PlaceOf(mgr, stage, t.transform.position);
            bool here = place == mgr._currentFocusPlace;
            if (found && (kind > best.Kind || (kind == best.Kind && (best.Place == mgr._currentFocusPlace || !here)))) continue;
            Vector2 at = default;
            // Off screen it is only known to wait there; its point is read once the camera shows it.
            if (here && !TapPoint(camera, t, out at)) continue;
            best = new WorldTarget(t, kind, at, place);
            found = true;
        }
        return found;
    }

    /// <summary>What the object waits for now; None when it waits for nobody or someone is on it.</summary>
    public static TargetKind Classify(TouchableInGameObject t) => t switch
    {
        OrderObjectCtrl o => o._state switch
        {
            OrderObjectCtrl.State.RequestPayment => TargetKind.Payment,
            OrderObjectCtrl.State.WaitingServe when o._currentWorkerCtrl is null => TargetKind.Serve,
            OrderObjectCtrl.State.Cooked when o._currentWorkerCtrl is null => TargetKind.Cooked,
            OrderObjectCtrl.State.WaitCooking or OrderObjectCtrl.State.Cooking when o._currentWorkerCtrl is null => TargetKind.Cook,
            OrderObjectCtrl.State.Order when o._currentWorkerCtrl is null => TargetKind.Order,
            _ => TargetKind.None,
        },
        TableWashingObjCtrl table => table._state is TableWashingObjCtrl.State.RequestWash or TableWashingObjCtrl.State.Washing
            && table._currentWorkerCtrl is null ? TargetKind.Table : TargetKind.None,
        SinkWashingObjCtrl sink => sink.GetState() is SinkWashingObjCtrl.State.Idle or SinkWashingObjCtrl.State.Washing
            && sink._currentWorkerCtrl is null ? TargetKind.Sink : TargetKind.None,
        TrashCtrl => TargetKind.Trash,
        WorkerZzzIconCtrl zzz => zzz.IconShown == WorkerZzzIconCtrl.IconType.ZZZ ? TargetKind.Rest : TargetKind.None,
        OfflineRewardIconCtrl => TargetKind.OfflineReward,
        _ => TargetKind.None,
    };

    /// <summary>Whether a hold begun on <paramref name="t"/> still speeds its work: the work is still there to do.</summary>
    public static bool HoldStillNeeded(TouchableInGameObject t) =>
        t.gameObject.activeInHierarchy && t._collider is { isActiveAndEnabled: true } && t switch
        {
            OrderObjectCtrl o => o._state is OrderObjectCtrl.State.WaitCooking or OrderObjectCtrl.State.Cooking,
            TableWashingObjCtrl table => table._state is TableWashingObjCtrl.State.RequestWash or TableWashingObjCtrl.State.Washing,
            SinkWashingObjCtrl sink => sink.GetState() is SinkWashingObjCtrl.State.Idle or SinkWashingObjCtrl.State.Washing,
            _ => false,
        };

    private static int StageOf(TouchableInGameObject t) => t switch
    {
        WorkableObjectCtrl w => w._stageIdx,
        TrashCtrl trash => trash._stageIdx,
        _ => t.GetComponentInParent<StageMgr>()?._stageIdx ?? -1,
    };

    /// <summary>The place whose screen holds <paramref name="world"/>: places lie one screen and one unit apart.</summary>
    public static PlaceID PlaceOf(InGameMgr mgr, StageMgr stage, Vector3 world)
    {
        var unit = mgr.GetScreenSizeUnit();
        var d = new Vector2(world.X, world.Y) - stage.GetStageCenterPos();
        return new PlaceID((int)MathF.Round(d.X / Math.Max(1f, unit.X + 1f)), (int)MathF.Round(d.Y / Math.Max(1f, unit.Y + 1f)));
    }

    /// <summary>
    /// Where to tap: the centre of the object's shown pictures when the game's touch query there finds it,
    /// else the centre of its touch area; neither when an interface control covers it or it is off screen.
    /// </summary>
    private static bool TapPoint(Camera camera, TouchableInGameObject t, out Vector2 at)
    {
        at = default;
        if (DrawnBounds(t.transform, out var drawn) && Answers(camera, t, Centre(drawn), out at)) return true;
        return Answers(camera, t, Centre(t._collider!.bounds), out at);
    }

    private static Vector2 Centre(RectF r) => new(r.x + r.width * 0.5f, r.y + r.height * 0.5f);

    private static bool Answers(Camera camera, TouchableInGameObject t, Vector2 world, out Vector2 at)
    {
        at = default;
        var s = camera.WorldToScreenPoint(new Vector3(world, 0f));
        var window = new Vector2(s.X, s.Y);
        if (!ScreenPoints.ReachesWorld(window)) return false;
        var hit = Physics2D.OverlapPoint(world, 1 << InGameMgr.TouchLayer);
        if (hit is null || (hit.GetComponent<TouchableInGameObject>() ?? hit.GetComponentInParent<TouchableInGameObject>()) != t) return false;
        at = ScreenPoints.ToReference(window);
        return true;
    }

    /// <summary>The union of the shown pictures under <paramref name="root"/>, walked without allocating.</summary>
    private static bool DrawnBounds(Transform root, out RectF bounds)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        Walk(root, ref minX, ref minY, ref maxX, ref maxY);
        bounds = new RectF(minX, minY, maxX - minX, maxY - minY);
        return minX <= maxX;
    }

    private static void Walk(Transform t, ref float minX, ref float minY, ref float maxX, ref float maxY)
    {
        if (!t.gameObject.activeSelf) return;
        if (t.GetComponent<SpriteRenderer>() is { enabled: true, sprite: not null } r)
        {
            var b = r.bounds;
            minX = MathF.Min(minX, b.x);
            minY = MathF.Min(minY, b.y);
            maxX = MathF.Max(maxX, b.x + b.width);
            maxY = MathF.Max(maxY, b.y + b.height);
        }
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), ref minX, ref minY, ref maxX, ref maxY);
    }
}
