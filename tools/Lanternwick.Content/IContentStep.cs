namespace Lanternwick.Content;

/// <summary>One kind of generated asset (tables, string tables, sprites, sounds).</summary>
public interface IContentStep
{
    string Name { get; }

    /// <summary>Folders under assets/ this step owns: files there that it no longer writes are stale.</summary>
    IReadOnlyList<string> OwnedFolders { get; }

    /// <summary>Every file of the step, as paths relative to assets/ with their bytes.</summary>
    IReadOnlyList<GeneratedFile> Generate(ContentPaths paths);

    /// <summary>Broken data found while generating; non-empty fails --check.</summary>
    IReadOnlyList<string> Problems { get; }
}
