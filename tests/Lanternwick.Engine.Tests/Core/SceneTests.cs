/*
 * Loads one scene over another and checks which objects survive, holding the second load back to
 * see its waiting state.
 */
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Core;

[Collection("World")]
public class SceneTests
{
    [Fact]
    public void Loading_a_scene_keeps_persistent_objects_and_replaces_the_rest()
    {
        using var f = new EngineFixture();
        SceneManager.Register("A", () => new GameObject("inA"));
        SceneManager.Register("B", () => new GameObject("inB"));
        SceneManager.LoadScene("A");
        f.Step();
        // Made while A is active, so only the DontDestroyOnLoad mark sets it apart from inA.
        var keep = new GameObject("keep");
        EngineObject.DontDestroyOnLoad(keep);
        var inA = GameObject.Find("inA")!;

        var op = SceneManager.LoadSceneAsync("B");
        op.allowSceneActivation = false;
        // While activation is held back the load waits at 0.9, however many frames pass; once
        // allowed, one frame completes it.
        f.Steps(3);
        Assert.False(op.isDone);
        Assert.Equal(0.9f, op.progress);
        op.allowSceneActivation = true;
        f.Step();
        Assert.True(op.isDone);
        Assert.Equal("B", SceneManager.GetActiveScene().name);
        Assert.True(inA.IsDestroyed);
        Assert.False(keep.IsDestroyed);
        Assert.NotNull(GameObject.Find("inB"));
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("nope"));
    }
}
