namespace Lanternwick.Game.Tests.UI;

/// <summary>A test that opens a real window: skipped, saying why, without an X display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY: window tests need an X display (.ci/run runs the tests under xvfb-run).";
    }
}
