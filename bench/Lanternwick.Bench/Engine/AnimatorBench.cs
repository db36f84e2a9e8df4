using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;

namespace Lanternwick.Bench.Engine;

/// <summary>
/// A frame's animation and physics load: 500 animated walkers (position, scale, tint, sprite, one
/// event per loop, a float set every frame as the customers do) beside 10 looping particle effects,
/// and 2,000 colliders under 100 point and circle queries, on still colliders and after something
/// moved (the query snapshot rebuilt).
/// </summary>
[MemoryDiagnoser]
public class AnimatorBench
{
    private const int Animated = 500, Emitters = 10, Colliders = 2000, Queries = 100;
    private static readonly int MovingSpeed = Animator.StringToHash("MovingSpeed");

    private readonly Animator[] _animators = new Animator[Animated];
    private readonly Vector2[] _points = new Vector2[Queries];
    private readonly Collider2D[] _buffer = new Collider2D[16];
    private Transform _mover = null!;
    private int _frame;
    private int _events;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        var tex = new Texture2D("t", 8, 8, null);
        Sprite a = Sprite.Create("a", tex), b = Sprite.Create("b", tex);
        var walk = new AnimationClip("walk", 0.8f, loop: true)
            .LocalPosition("body", (0f, Vector2.Zero), (0.4f, new Vector2(0f, 0.1f)), (0.8f, Vector2.Zero))
            .LocalScale("body", (0f, Vector2.One), (0.4f, new Vector2(1.05f, 0.95f)), (0.8f, Vector2.One))
            .Color("body", (0f, Color.white), (0.8f, new Color(1f, 0.9f, 0.9f)))
            .Sprites("body", (0f, a), (0.4f, b))
            .Event(0.4f, (_, _) => _events++);
        var idle = new AnimationClip("idle", 1f, loop: true)
            .LocalScale("body", (0f, Vector2.One), (0.5f, new Vector2(1f, 1.02f)), (1f, Vector2.One));
        var controller = new AnimatorController("walker").AddFloat("MovingSpeed").AddTrigger("Sit");
        var idleState = controller.AddState("Idle", idle);
        var walkState = controller.AddState("Walk", walk);
        idleState.AddTransition(walkState).When("MovingSpeed", AnimatorConditionMode.Greater, 0.5f);
        walkState.AddTransition(idleState).When("MovingSpeed", AnimatorConditionMode.Less, 0.5f);

        for (int i = 0; i < Animated; i++)
        {
            var root = new GameObject("walker");
            root.transform.position = new Vector3(i % 25, i / 25, 0f);
            var body = new GameObject("body");
            body.transform.SetParent(root.transform, false);
            body.AddComponent<SpriteRenderer>().sprite = a;
            _animators[i] = root.AddComponent<Animator>();
            _animators[i].controller = controller;
        }

        for (int i = 0; i < Emitters; i++)
        {
            var fx = new GameObject("fx");
            fx.SetActive(false);
            var e = fx.AddComponent<ParticleEmitter>();
            e.sprite = a;
            e.loop = true;
            e.rateOverTime = 30f;
            e.bursts = [new ParticleBurst(0f, 5)];
            e.spread = 120f;
            e.gravity = new Vector2(0f, -5f);
            e.endScale = 0.2f;
            e.endColor = Color.clear;
            fx.SetActive(true);
        }

        var rng = new Random(7);
        for (int i = 0; i < Colliders; i++)
        {
            var go = new GameObject("collider") { layer = i % 4 };
            go.transform.position = new Vector3(rng.NextSingle() * 100f, rng.NextSingle() * 100f, 0f);
            go.transform.localRotationZ = i % 5 == 0 ? 30f : 0f;
            if (i % 2 == 0) go.AddComponent<BoxCollider2D>().size = new Vector2(1f + rng.NextSingle(), 1f);
            else go.AddComponent<CircleCollider2D>().radius = 0.5f;
            if (i == 0) _mover = go.transform;
        }
        for (int i = 0; i < Queries; i++) _points[i] = new Vector2(rng.NextSingle() * 100f, rng.NextSingle() * 100f);

        // Warm: start every behaviour and run the clips through both states once.
        for (int i = 0; i < 120; i++) AnimationFrame();
        QueriesStill();
    }

    /// <summary>One frame of the animators and emitters through the engine's own frame (Update, LateUpdate, end of frame).</summary>
    [Benchmark]
    public int AnimationFrame()
    {
        _frame++;
        float speed = (_frame / 90) % 2 == 0 ? 1f : 0f;   // walk and stop now and then: transitions run
        for (int i = 0; i < _animators.Length; i++) _animators[i].SetFloat(MovingSpeed, speed);
        Time.Advance(1.0 / 60.0);
        World.Current.Tick();
        return _events;
    }

    /// <summary>100 queries (half point, half circle with a buffer) over 2,000 colliders that did not move.</summary>
    [Benchmark]
    public int QueriesStill()
    {
        int found = 0;
        for (int i = 0; i < Queries; i += 2)
        {
            if (Physics2D.OverlapPoint(_points[i], 0b0101) is not null) found++;
            found += Physics2D.OverlapCircleNonAlloc(_points[i + 1], 1.5f, _buffer);
        }
        return found;
    }

    /// <summary>The same after a collider moved: every shape is rebuilt on first use.</summary>
    [Benchmark]
    public int QueriesAfterMove()
    {
        _mover.localPosition += new Vector3(0.001f, 0f, 0f);
        return QueriesStill();
    }
}
