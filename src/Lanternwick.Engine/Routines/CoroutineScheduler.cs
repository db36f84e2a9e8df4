using System.Collections;

namespace Lanternwick.Engine;

/// <summary>
/// Runs coroutines once per frame, after Update. A routine runs at once up to its first yield, then
/// resumes when its wait is over: null (next frame), <see cref="WaitForSeconds"/> (game time),
/// <see cref="WaitForSecondsRealtime"/>, <see cref="WaitUntil"/>/<see cref="WaitWhile"/>, an
/// <see cref="AsyncOperation"/>, another <see cref="Coroutine"/>, or a nested IEnumerator.
/// Routines stop with their owner (disabled object or destroyed behaviour).
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _running = new(128);

    public int Count => _running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(owner, routine);
        if (!owner.isActiveAndEnabled)
        {
            Log.Warning($"Coroutine on '{owner.name}' not started: its object is inactive.");
            co.IsDone = true;
            return co;
        }
        _running.Add(co);
        Step(co);
        return co;
    }

    internal void Stop(Coroutine co) => co.IsDone = true;

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) _running[i].IsDone = true;
    }

    internal void Tick()
    {
        int n = _running.Count;
        int frame = Time.frameCount;
        for (int i = 0; i < n; i++)
        {
            var co = _running[i];
            // Every wait lasts at least until the next frame.
            if (co.IsDone || co.StepFrame >= frame || !IsReady(co)) continue;
            Step(co);
        }
        _running.RemoveAll(IsFinished);
    }

    // PERF: a cached delegate, so removal allocates nothing.
    private static readonly Predicate<Coroutine> IsFinished = static c => c.IsDone;

    private static bool IsReady(Coroutine co) => co.Waiting switch
    {
        null => true,
        WaitForSeconds => Time.time >= co.WaitUntilTime,
        WaitForSecondsRealtime => Time.realtimeSinceStartupAsDouble >= co.WaitUntilTime,
        WaitUntil w => w.Condition(),
        WaitWhile w => !w.Condition(),
        AsyncOperation op => op.isDone,
        Coroutine other => other.IsDone,
        _ => true,
    };

    private static void Step(Coroutine co)
    {
        while (!co.IsDone)
        {
            var top = co.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Coroutine on '{co.Owner.name}' ({co.Owner.GetType().Name}) failed: {e}");
                co.IsDone = true;
                return;
            }

            if (!more)
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0) co.IsDone = true;
                continue;
            }

            var current = top.Current;
            if (current is IEnumerator nested)
            {
                co.Stack.Push(nested);
                continue;
            }
            SetWait(co, current);
            co.StepFrame = Time.frameCount;
            return;
        }
    }

    private static void SetWait(Coroutine co, object? wait)
    {
        co.Waiting = wait;
        switch (wait)
        {
            case WaitForSeconds w:
                co.WaitUntilTime = Time.time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                co.WaitUntilTime = Time.realtimeSinceStartupAsDouble + w.Seconds;
                break;
            case WaitUntil or WaitWhile or AsyncOperation or Coroutine:
                break;
            default:
                co.Waiting = null;
                break;
        }
    }
}
