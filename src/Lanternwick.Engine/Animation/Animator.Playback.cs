namespace Lanternwick.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// One step of <paramref name="deltaSeconds"/>: a pending Play, then time and the events it passed,
    /// then at most one transition, then the pose. Callbacks may rebind, play, disable or destroy: the
    /// step stops short when they do.
    /// </summary>
    internal void Advance(float deltaSeconds)
    {
        var c = _controller;
        if (c is null) return;
        if (_bound is null) Bind(resetParameters: false);
        if (_state < 0) return;
        if (_needsEnter)
        {
            // The state a bind starts in is entered at its first update.
            _needsEnter = false;
            if (!Enter(_serial)) return;
        }
        if (_pendingState >= 0)
        {
            int next = _pendingState;
            _pendingState = -1;
            if (!ChangeState(next, _pendingNormalizedTime * (double)c.States[next].Length)) return;
        }

        var state = c.States[_state];
        double prev = _time;
        double step = (double)deltaSeconds * speed * state.speed;
        if (step > 0) _time += step;
        if (!FireEvents(state, prev, _time)) return;

        int taken = TryTransition(state, prev);
        if (taken < 0) return;
        // The new state's events at its very start fire in the frame it is entered.
        if (taken > 0 && (!isActiveAndEnabled || !FireEvents(c.States[_state], _time, _time))) return;
        ApplyPose();
    }

    /// <summary>Writes the current state's curves at its current time.</summary>
    private void ApplyPose()
    {
        var state = _controller!.States[_state];
        var tracks = _bound![_state].Tracks;
        if (tracks.Length == 0) return;
        float t = SampleTime(state.motion!, _time);
        for (int i = 0; i < tracks.Length; i++) tracks[i].Apply(t);
    }

    private static float SampleTime(AnimationClip clip, double time)
    {
        double length = clip.length;
        if (length <= 0) return 0f;
        if (!clip.loop) return (float)Math.Min(time, length);
        double t = time % length;
        return (float)t;
    }

    /// <summary>
    /// Raises the events the state's time passed in (from, to]: [from, to] right after the state was
    /// entered. A looping clip raises each pass's events. False when a callback ended the step.
    /// </summary>
    private bool FireEvents(AnimatorState state, double from, double to)
    {
        bool inclusive = _fresh;
        _fresh = false;
        var clip = state.motion;
        if (clip is null || clip.Events.Count == 0) return true;
        var events = clip.Events;
        int serial = _serial;
        double length = clip.length;

        if (!clip.loop || length <= 0)
        {
            for (int i = 0; i < events.Count; i++)
            {
                double t = events[i].time;
                if (t > to) break;
                if ((inclusive ? t >= from : t > from) && !Fire(events[i], serial)) return false;
            }
            return true;
        }

        // PERF: a frame passes at most a few loops (the delta is clamped), so walk them one by one.
        long first = Math.Max(0, (long)Math.Floor(from / length) - 1);
        long last = (long)Math.Floor(to / length);
        for (long pass = first; pass <= last; pass++)
        {
            double start = pass * length;
            for (int i = 0; i < events.Count; i++)
            {
                double t = start + events[i].time;
                if (t > to) break;
                if ((inclusive ? t >= from : t > from) && !Fire(events[i], serial)) return false;
            }
        }
        return true;
    }

    private bool Fire(AnimationEvent e, int serial)
    {
        e.handler(this, e);
        return serial == _serial && isActiveAndEnabled;
    }

    /// <summary>
    /// Takes the first transition whose conditions hold: any-state ones first, then the state's own.
    /// 1 when one was taken, 0 when none was ready, -1 when a callback ended the step.
    /// </summary>
    private int TryTransition(AnimatorState state, double prevTime)
    {
        var c = _controller!;
        var any = c.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (!t.canTransitionToSelf && t.destinationState == state) continue;
            if (Ready(t, state, prevTime)) return Take(t);
        }
        var own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (Ready(own[i], state, prevTime)) return Take(own[i]);
        return 0;
    }

    private int Take(AnimatorTransition t)
    {
        ConsumeTriggers(t);
        return ChangeState(t.destinationState.Index, 0) ? 1 : -1;
    }

    private bool Ready(AnimatorTransition t, AnimatorState state, double prevTime)
    {
        if (t.hasExitTime)
        {
            double length = state.Length;
            double now = _time / length, before = prevTime / length;
            if (now < t.exitTime) return false;
            // Below 1 on a looping state, the exit point comes round every pass; a frame that crossed
            // a pass boundary went through the end of the last pass's window.
            bool looping = state.motion?.loop == true && t.exitTime < 1f;
            if (looping && now - Math.Floor(now) < t.exitTime && Math.Floor(now) <= Math.Floor(before)) return false;
        }
        var conds = t.Conditions;
        for (int i = 0; i < conds.Count; i++)
            if (!Holds(conds[i])) return false;
        return true;
    }

    /// <summary>Leaves the current state (exit callbacks), enters <paramref name="next"/> at <paramref name="time"/> (enter callbacks). False when a callback rebound the animator or ended it.</summary>
    private bool ChangeState(int next, double time)
    {
        int serial = ++_serial;
        _needsEnter = false;
        if (_state >= 0)
        {
            var info = GetCurrentStateInfo();
            var behaviours = _bound![_state].Behaviours;
            for (int i = 0; i < behaviours.Length; i++)
            {
                behaviours[i].OnStateExit(this, info, 0);
                if (serial != _serial || IsDestroyed) return false;
            }
        }
        _state = next;
        _time = time;
        _fresh = true;
        return Enter(serial);
    }

    private bool Enter(int serial)
    {
        var entered = _bound![_state].Behaviours;
        if (entered.Length == 0) return true;
        var info = GetCurrentStateInfo();
        for (int i = 0; i < entered.Length; i++)
        {
            entered[i].OnStateEnter(this, info, 0);
            if (serial != _serial || IsDestroyed) return false;
        }
        return true;
    }
}
