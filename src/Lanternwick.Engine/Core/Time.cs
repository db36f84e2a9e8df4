namespace Lanternwick.Engine;

/// <summary>
/// The frame clocks. Game time (<see cref="deltaTime"/>, <see cref="time"/>) is scaled and pausable;
/// interface time (<see cref="unscaledDeltaTime"/>) is not. A long frame counts as at most a third of a second.
/// </summary>
public static class Time
{
    public const float MaximumDeltaTime = 1f / 3f;

    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float timeScale { get; set; } = 1f;
    public static int frameCount { get; private set; }

    /// <summary>Seconds since start on the real clock, unclamped.</summary>
    public static double realtimeSinceStartupAsDouble { get; private set; }
    public static float realtimeSinceStartup => (float)realtimeSinceStartupAsDouble;

    /// <summary>Starts a frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    public static void Advance(double realDelta)
    {
        if (realDelta < 0 || double.IsNaN(realDelta)) realDelta = 0;
        realtimeSinceStartupAsDouble += realDelta;
        float clamped = (float)Math.Min(realDelta, MaximumDeltaTime);
        unscaledDeltaTime = clamped;
        deltaTime = clamped * Math.Max(0f, timeScale);
        time += deltaTime;
        unscaledTime += clamped;
        frameCount++;
    }

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0f;
        timeScale = 1f;
        frameCount = 0;
        realtimeSinceStartupAsDouble = 0;
    }
}
