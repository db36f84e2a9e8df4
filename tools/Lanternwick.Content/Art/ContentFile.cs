namespace Lanternwick.Content.Art;

/// <summary>A generated asset: its path under the assets folder ('/'-separated) and its bytes.</summary>
internal sealed record ContentFile(string Path, byte[] Bytes);
