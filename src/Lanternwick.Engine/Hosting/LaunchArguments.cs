namespace Lanternwick.Engine;

/// <summary>What the game was started with that the game itself reads later (set once by the executable).</summary>
public static class LaunchArguments
{
    /// <summary>The link the game was opened with (an invite, say), or null. Unchecked beyond being an absolute URI.</summary>
    public static string? DeepLink
    {
        get => Run.DeepLink;
        set => Run.DeepLink = value;
    }

    /// <summary>Where the play's random draws start (--seed), or null for a fresh start each play.</summary>
    public static int? Seed
    {
        get => Run.Seed;
        set => Run.Seed = value;
    }

    private static RunState Run => RunContext.Current.Slot<RunState>();

    private sealed class RunState
    {
        public string? DeepLink;
        public int? Seed;
    }
}
