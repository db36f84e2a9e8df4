/*
 * Builds a worker in two halves: the stage object with its controller, model base and touchable
 * tired or sleep icon, and the drawn model with its tray and animator. EnsureWorkerModel registers
 * WorkerModel as a template for each prefab id, so a change of skin can swap the model under an
 * unchanged root. Names tie the parts together: the clips draw on the child "Body", and a carried
 * dish finds its holder by WorkerCtrl.BowlCenterName. Models of one id share an animator
 * controller kept in _workerControllers.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

public static partial class CharacterTemplates
{
    /// <summary>
    /// Where a carried dish sits on a worker model: on the tray held at the waist, below the chin; the
    /// holder's scale shrinks the table-sized dish to fit the hands.
    /// </summary>
    private static readonly Vector2 TrayAt = new(0.48f, 0.94f);
    private const float CarriedDishScale = 0.5f;

    /// <summary>Over a standing worker's head (its hat included), and a cashier's behind the counter.</summary>
    public static readonly Vector2 ZzzIconAt = new(0.6f, 2.1f), CashierZzzIconAt = new(-0.6f, 2.0f);

    /// <summary>The stage's worker object: the model's base, the tired or sleep icon; the model comes from its skin.</summary>
    public static GameObject WorkerRoot()
    {
        var go = new GameObject("Worker");
        var ctrl = go.AddComponent<WorkerCtrl>();
        ctrl._baseTrObj = WorldArt.Point(go.transform, "Base", Vector2.Zero);
        var iconGo = WorldArt.Point(go.transform, "ZzzIcon", ZzzIconAt);
        iconGo.layer = InGameMgr.TouchLayer;
        // The touch box is larger than the 0.64 pictures, reaching 0.13 past them on each side.
        iconGo.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 0.9f);
        var icon = iconGo.AddComponent<WorkerZzzIconCtrl>();
        icon._zzzCenter = RestaurantArt.Icon(iconGo.transform, "Zzz", "zzz_sleep", Vector2.Zero, new Vector2(0.64f, 0.64f), Color.FromHex("#8FB8FF"));
        icon._tiredCenter = RestaurantArt.Icon(iconGo.transform, "Tired", "zzz_tired", Vector2.Zero, new Vector2(0.64f, 0.64f), Color.FromHex("#FFB870"));
        var moving = iconGo.AddComponent<UIMovingCtrl>();
        moving._targetScale = [1f];
        icon._movingCtrl = moving;
        ctrl._zzzIconCtrl = icon;
        return go;
    }

    public static GameObject WorkerModel(string prefabID)
    {
        var go = new GameObject(prefabID);
        // The child must be called "Body", since the clips from Still and Frames address the
        // picture by that name.
        var body = WorldArt.Box(go.transform, "Body", prefabID + "_idle", Vector2.Zero, BodySize, Color.FromHex("#4C7BB5"), 0, standing: true);
        var tray = WorldArt.Point(go.transform, WorkerCtrl.BowlCenterName, TrayAt);
        tray.transform.localScale = new Vector3(CarriedDishScale, CarriedDishScale, 1f);
        var anim = go.AddComponent<Animator>();
        anim.controller = WorkerController(prefabID);
        go.AddComponent<CharacterModelCtrl>()._body = body;
        return go;
    }

    /// <summary>
    /// Builds the controller on the first request for a prefab id and returns the same one
    /// afterwards, so a change made to it reaches each model with that id.
    /// </summary>
    private static AnimatorController WorkerController(string p)
    {
        if (_workerControllers.TryGetValue(p, out var known)) return known;
        var c = new AnimatorController(p + " worker");
        c.AddFloat("MovingSpeed").AddFloat("Tired");
        foreach (var t in new[] { "Normal", "Approve", "Serving", "WashingTable", "Cooking", "CleanBowl" }) c.AddTrigger(t);
        var idle = c.AddState("Idle", Still(p + "_idle"));
        var tired = c.AddState("Tired", Still(p + "_tired"));
        // Four frames of 0.15 s make a loop of 0.6 s; the two-frame work clips below also last 0.6
        // s, at 0.3 s a frame.
        var walk = c.AddState("Walk", Frames(p + "_walk", 4, 0.15f));
        var carry = c.AddState("Carry", Frames(p + "_carry", 4, 0.15f));
        var cook = c.AddState("Cook", Frames(p + "_cook", 2, 0.3f));
        var wash = c.AddState("Wash", Frames(p + "_wash", 2, 0.3f));
        var wipe = c.AddState("Wipe", Frames(p + "_wipe", 2, 0.3f));
        var pay = c.AddState("Pay", Frames(p + "_pay", 2, 0.3f));
        // Speed moves a worker only between standing and walking. With MovingSpeed 1 and Tired 1,
        // Tired goes to Walk; when the speed drops to 0, Walk goes to Idle first and Idle then
        // goes on to Tired. A value of exactly 0.5 changes nothing, as both comparisons are
        // strict.
        idle.AddTransition(walk).When("MovingSpeed", AnimatorConditionMode.Greater, 0.5f);
        tired.AddTransition(walk).When("MovingSpeed", AnimatorConditionMode.Greater, 0.5f);
        walk.AddTransition(idle).When("MovingSpeed", AnimatorConditionMode.Less, 0.5f);
        idle.AddTransition(tired).When("Tired", AnimatorConditionMode.Greater, 0.5f);
        tired.AddTransition(idle).When("Tired", AnimatorConditionMode.Less, 0.5f);
        // The work states have no exit of their own, so a worker keeps carrying or cooking, even
        // while moving, until another trigger such as "Normal" arrives. Barring the transition to
        // self keeps a repeated trigger from restarting the running clip.
        c.AddAnyStateTransition(idle).When("Normal").CanTransitionToSelf(false);
        c.AddAnyStateTransition(carry).When("Serving").CanTransitionToSelf(false);
        c.AddAnyStateTransition(cook).When("Cooking").CanTransitionToSelf(false);
        c.AddAnyStateTransition(wash).When("CleanBowl").CanTransitionToSelf(false);
        c.AddAnyStateTransition(wipe).When("WashingTable").CanTransitionToSelf(false);
        c.AddAnyStateTransition(pay).When("Approve");
        // Paying is the one action that ends by itself: it returns to Idle after one full pass of
        // its clip.
        pay.AddTransition(idle).ExitTime(1f);
        _workerControllers[p] = c;
        return c;
    }
}
