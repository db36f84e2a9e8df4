using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// Pages nobody has drawn for a while are let go, and read from their file again if they are drawn again:
/// the title's picture once play shows, a celebration's picture once its popup closed, a stage's pages
/// once another stage is shown. The driver keeps a whole page for each upload, and most of the window's
/// memory is pages.
/// </summary>
public sealed partial class RaylibRenderer
{
    /// <summary>Ten seconds at 60 frames a second; frames, not time, so a scripted run lets go at the same frame.</summary>
    internal const int IdleFramesBeforeRelease = 600;

    private const int ReleaseCheckEvery = 60;

    private long _frames;

    private void ReleaseIdleTextures()
    {
        if (++_frames % ReleaseCheckEvery != 0) return;
        for (int i = _uploaded.Count - 1; i >= 0; i--)
        {
            var h = _uploaded[i];
            if (_frames - h.LastUsed < IdleFramesBeforeRelease) continue;
            RL.UnloadTexture(h.Texture);
            if (h.Owner is { } owner && ReferenceEquals(owner.BackendHandle, h)) owner.BackendHandle = null;
            _uploaded.RemoveAt(i);
        }
    }
}
