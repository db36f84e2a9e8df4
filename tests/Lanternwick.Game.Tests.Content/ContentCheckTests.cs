/*
 * Compares the committed assets with what the content build steps and the install list expect, and
 * checks that table generation is repeatable, without which the first comparison would mean
 * little.
 */
using Lanternwick.Content;

namespace Lanternwick.Game.Tests.Content;

public class ContentCheckTests
{
    [Fact]
    public void The_committed_assets_are_what_the_content_tool_writes()
    {
        var tables = new TableStep();
        // The string step is given the very table step that runs before it in the list.
        var differences = ContentBuild.Differences(ShippedAssets.Paths, [tables, new StringStep(tables)]);
        Assert.True(differences.Count == 0, "run dotnet run --project tools/Lanternwick.Content\n" + string.Join("\n", differences));
    }

    [Fact]
    public void The_install_list_matches_the_committed_assets()
    {
        var differences = InstallFiles.Differences(ShippedAssets.Paths.Assets);
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    [Fact]
    public void Generating_twice_gives_the_same_bytes()
    {
        var first = new TableStep().Generate(ShippedAssets.Paths);
        var second = new TableStep().Generate(ShippedAssets.Paths);
        Assert.Equal(first.Select(f => f.Path), second.Select(f => f.Path));
        // Zip stops at the shorter list, so the path comparison above must come first to catch a
        // missing file.
        Assert.All(first.Zip(second), pair => Assert.True(pair.First.Bytes.AsSpan().SequenceEqual(pair.Second.Bytes), pair.First.Path));
        Assert.All(first, f => Assert.DoesNotContain((byte)'\r', f.Bytes));
    }
}
