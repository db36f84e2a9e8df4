/*
 * Checks how ResourceMgr loads sprite atlases and the template list, and how PrefabLinker builds
 * its name map over several frames. The constructor fills an asset sandbox with atlas files and a
 * template list, registers one template, then initialises the manager, so the files must be
 * written before any load begins. The manager's tests start the load themselves and step the world
 * until it ends, some of them changing a file or a field first to see what is read again.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Shell;

[Collection("World")]
public sealed class ResourceMgrTests : IDisposable
{
    /// <summary>
    /// UIBase stands first, and the tests expect the shared sprite "dup" to come from it.
    /// </summary>
    private static readonly string[] _atlasNames =
        ["UIBase", "Customer", "Car", "Interior", "Message", "Stage1", "Stage2", "Stage3", "Stage4", "Stage5"];

    private readonly GameWorld _world = new();
    private readonly AssetSandbox _assets = new();
    private readonly ResourceMgr _mgr;

    public ResourceMgrTests()
    {
        // Every atlas has its own sprite and the shared one "dup"; Stage3 is left out.
        foreach (var name in _atlasNames)
            if (name != "Stage3") WriteAtlas(name, "only_" + name, "dup");
        // Two names are listed but just the first is registered, so the second gives a name that
        // is in the list and has no template behind it.
        Templates.Register("res_test_unit", () => new GameObject("res_test_unit"));
        WriteLinker("res_test_unit", "res_test_unregistered");
        _mgr = ResourceMgr.Instance!;
        _mgr.Init();
    }

    public void Dispose()
    {
        _world.Dispose();
        _assets.Dispose();
    }

    private void WriteAtlas(string name, params string[] sprites)
    {
        // A 4 by 4 picture at four bytes a pixel, 64 bytes. The sprites share one 2 by 2 corner of
        // it, since the tests compare names and not pixels.
        _assets.Write($"Atlas_Game/{name}_0.png", TestPng.Encode(4, 4, new byte[4 * 4 * 4]));
        var list = string.Join(",", sprites.Select(s => $$"""{"name":"{{s}}","page":0,"x":0,"y":0,"w":2,"h":2}"""));
        _assets.Write($"Atlas_Game/{name}.json", $$"""{"name":"{{name}}","pages":["{{name}}_0.png"],"sprites":[{{list}}]}""");
    }

    private void WriteLinker(params string[] ids) =>
        _assets.Write("data/PrefabLinker.json", "{\"prefabs\":[" + string.Join(",", ids.Select(i => "\"" + i + "\"")) + "]}");

    private void LoadAll()
    {
        // The limit of 40 frames makes a load that never ends fail at the assertion instead of
        // hanging the run.
        _mgr.StartLoad();
        for (int i = 0; i < 40 && !_mgr.IsLoaded(); i++) _world.Step();
        Assert.True(_mgr.IsLoaded());
    }

    [Fact]
    public void Atlases_load_one_after_another_and_lookups_wait_for_the_whole_load()
    {
        _mgr.StartLoad();
        for (int i = 0; i < 40 && !_mgr._isSpriteLoaded; i++) _world.Step();
        // Ten names less the unwritten Stage3.
        Assert.Equal(9, _mgr._atlas.Count);
        Assert.False(_mgr.IsLoaded());
        Assert.Null(_mgr.GetSprite("only_UIBase"));   // atlases are in, the linker is not

        LoadAll();
        // Pages are written as name_0.png, so the part before the underscore tells which atlas the
        // sprite came from.
        Assert.Equal("UIBase", _mgr.GetSprite("dup")!.texture.name.Split('_')[0]);   // first atlas in load order
        Assert.NotNull(_mgr.GetIconSprite("only_Stage5"));
        Assert.Null(_mgr.GetSprite("only_Stage3"));      // the missing atlas was skipped
        Assert.Null(_mgr.GetSprite("nothing"));
        Assert.NotNull(_mgr.GetSprite("Car", "only_Car"));
        Assert.Null(_mgr.GetSprite("Stage3", "only_Stage3"));
    }

    [Fact]
    public void Templates_are_found_and_cloned_by_listed_name_only()
    {
        LoadAll();
        var parent = new GameObject("Parent").transform;
        var clone = _mgr.InstantiatePrefab("res_test_unit", parent);
        Assert.NotNull(clone);
        Assert.Same(parent, clone!.transform.parent);
        Assert.Null(_mgr.GetPrefab("res_test_unregistered"));
        Assert.Null(_mgr.InstantiatePrefab("not_listed", parent));
        // The one child is the first clone; the refused name left nothing under the parent.
        Assert.Equal(1, parent.childCount);
    }

    [Fact]
    public void A_second_load_reuses_the_atlases_and_sets_the_loaded_flag_again()
    {
        LoadAll();
        var atlas = _mgr._atlas["UIBase"];
        int completions = 0;
        _mgr._NoticeCompleteLoad = () => completions++;
        // With the flag still set from the first load, LoadAll's loop could end before the second
        // load had done its work.
        _mgr._loaded = false;
        _assets.Write("Atlas_Game/UIBase.json", "broken");   // would fail if it were read again
        LoadAll();
        Assert.Same(atlas, _mgr._atlas["UIBase"]);
        Assert.Equal(1, completions);
        Assert.NotNull(_mgr.GetSprite("only_UIBase"));
    }

    [Fact]
    public void A_missing_template_list_is_reported_instead_of_waiting_for_ever()
    {
        File.Delete(Path.Combine(_assets.Root, "data/PrefabLinker.json"));
        _mgr.StartLoad();
        _world.Steps(40);
        Assert.False(_mgr.IsLoaded());
        Assert.Contains("PrefabLinker", _mgr.LoadFailure);
    }

    [Theory]
    [InlineData(61, 2)]   // complete in the third frame of the build
    [InlineData(30, 1)]
    [InlineData(5, 0)]
    public void The_template_map_is_built_thirty_names_a_frame(int templates, int framesWaited)
    {
        var linker = new PrefabLinker(Enumerable.Range(0, templates).Select(i => "t" + i));
        int done = 0, waits = 0;
        // Each MoveNext that returns true is one frame waited. 61 names go 30, 30 and 1, which
        // makes two waits; exactly 30 still wait once after the thirtieth; 5 never wait.
        var build = linker.CreateDictionary(() => done++);
        while (build.MoveNext()) waits++;
        Assert.Equal(framesWaited, waits);
        Assert.Equal(1, done);
        // The names "t0", "t1" and so on are not registered here, yet each must have its entry in
        // the map.
        Assert.Equal(templates, linker._prefabsDict!.Count);

        // Building again raises the one action once more; it does not stack.
        var again = linker.CreateDictionary(() => done++);
        while (again.MoveNext()) { }
        Assert.Equal(2, done);
    }
}
