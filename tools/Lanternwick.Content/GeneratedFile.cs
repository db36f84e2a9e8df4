namespace Lanternwick.Content;

/// <summary>A file the tool writes: its path under assets/ ('/'-separated) and its exact bytes.</summary>
public sealed record GeneratedFile(string Path, byte[] Bytes);
