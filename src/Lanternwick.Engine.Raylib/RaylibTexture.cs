using RlTexture = Raylib_cs.Texture2D;

namespace Lanternwick.Engine.Raylib;

/// <summary>What a texture's <see cref="Texture2D.BackendHandle"/> holds once the window uploaded it.</summary>
internal sealed class RaylibTexture
{
    public RlTexture Texture;

    /// <summary>Which window uploaded it.</summary>
    public int Generation;

    /// <summary>The PNG could not be decoded: the texture draws nothing (logged once).</summary>
    public bool Failed;

    /// <summary>Let go from the driver: uploaded again, from <see cref="Kept"/> when it can be, when next drawn.</summary>
    public bool Released;

    /// <summary>The pixels of a page let go, packed.</summary>
    public PagePixels? Kept;

    /// <summary>An atlas page of even sides: kept at half its pixels while the window is small (<see cref="PageUpload"/>).</summary>
    public bool Halvable;

    /// <summary>What <see cref="Texture"/> or <see cref="Kept"/> holds is the page at half its pixels.</summary>
    public bool Half;

    /// <summary>The renderer's frame count when it was last asked for.</summary>
    public long LastUsed;
}
