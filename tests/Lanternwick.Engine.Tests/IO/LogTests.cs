/*
 * Checks that Log counts errors and warnings, keeps only the first error lines, names the calling
 * method, and shields its caller from a sink that throws.
 */
namespace Lanternwick.Engine.Tests.IO;

[Collection(EngineStaticsCollection.Name)]
public sealed class LogTests : IDisposable
{
    private readonly IoSandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Errors_and_warnings_are_counted_the_first_error_lines_kept_and_the_caller_named()
    {
        for (int i = 0; i < Log.KeptErrorLines + 5; i++) Log.Error("error " + i);
        Log.Warning("careful");
        Log.Info("fyi");

        // The 25 errors are KeptErrorLines + 5, so this also pins KeptErrorLines at 20 and the
        // last kept line at "error 19".
        Assert.Equal((25, 1), (Log.ErrorCount, Log.WarningCount));
        Assert.Equal(Log.KeptErrorLines, Log.ErrorLines.Count);
        Assert.Equal("[error] Errors_and_warnings_are_counted_the_first_error_lines_kept_and_the_caller_named: error 0", Log.ErrorLines[0]);
        Assert.EndsWith("error 19", Log.ErrorLines[^1]);
        // The sink gets every line, kept or not: the errors plus one warning and one info.
        Assert.Equal(Log.KeptErrorLines + 7, _box.Lines.Count);
    }

    [Fact]
    public void A_throwing_sink_does_not_break_the_caller()
    {
        Log.Sink = (_, _) => throw new IOException("stderr closed");
        Log.Error("still fine");
    }
}
