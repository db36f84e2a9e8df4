using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Core;

[Collection("World")]
public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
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
        Assert.Equal(["Awake", "OnEnable"], Recorder.Calls.Select(c => c[1..]));
        f.Step();
        Assert.Equal([":Awake", ":OnEnable", ":Start", ":Update", ":LateUpdate"], Recorder.Calls);

        Recorder.Calls.Clear();
        EngineObject.Destroy(go);
        Assert.False(go.IsDestroyed);
        Assert.Null(GameObject.Find("a"));
        f.Step();
        Assert.True(go.IsDestroyed && r.IsDestroyed);
        // The frame still runs for it; the destroy happens at its end.
        Assert.Equal([":Update", ":LateUpdate", ":OnDisable", ":OnDestroy"], Recorder.Calls);
        f.Step();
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
        child.AddComponent<Recorder>();
        f.Step();
        Assert.Empty(Recorder.Calls);

        parent.SetActive(true);
        f.Step();
        Assert.Equal([":Awake", ":OnEnable", ":Start", ":Update", ":LateUpdate"], Recorder.Calls);
        Recorder.Calls.Clear();
        parent.SetActive(false);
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
        r.enabled = false;
        go.SetActive(true);
        f.Step();
        Assert.Equal([":Awake"], Recorder.Calls);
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
            f.Step();
            // A copy made now takes a place of its own: destroying it leaves its original in the list.
            clone ??= EngineObject.Instantiate(template);
            f.Step();
            Recorder.Calls.Clear();
            f.Step();
            var expected = alive.Select(i => $"r{i}:Update").Append("r5:Update").ToList();
            Assert.Equal(expected, Recorder.Calls.Where(c => c.EndsWith(":Update")).ToList());
        }

        EngineObject.Destroy(clone!);
        f.Step();
        Recorder.Calls.Clear();
        f.Step();
        Assert.Equal(alive.Select(i => $"r{i}:Update"), Recorder.Calls.Where(c => c.EndsWith(":Update")));
    }
}
