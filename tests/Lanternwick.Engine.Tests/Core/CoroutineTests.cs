/*
 * Checks on which frame each kind of wait resumes, and how nested routines run and end. Record
 * logs a line before its wait and another with the frame number after it, so the tests read timing
 * from the log.
 */
using System.Collections;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Core;

[Collection("World")]
public class CoroutineTests
{
    private sealed class Host : Behaviour { }

    private static IEnumerator Record(List<string> log, Func<object?> wait, string label)
    {
        log.Add(label + ":begin");
        yield return wait();
        log.Add(label + ":end@" + Time.frameCount);
    }

    [Fact]
    public void Waits_resume_on_the_right_frame()
    {
        using var f = new EngineFixture();
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        bool flag = false;
        // At half speed 0.5 s of game time takes 30 frames of 1/30 s, from frame 1 to 31, while
        // 0.5 s of real time takes 15.
        Time.timeScale = 0.5f;
        f.Step(); // frame 1
        host.StartCoroutine(Record(log, () => null, "null"));
        host.StartCoroutine(Record(log, () => new WaitForSeconds(0.5f), "scaled"));
        host.StartCoroutine(Record(log, () => new WaitForSecondsRealtime(0.5f), "real"));
        host.StartCoroutine(Record(log, () => new WaitUntil(() => flag), "until"));
        // StartCoroutine runs each routine up to its first yield, so all four have begun before
        // another frame.
        Assert.Equal(4, log.Count);
        f.Steps(30, 1.0 / 30); // frames 2..31: real 1 s, game 0.5 s
        flag = true;
        f.Step(1.0 / 30);       // frame 32
        Assert.Contains("null:end@2", log, StringComparer.Ordinal);
        // Fifteen steps of 1/30 may add up to slightly less than 0.5, which costs one more frame.
        Assert.True(log.Contains("real:end@16") || log.Contains("real:end@17"), string.Join(",", log));
        Assert.Contains("scaled:end@31", log);
        Assert.Contains("until:end@32", log);
    }

    [Fact]
    public void Nested_routines_run_inline_and_routines_stop_with_their_owner()
    {
        using var f = new EngineFixture();
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner"); yield return null; log.Add("inner-done"); }
        IEnumerator Outer() { yield return Inner(); log.Add("outer-done"); yield return null; log.Add("never"); }
        host.StartCoroutine(Outer());
        Assert.Equal(["inner"], log);
        f.Step();
        // The outer routine goes on in the same frame in which the inner one ends.
        Assert.Equal(["inner", "inner-done", "outer-done"], log);
        // The outer routine is now waiting at its second yield; deactivating its host ends it
        // there.
        host.gameObject.SetActive(false);
        f.Steps(3);
        Assert.DoesNotContain("never", log);
    }
}
