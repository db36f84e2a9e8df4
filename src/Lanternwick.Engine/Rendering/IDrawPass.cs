namespace Lanternwick.Engine;

/// <summary>Something drawn each frame in order: the world first, then canvases, then the screen fade.</summary>
public interface IDrawPass
{
    /// <summary>Lower draws first. World sprites are 0; canvases 1000 + their sort order; the fade 100000.</summary>
    int DrawOrder { get; }

    void Draw(IRenderer renderer);

    /// <summary>
    /// True when the pass begins by filling the whole window with opaque pixels: nothing drawn before it
    /// would show, so the passes before it are left out of the frame.
    /// </summary>
    bool CoversWindow(IRenderer renderer) => false;
}
