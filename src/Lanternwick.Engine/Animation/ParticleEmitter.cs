using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A simple sprite particle effect: bursts and a steady rate over a cycle of <see cref="duration"/>
/// seconds (repeated when <see cref="loop"/>), each particle flying off in a spread of directions,
/// pulled by gravity, and scaling and tinting from start to end over its life. Particles move in the
/// emitter's local space and are drawn by a pool of child sprite renderers, made on the first play,
/// so a warmed emitter allocates nothing. Runs on game time.
/// </summary>
public sealed partial class ParticleEmitter : Behaviour
{
    private string _sortingLayerName = "Default";
    private int _sortingOrder;
    private int _maxParticles = 32;
    private int _randomSeed = 1;

    public Sprite? sprite { get; set; }

    /// <summary>The most particles alive at once; emission beyond it is dropped.</summary>
    public int maxParticles
    {
        get => _maxParticles;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "At least 0 particles.");
            if (value == _maxParticles) return;
            _maxParticles = value;
            ResizePool();
        }
    }

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration { get; set; } = 1f;

    public bool loop { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime { get; set; }

    public ParticleBurst[] bursts { get; set; } = [];

    public float lifetimeMin { get; set; } = 1f;
    public float lifetimeMax { get; set; } = 1f;
    public float speedMin { get; set; } = 1f;
    public float speedMax { get; set; } = 1f;

    /// <summary>Degrees, counter-clockwise from +x: 90 is up.</summary>
    public float direction { get; set; } = 90f;

    /// <summary>Degrees of the fan around <see cref="direction"/> the particles leave in; 360 is all round.</summary>
    public float spread { get; set; }

    /// <summary>Units per second squared, in the emitter's space.</summary>
    public Vector2 gravity { get; set; }

    public float startScale { get; set; } = 1f;
    public float endScale { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    /// <summary>Starts whenever the object becomes active (a shown effect plays).</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Seeds the spread, speed and lifetime choices; set before playing for a repeatable effect.</summary>
    public int randomSeed
    {
        get => _randomSeed;
        set
        {
            _randomSeed = value;
            _random = new Random(value);
        }
    }

    public string sortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            foreach (var r in _renderers) r.sortingLayerName = value;
        }
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            foreach (var r in _renderers) r.sortingOrder = value;
        }
    }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool isPlaying => _emitting || _alive > 0;

    public int particleCount => _alive;

    /// <summary>Starts a cycle from its beginning (particles already alive live on); bursts at time 0 come out at once.</summary>
    public void Play()
    {
        EnsurePool();
        _emitting = true;
        _cycleTime = 0;
        _rateCarry = 0f;
        FireBursts(0, 0, includeStart: true);
    }

    /// <summary>Stops emitting; the particles alive finish their lives.</summary>
    public void Stop() => _emitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear()
    {
        for (int i = 0; i < _particles.Length; i++)
            if (_particles[i].Alive) Kill(i);
    }

    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable()
    {
        _emitting = false;
        Clear();
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        // A clone gets its own random source; its pool (copied children) is remapped by the clone.
        _random = new Random(_randomSeed);
    }
}
