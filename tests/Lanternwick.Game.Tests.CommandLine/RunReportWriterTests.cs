/*
 * Checks the JSON run report and the fields that named providers add to it. Each test registers
 * delegates in the static RunReport.Providers, lets CollectProviders call them, hands the result
 * to Build with unused frame statistics, and parses the bytes to check field order and values. The
 * world is reset before and after each test because this state is shared.
 */
using System.Text;
using System.Text.Json;
using Lanternwick.Engine;
using Lanternwick.Reporting;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which the shared
/// static world requires.
/// </summary>
[Collection("World")]
public sealed class RunReportWriterTests : IDisposable
{
    public RunReportWriterTests()
    {
        World.Reset();
        Log.Sink = (_, _) => { };
    }

    public void Dispose() => World.Reset();

    [Fact]
    public void Provided_fields_are_written_in_place_and_missing_ones_left_out()
    {
        // The order here differs from the order in the report: savesWritten is registered first
        // but written after values. A provider that returns plain null, like served, loses its
        // field.
        RunReport.Providers["savesWritten"] = () => 9;
        RunReport.Providers["state"] = () => "Play";
        RunReport.Providers["values"] = () => new Dictionary<string, long> { ["Money"] = 1200, ["Gem"] = 5 };
        RunReport.Providers["served"] = () => null;
        RunReport.Providers["broken"] = () => throw new InvalidOperationException("no data manager");

        var provided = RunReportWriter.CollectProviders();
        var json = RunReportWriter.Build("Main", 42, new FrameStats(), provided);

        using var doc = JsonDocument.Parse(json);
        var names = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(["scene", "state", "frames", "values", "savesWritten", "errors", "warnings", "errorLines",
            "measuredFrom", "measuredFrames", "frameMs", "updateMs", "drawMs", "framesOver33Ms", "gc", "allocBytesPerFrame",
            "processAllocBytesPerFrame", "drawnPerFrame"], names);
        Assert.Equal(1200, doc.RootElement.GetProperty("values").GetProperty("Money").GetInt64());
        // The provider that failed is an error line of the run, not a field.
        Assert.Equal(1, doc.RootElement.GetProperty("errors").GetInt32());
        Assert.Contains("broken", doc.RootElement.GetProperty("errorLines")[0].GetString());
        Assert.DoesNotContain("NaN", Encoding.UTF8.GetString(json));
    }

    [Fact]
    public void Where_the_game_knows_a_field_is_empty_it_is_written_as_null_among_the_known_fields()
    {
        // RunReport.Null marks a field as known to be empty, so it is written as JSON null where a
        // plain null would drop it. A null inside a dictionary, like step, is kept too.
        RunReport.Providers["popup"] = () => RunReport.Null;
        RunReport.Providers["stage"] = () => 2;
        RunReport.Providers["tutorial"] = () => new Dictionary<string, object?> { ["complete"] = false, ["step"] = null, ["passedOver"] = 1 };

        using var doc = JsonDocument.Parse(RunReportWriter.Build("Main_Loading", 7, new FrameStats(), RunReportWriter.CollectProviders()));
        var root = doc.RootElement;
        Assert.Equal(["scene", "frames", "stage", "popup", "tutorial"], root.EnumerateObject().Select(p => p.Name).Take(5));
        Assert.Equal(JsonValueKind.Null, root.GetProperty("popup").ValueKind);
        Assert.Equal(JsonValueKind.Null, root.GetProperty("tutorial").GetProperty("step").ValueKind);
        Assert.Equal(1, root.GetProperty("tutorial").GetProperty("passedOver").GetInt32());
    }
}
