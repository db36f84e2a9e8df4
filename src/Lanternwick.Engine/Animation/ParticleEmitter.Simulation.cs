/*
 * Runs the emitter's particles frame by frame over a fixed pool of slots. Update first emits, by
 * steady rate and by timed bursts, then ages and moves what is alive; both kinds of emission go
 * through Emit, which claims a free slot and calls Spawn. Slot i of _particles is drawn by slot i
 * of _renderers, so ResizePool changes both arrays together. _alive must equal the number of slots
 * flagged Alive, since Simulate skips its work when it is 0.
 */
using System.Numerics;

namespace Lanternwick.Engine;

public sealed partial class ParticleEmitter
{
    private SpriteRenderer[] _renderers = [];
    private Particle[] _particles = [];
    private Random _random = new(1);
    private bool _emitting;
    private double _cycleTime;
    private float _rateCarry;
    private int _alive;
    private int _nextSlot;

    /// <summary>Emits up to <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        EnsurePool();
        for (int n = 0; n < count; n++)
        {
            int slot = FreeSlot();
            // A full pool drops the rest of the request; nothing is queued for later.
            if (slot < 0) return;
            Spawn(slot);
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (_emitting) RunEmission(dt);
        // Runs after emission, so a particle born this frame already ages and moves by the whole
        // dt.
        Simulate(dt);
    }

    private void RunEmission(float dt)
    {
        if (rateOverTime > 0f)
        {
            // Carries the fraction between frames: at 24 per second and dt 0.0625, 1.5 emits 1 and
            // keeps 0.5, so the next frame emits 2.
            _rateCarry += rateOverTime * dt;
            int n = (int)_rateCarry;
            _rateCarry -= n;
            if (n > 0) Emit(n);
        }
        double from = _cycleTime, to = _cycleTime + dt;
        bool includeStart = false;
        while (true)
        {
            // Without this exit, a looping emitter of zero duration would never use up its time
            // below.
            if (duration <= 0f) { _emitting = false; return; }
            // With duration 1, from 0.9 and dt 0.3, this fires bursts after 0.9 up to 1, then the
            // next pass fires 0 to 0.2 inclusive.
            FireBursts(from, Math.Min(to, duration), includeStart);
            if (to < duration) { _cycleTime = to; return; }
            if (!loop) { _emitting = false; return; }
            // A new cycle: its bursts at time 0 come out too.
            to -= duration;
            from = 0;
            includeStart = true;
        }
    }

    private void FireBursts(double from, double to, bool includeStart)
    {
        var list = bursts;
        for (int i = 0; i < list.Length; i++)
        {
            double t = list[i].time;
            // The start is normally excluded because the previous step's inclusive end already
            // fired it.
            if ((includeStart ? t >= from : t > from) && t <= to) Emit(list[i].count);
        }
    }

    private void Simulate(float dt)
    {
        if (_alive == 0) return;
        var g = gravity;
        for (int i = 0; i < _particles.Length; i++)
        {
            ref var p = ref _particles[i];
            if (!p.Alive) continue;
            p.Age += dt;
            // Expiry comes before drawing, which keeps the life fraction passed to Show below 1.
            if (p.Age >= p.Lifetime)
            {
                Kill(i);
                continue;
            }
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
            Show(i, p.Age / p.Lifetime);
        }
    }

    private void Spawn(int slot)
    {
        // Direction 90 with spread 60 gives 60 to 120 degrees. Angle, speed and lifetime draw in
        // that order, so reordering them changes what a seed produces.
        float angle = (direction + (_random.NextSingle() - 0.5f) * spread) * (MathF.PI / 180f);
        float speed = Lerp(speedMin, speedMax, _random.NextSingle());
        _particles[slot] = new Particle
        {
            Alive = true,
            Position = Vector2.Zero,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Age = 0f,
            Lifetime = MathF.Max(1e-3f, Lerp(lifetimeMin, lifetimeMax, _random.NextSingle())),
        };
        _alive++;
        var r = _renderers[slot];
        r.sprite = sprite;
        r.enabled = true;
        Show(slot, 0f);
    }

    /// <summary>Places and tints a particle at <paramref name="u"/> (0..1) of its life.</summary>
    private void Show(int slot, float u)
    {
        ref readonly var p = ref _particles[slot];
        var r = _renderers[slot];
        var t = r.transform;
        t.localPosition = new Vector3(p.Position, 0f);
        float s = Lerp(startScale, endScale, u);
        t.localScale = new Vector3(s, s, 1f);
        r.color = Color.Lerp(startColor, endColor, u);
    }

    private void Kill(int slot)
    {
        _particles[slot].Alive = false;
        _renderers[slot].enabled = false;
        _alive--;
    }

    /// <summary>
    /// Scans round from the slot after the last one claimed; returns -1 when all are alive or the
    /// pool is empty.
    /// </summary>
    private int FreeSlot()
    {
        int n = _particles.Length;
        for (int k = 0; k < n; k++)
        {
            int i = (_nextSlot + k) % n;
            if (_particles[i].Alive) continue;
            _nextSlot = (i + 1) % n;
            return i;
        }
        return -1;
    }

    private void EnsurePool()
    {
        if (_renderers.Length != _maxParticles) ResizePool();
    }

    /// <summary>Makes or drops child renderers to match <see cref="maxParticles"/>; live particles beyond it go.</summary>
    private void ResizePool()
    {
        // Until there is an owner, only the limit changes; EnsurePool sees the length mismatch at
        // the next Emit or Play.
        if (_owner is null || IsDestroyed) return;
        int old = _renderers.Length;
        for (int i = _maxParticles; i < old; i++)
        {
            // Counted off here because the resize below discards these entries without Kill.
            if (_particles[i].Alive) _alive--;
            Destroy(_renderers[i].gameObject);
        }
        Array.Resize(ref _renderers, _maxParticles);
        Array.Resize(ref _particles, _maxParticles);
        for (int i = old; i < _maxParticles; i++)
        {
            var go = new GameObject("Particle");
            go.layer = gameObject.layer;
            go.transform.SetParent(transform, false);
            var r = go.AddComponent<SpriteRenderer>();
            r.enabled = false;
            r.sortingLayerName = _sortingLayerName;
            r.sortingOrder = _sortingOrder;
            _renderers[i] = r;
        }
        _nextSlot = 0;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
