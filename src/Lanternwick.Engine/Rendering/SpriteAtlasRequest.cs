namespace Lanternwick.Engine;

/// <summary>An atlas loading in a later frame; <see cref="atlas"/> is set (or stays null on failure) when done.</summary>
public sealed class SpriteAtlasRequest : AsyncOperation
{
    internal SpriteAtlasRequest(string path) => this.path = path;

    public string path { get; }

    public SpriteAtlas? atlas { get; private set; }

    internal void Finish(SpriteAtlas? loaded)
    {
        atlas = loaded;
        Complete();
    }
}
