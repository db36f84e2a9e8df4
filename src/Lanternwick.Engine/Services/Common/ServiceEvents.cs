namespace Lanternwick.Engine.Services;

/// <summary>Raises one service event or callback: a handler that throws is logged, and the events after it still arrive.</summary>
internal static class ServiceEvents
{
    public static void Raise(string what, Action raise)
    {
        try { raise(); }
        catch (Exception e) { Log.Error($"a handler of {what} failed: {e}"); }
    }
}
