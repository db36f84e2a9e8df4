namespace Lanternwick.Content;

public sealed class StringStep : IContentStep
{
    public StringStep(TableStep tables) => _ = tables;

    public string Name => "strings";

    public IReadOnlyList<string> OwnedFolders { get; } = ["String"];

    public IReadOnlyList<string> Problems { get; } = [];

    public IReadOnlyList<GeneratedFile> Generate(ContentPaths paths) => [];
}
