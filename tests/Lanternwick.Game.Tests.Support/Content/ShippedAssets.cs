using Lanternwick.Content;

namespace Lanternwick.Game.Tests.Content;

/// <summary>The committed assets/ of the repository, loaded the way the game loads them.</summary>
internal static class ShippedAssets
{
    public static ContentPaths Paths { get; } = ContentPaths.Find();

    public static Func<string, byte[]?> Source { get; } = ShippedData.AssetSource(Paths.Assets);

    /// <summary>A fresh load (tests may change what they get).</summary>
    public static ShippedData Load()
    {
        var problems = new List<string>();
        var data = ShippedData.Load(Source, problems);
        Assert.True(data is not null && problems.Count == 0, string.Join("\n", problems));
        return data!;
    }
}
