using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>Draws every atlas and returns the files as the game loads them, under "Atlas_Game/".</summary>
internal static class ArtBuild
{
    public const string AtlasFolder = "Atlas_Game";

    public static List<ContentFile> Generate(string assetsRoot, string? contactDir = null)
    {
        var manifest = ArtManifest.Load(assetsRoot);
        var atlases = SpriteCatalog.Build(manifest);
        var results = new List<ContentFile>[atlases.Count];
        // Atlases are independent, so they draw side by side; the output order stays fixed.
        Parallel.For(0, atlases.Count, i =>
        {
            using var image = AtlasImage.Draw(atlases[i].Atlas, atlases[i].Sprites);
            results[i] = AtlasFiles.Files(image, AtlasFolder).Select(f => new ContentFile(f.Path, f.Bytes)).ToList();
            if (contactDir is not null) ContactSheet.Write(image, contactDir);
        });
        return results.SelectMany(r => r).ToList();
    }
}
