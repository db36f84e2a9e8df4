using System.Collections;

namespace Lanternwick.Engine;

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    internal Behaviour Owner { get; }

    // Nested routines run on a stack so a yielded IEnumerator needs no extra coroutine.
    internal Stack<IEnumerator> Stack { get; } = new(2);

    /// <summary>What the routine waits for: null for the next frame, else a wait, an operation or a coroutine.</summary>
    internal object? Waiting;

    internal double WaitUntilTime;

    /// <summary>The frame of the last step, so no wait ends in the frame it began.</summary>
    internal int StepFrame = -1;

    public bool IsDone { get; internal set; }
}
