namespace Lanternwick.Engine;

/// <summary>
/// A full-screen cover over everything: fade it in, fade it out, or fade in and load a scene when covered
/// (the new scene then fades back in). Runs on interface time, so a paused game still fades.
/// </summary>
public sealed class ScreenFade : IDrawPass
{
    private static readonly ScreenFade _instance = new();
    private float _alpha;
    private float _from, _to, _duration, _elapsed;
    private bool _running;
    private string? _sceneAfter;
    private Action? _onDone;

    public static Color color { get; set; } = Color.black;

    /// <summary>0 uncovered, 1 fully covered.</summary>
    public static float alpha => _instance._alpha;

    public static bool isFading => _instance._running;

    public int DrawOrder => 100000;

    /// <summary>Covers the screen over <paramref name="seconds"/>.</summary>
    public static void Cover(float seconds, Action? onDone = null) => _instance.Begin(1f, seconds, null, onDone);

    /// <summary>Uncovers the screen over <paramref name="seconds"/>.</summary>
    public static void Uncover(float seconds, Action? onDone = null) => _instance.Begin(0f, seconds, null, onDone);

    /// <summary>Covers, loads <paramref name="scene"/> once covered, then uncovers over the same time.</summary>
    public static void FadeAndLoad(string scene, float seconds)
    {
        if (!SceneManager.IsRegistered(scene))
            throw new ArgumentException($"No scene named '{scene}' is registered.", nameof(scene));
        _instance.Begin(1f, seconds, scene, null);
    }

    private void Begin(float target, float seconds, string? scene, Action? onDone)
    {
        RenderPipeline.Add(this);
        _from = _alpha;
        _to = target;
        _duration = Math.Max(0f, seconds);
        _elapsed = 0f;
        _sceneAfter = scene;
        _onDone = onDone;
        _running = true;
        if (_duration == 0f) Finish();
    }

    internal static void Tick() => _instance.Advance(Time.unscaledDeltaTime);

    private void Advance(float dt)
    {
        if (!_running) return;
        _elapsed += dt;
        float t = _duration <= 0f ? 1f : Math.Clamp(_elapsed / _duration, 0f, 1f);
        _alpha = _from + (_to - _from) * t;
        if (t >= 1f) Finish();
    }

    // Waits for the scene that the fade loads, then uncovers it.
    private Action<Scene>? _uncoverAfterLoad;

    private void Finish()
    {
        _alpha = _to;
        _running = false;
        var done = _onDone;
        _onDone = null;
        if (_sceneAfter is { } scene)
        {
            _sceneAfter = null;
            float d = _duration;
            SceneManager.LoadScene(scene);
            _uncoverAfterLoad = UncoverAfterLoad;
            SceneManager.sceneLoaded += _uncoverAfterLoad;
            void UncoverAfterLoad(Scene _)
            {
                ForgetUncover();
                Begin(0f, d, null, null);
            }
        }
        done?.Invoke();
    }

    public void Draw(IRenderer renderer)
    {
        if (_alpha <= 0f) return;
        renderer.DrawRect(new RectF(0, 0, renderer.Width, renderer.Height), color.WithAlpha(_alpha * color.a));
    }

    public bool CoversWindow(IRenderer renderer) => _alpha >= 1f && color.a >= 1f;

    private void ForgetUncover()
    {
        if (_uncoverAfterLoad is null) return;
        SceneManager.sceneLoaded -= _uncoverAfterLoad;
        _uncoverAfterLoad = null;
    }

    internal static void Reset()
    {
        // A load the old world asked for never happens now: its uncover must not wait for the next world's.
        _instance.ForgetUncover();
        _instance._alpha = 0f;
        _instance._running = false;
        _instance._sceneAfter = null;
        _instance._onDone = null;
    }
}
