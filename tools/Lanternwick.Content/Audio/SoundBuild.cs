/*
 * Renders each catalogue entry to WAV bytes and returns the files sorted by path, so the result
 * does not depend on the table's row order.
 */
using Lanternwick.Content.Art;

namespace Lanternwick.Content.Audio;

/// <summary>Synthesises every sound into "Sound/" as the sound manager loads it ("Sound/" + file name).</summary>
internal static class SoundBuild
{
    public const string Folder = "Sound";

    public static List<ContentFile> Generate(string assetsRoot)
    {
        var entries = SoundCatalog.Load(assetsRoot);
        var files = new ContentFile[entries.Count];
        // Threads share no output: each iteration fills only the slot of its own index.
        Parallel.For(0, entries.Count, i =>
        {
            var e = entries[i];
            var name = e.FileName.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) ? e.FileName : e.FileName + ".wav";
            files[i] = new ContentFile($"{Folder}/{name}", WavFile.Encode(e.Make()));
        });
        return files.OrderBy(f => f.Path, StringComparer.Ordinal).ToList();
    }
}
