namespace Lanternwick.Engine.Tests.Window;

/// <summary>A test that opens a real window: skipped, saying why, without an X display or a Hangul font.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY: window tests need an X display (.ci/run runs the tests under xvfb-run).";
        else if (HangulFont.Path is null)
            Skip = "No Hangul font found through fontconfig (install fonts-nanum, as .ci/run does).";
    }
}
