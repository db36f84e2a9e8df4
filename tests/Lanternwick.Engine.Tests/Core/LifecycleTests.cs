/*
 * Checks the order and timing of behaviour callbacks when objects are created, switched and
 * destroyed. Recorder writes each callback to one static list, which the tests clear and then
 * compare after stepping the fixture. Switcher writes to the same list and changes another
 * behaviour from inside its own Update, to test changes made while the update list is being
 * walked.
 */
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Core;

[Collection("World")]
public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders and not reset by the fixture, so each test clears it before it
        /// starts.
        /// </summary>
        public static readonly List<string> Calls = new();
        /// <summary>
        /// Can be set only after AddComponent returns. On an active object Awake and OnEnable have
        /// run by then and are logged with an empty tag.
        /// </summary>
        public string Tag = "";
        protected override void Awake() => Calls.Add(Tag + ":Awake");
        protected override void OnEnable() => Calls.Add(Tag + ":OnEnable");
        protected override void Start() => Calls.Add(Tag + ":Start");
        protected override void Update() => Calls.Add(Tag + ":Update");
        protected override void LateUpdate() => Calls.Add(Tag + ":LateUpdate");
        protected override void OnDisable() => Calls.Add(Tag + ":OnDisable");
        protected override void OnDestroy() => Calls.Add(Tag + ":OnDestroy");
    }

    [Fact]
    public void Callbacks_run_in_lifecycle_order_and_destroy_waits_for_frame_end()
    {
        using var f = new EngineFixture();
        Recorder.Calls.Clear();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        // The tag is empty, so cutting the first character removes just the colon. Start is
        // missing because it waits for the first frame.
        Assert.Equal(["Awake", "OnEnable"], Recorder.Calls.Select(c => c[1..]));
        f.Step();
        Assert.Equal([":Awake", ":OnEnable", ":Start", ":Update", ":LateUpdate"], Recorder.Calls);

        Recorder.Calls.Clear();
        EngineObject.Destroy(go);
        // Destroy only marks the object: it is not destroyed yet, but Find already passes over it.
        Assert.False(go.IsDestroyed);
        Assert.Null(GameObject.Find("a"));
        f.Step();
        Assert.True(go.IsDestroyed && r.IsDestroyed);
        // The frame still runs for it; the destroy happens at its end.
        Assert.Equal([":Update", ":LateUpdate", ":OnDisable", ":OnDestroy"], Recorder.Calls);
        f.Step();
        // One more frame adds no call, so the destroyed behaviour has left the update lists.
        Assert.Equal(4, Recorder.Calls.Count);
    }

    [Fact]
    public void Inactive_objects_sleep_until_activated_and_disable_on_deactivate()
    {
        using var f = new EngineFixture();
        Recorder.Calls.Clear();
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        // The child itself is switched on, but its parent is not, so even Awake is held back.
        child.AddComponent<Recorder>();
        f.Step();
        Assert.Empty(Recorder.Calls);

        parent.SetActive(true);
        f.Step();
        Assert.Equal([":Awake", ":OnEnable", ":Start", ":Update", ":LateUpdate"], Recorder.Calls);
        Recorder.Calls.Clear();
        parent.SetActive(false);
        // OnDisable is the one call: the frame after deactivation brings no Update.
        f.Step();
        Assert.Equal([":OnDisable"], Recorder.Calls);
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>(includeInactive: true));
    }

    [Fact]
    public void Disabled_behaviour_awakes_but_neither_enables_nor_updates()
    {
        using var f = new EngineFixture();
        Recorder.Calls.Clear();
        var go = new GameObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        // Done while the object is inactive. On an active object AddComponent would have called
        // OnEnable before the flag could be cleared.
        r.enabled = false;
        go.SetActive(true);
        f.Step();
        Assert.Equal([":Awake"], Recorder.Calls);
        // Awake is not repeated; enabling only adds OnEnable and then Start in the next frame.
        r.enabled = true;
        f.Step();
        Assert.Equal([":Awake", ":OnEnable", ":Start", ":Update", ":LateUpdate"], Recorder.Calls);
    }
    [Fact]
    public void Behaviours_destroyed_among_many_leave_the_others_updating_in_order_frame_after_frame()
    {
        using var f = new EngineFixture();
        Recorder.Calls.Clear();
        var objects = Enumerable.Range(0, 12).Select(i =>
        {
            var go = new GameObject($"r{i}");
            go.AddComponent<Recorder>().Tag = $"r{i}";
            return go;
        }).ToList();
        // Index 5 is in none of the waves, so the source of the clone outlives them all.
        var template = objects[5];
        f.Step();

        // Destroyed in waves: each wave's lists are compacted before the next finds its entries.
        int[][] waves = [[0, 7], [11, 3], [1, 2, 4]];
        var alive = Enumerable.Range(0, 12).ToList();
        GameObject? clone = null;
        foreach (var wave in waves)
        {
            foreach (int i in wave)
            {
                EngineObject.Destroy(objects[i]);
                alive.Remove(i);
            }
            // The marked objects are destroyed at the end of this frame, so the clone is made from
            // an already changed list.
            f.Step();
            // A copy made now takes a place of its own: destroying it leaves its original in the list.
            clone ??= EngineObject.Instantiate(template);
            // Gives the clone a frame of its own before the one that is recorded.
            f.Step();
            Recorder.Calls.Clear();
            f.Step();
            // The clone copies the tag and was created last, so "r5" appears twice: in its old
            // place and at the end. After the first wave the order is 1 2 3 4 5 6 8 9 10 11, then
            // 5.
            var expected = alive.Select(i => $"r{i}:Update").Append("r5:Update").ToList();
            Assert.Equal(expected, Recorder.Calls.Where(c => c.EndsWith(":Update")).ToList());
        }

        // Only the original r5 may go on updating, still in its old place.
        EngineObject.Destroy(clone!);
        f.Step();
        Recorder.Calls.Clear();
        f.Step();
        Assert.Equal(alive.Select(i => $"r{i}:Update"), Recorder.Calls.Where(c => c.EndsWith(":Update")));
    }

    /// <summary>In its update, switches another behaviour on or off (or its object, when <see cref="WholeObject"/>).</summary>
    private sealed class Switcher : Behaviour
    {
        public Behaviour? Target;
        public bool TurnOn, WholeObject, Done;
        protected override void Update()
        {
            Recorder.Calls.Add(name + ":Update");
            // The call is logged before this check, so a behaviour without a target still shows
            // up. Done stays false until a target is set, and then limits the switch to one frame.
            if (Done || Target is null) return;
            Done = true;
            if (WholeObject) Target.gameObject.SetActive(TurnOn);
            else Target.enabled = TurnOn;
        }
    }

    /// <summary>Three in order, 0 1 2: "s→t on" means s switches t on in its update; the updates of that frame.</summary>
    [Theory]
    [InlineData(0, 2, true, false, "0 1 2")]   // on, later in the list: called the same frame
    [InlineData(2, 0, true, false, "1 2")]     // on, earlier: next frame
    [InlineData(0, 2, false, false, "0 1")]    // off, later: not called
    [InlineData(0, 2, true, true, "0 1 2")]    // its object switched on, later: the same frame
    [InlineData(1, 2, true, true, "0 1 2")]
    public void A_behaviour_switched_during_the_walk_is_called_as_a_walk_of_the_whole_list_would(int by, int target, bool on, bool wholeObject, string expected)
    {
        using var f = new EngineFixture();
        Recorder.Calls.Clear();
        var all = Enumerable.Range(0, 3).Select(i => new GameObject(i.ToString()).AddComponent<Switcher>()).ToArray();
        // Many sleeping pooled ones around them, as the game has.
        for (int i = 0; i < 50; i++) new GameObject("pooled").AddComponent<Switcher>().enabled = false;
        // Runs the first frame without targets, so nothing is switched and the starts are over
        // before the frame under test.
        f.Step();
        // A target that is to be switched on must first be off, and a whole frame passes so that
        // the list no longer counts it as active.
        if (on)
        {
            if (wholeObject) all[target].gameObject.SetActive(false);
            else all[target].enabled = false;
            f.Step();
        }
        all[by].Target = all[target];
        all[by].TurnOn = on;
        all[by].WholeObject = wholeObject;
        Recorder.Calls.Clear();

        f.Step();

        // For "2→0 on", 1 and 2 update, and 2 enables 0 after the walk has passed its place,
        // giving "1 2". A sleeping behaviour called by mistake would appear as "pooled".
        Assert.Equal(expected, string.Join(" ", Recorder.Calls.Select(c => c[..c.IndexOf(':')])));
    }
}
