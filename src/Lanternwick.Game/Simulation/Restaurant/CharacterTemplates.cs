using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The customer and worker models, one per template id, drawn from the character atlas frames
/// (P_idle, P_walk_0..3, P_sit, P_eat_kind_0|1, P_happy for customers; P_carry, P_cook, P_wash,
/// P_wipe, P_pay, P_tired for workers) and played by animators with the parameters the actors set.
/// </summary>
public static partial class CharacterTemplates
{
    /// <summary>A character's frame in world units (the art's 168 x 240 pixels, feet 0.15 up from its bottom).</summary>
    private static readonly Vector2 BodySize = new(1.68f, 2.4f);
    private static readonly Dictionary<string, AnimatorController> _customerControllers = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AnimatorController> _workerControllers = new(StringComparer.Ordinal);

    // The hand between the bowl (frame 0) and the mouth (frame 1), over the seated picture.
    private static readonly Vector2 HandAtBowl = new(0.42f, 0.78f);
    private static readonly Vector2 HandAtMouth = new(0.18f, 1.47f);
    /// <summary>The utensils in the hand at the size the people are drawn at.</summary>
    private const float HandScale = 0.6f;

    public static void RegisterCustomer(string prefabID) => StageTemplates.Register(prefabID, () => Customer(prefabID));

    public static void EnsureWorkerModel(string prefabID)
    {
        if (!Templates.Has(prefabID) && prefabID.Length > 0 && prefabID[0] is 'w' or 'x') Templates.Register(prefabID, () => WorkerModel(prefabID));
    }

    private static Sprite? Find(string name) => WorldAtlases.Find(name);

    public static GameObject Customer(string prefabID)
    {
        var go = new GameObject(prefabID);
        var body = WorldArt.Box(go.transform, "Body", prefabID + "_idle", Vector2.Zero, BodySize, Color.FromHex("#C86B5A"), 0, standing: true);
        var hand = WorldArt.Point(go.transform, CustomerCtrl.HandName, HandAtBowl);
        hand.transform.localScale = new Vector3(HandScale, HandScale, 1f);
        Utensil(hand.transform, "Spoon", "utensil_spoon");
        Utensil(hand.transform, "Fork", "utensil_fork");
        Utensil(hand.transform, "Chopsticks", "utensil_chopsticks");
        // A drink goes into the cup at five and a half times the cup's scale: the cup's own point is
        // that much smaller than its picture, so the drink comes out about the size of the hand.
        var cup = WorldArt.Point(hand.transform, "Cup", Vector2.Zero);
        cup.transform.localScale = new Vector3(1f / CupDrinkScale, 1f / CupDrinkScale, 1f);
        var cupArt = Utensil(cup.transform, "Art", "utensil_cup");
        cupArt.transform.localScale *= CupDrinkScale;
        cupArt.gameObject.SetActive(true);
        cup.SetActive(false);
        var anim = go.AddComponent<Animator>();
        anim.controller = CustomerController(prefabID);
        var ctrl = go.AddComponent<CustomerCtrl>();
        ctrl._anim = anim;
        ctrl._bodyRenderer = body;
        return go;
    }

    private const float CupDrinkScale = 5.5f;

    private static SpriteRenderer Utensil(Transform hand, string name, string sprite)
    {
        var r = WorldArt.Box(hand, name, sprite, Vector2.Zero, new Vector2(0.25f, 0.9f), Color.FromHex("#D8D8D8"), 0);
        // Drawn over the table the hand copy is parented to; the hand's own utensils stay hidden.
        r.sortingOrder = RestaurantArt.OverlayOrder - 40;
        r.gameObject.SetActive(false);
        return r;
    }

    private static AnimatorController CustomerController(string p)
    {
        // One per stage: the frames come from the stage being built's atlas.
        string key = p + "@" + WorldAtlases.Stage;
        if (_customerControllers.TryGetValue(key, out var known)) return known;
        var c = new AnimatorController(p + " customer");
        c.AddFloat("MovingSpeed").AddFloat("Happy").AddInt("EatType", 1)
            .AddTrigger("Sit").AddTrigger("Eat").AddTrigger("EndEat").AddTrigger("Normal");
        var idle = c.AddState("Idle", Still(p + "_idle"));
        var walk = c.AddState("Walk", Frames(p + "_walk", 4, 0.15f));
        var sit = c.AddState("Sit", Still(p + "_sit"));
        var happy = c.AddState("Happy", Still(p + "_happy"));
        idle.AddTransition(walk).When("MovingSpeed", AnimatorConditionMode.Greater, 0.5f);
        walk.AddTransition(idle).When("MovingSpeed", AnimatorConditionMode.Less, 0.5f);
        c.AddAnyStateTransition(sit).When("Sit").CanTransitionToSelf(false);
        c.AddAnyStateTransition(idle).When("Normal").CanTransitionToSelf(false);
        sit.AddTransition(happy).When("Happy", AnimatorConditionMode.Greater, 0.5f);
        string[] kinds = ["spoon", "fork", "hand", "straw", "chopsticks"];
        for (int k = 0; k < kinds.Length; k++)
        {
            var eat = c.AddState("Eat " + kinds[k], EatClip(p + "_eat_" + kinds[k]));
            sit.AddTransition(eat).When("Eat").When("EatType", AnimatorConditionMode.Equals, k + 1);
            eat.AddTransition(sit).When("EndEat");
            eat.AddTransition(happy).When("Happy", AnimatorConditionMode.Greater, 0.5f);
        }
        _customerControllers[key] = c;
        return c;
    }

    private static AnimationClip EatClip(string frames)
    {
        var clip = new AnimationClip(frames, 0.9f, loop: true)
            .LocalPosition(CustomerCtrl.HandName, (0f, HandAtBowl), (0.45f, HandAtMouth), (0.9f, HandAtBowl));
        if (Find(frames + "_0") is { } first)
            clip.Sprites("Body", (0f, first), (0.45f, Find(frames + "_1") ?? first), (0.9f, first));
        return clip;
    }

    // Without drawn frames (tools, tests) a clip keeps the plain picture rather than blanking it.
    private static AnimationClip Still(string sprite)
    {
        var clip = new AnimationClip(sprite, 0f, loop: false);
        if (Find(sprite) is { } s) clip.Sprites("Body", (0f, s));
        return clip;
    }

    private static AnimationClip Frames(string frameBase, int count, float step)
    {
        var clip = new AnimationClip(frameBase, count * step, loop: true);
        if (Find(frameBase + "_0") is not { } first) return clip;
        var keys = new (float, Sprite?)[count + 1];
        for (int i = 0; i < count; i++) keys[i] = (i * step, Find(frameBase + "_" + i) ?? first);
        keys[count] = (count * step, first);
        return clip.Sprites("Body", keys);
    }
}
