namespace Lanternwick.Engine.Services;

/// <summary>Analytics: named events with named parameters, handed over at once; nothing comes back to the caller.</summary>
public interface IAnalyticsService
{
    /// <summary>The start-up check; <paramref name="onWorkerThread"/> is called once, on a worker thread, as the platform does.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onWorkerThread);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
