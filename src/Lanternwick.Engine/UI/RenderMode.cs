namespace Lanternwick.Engine;

/// <summary>Where a canvas is drawn: over the whole window, or at its place in the world.</summary>
public enum RenderMode
{
    /// <summary>Covers the window in reference units and takes the pointer.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>
    /// Sits in the world under its parent's transform, seen through the main camera: one unit of its
    /// rectangle is one world unit times its scale. Drawn over the world's sprites and under every
    /// overlay canvas; it never takes the pointer.
    /// </summary>
    WorldSpace = 1,
}
