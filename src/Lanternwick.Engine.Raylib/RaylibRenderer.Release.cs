using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// Pages nobody has drawn for a while are let go, and uploaded again from their kept pixels if they are drawn again:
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
            h.Kept = PagePixels.Keep(PageUpload.AsStored(h.Texture, h.Half));
            RL.UnloadTexture(h.Texture);
            h.Texture = default;
            h.Released = true;
            _uploaded.RemoveAt(i);
            // Reading a page back takes a few milliseconds: one a check, so a stage's pages go over a few seconds.
            return;
        }
    }

    /// <summary>A page let go and drawn again: from its kept pixels once they are packed, else from its file.</summary>
    private void Reupload(RaylibTexture h, Texture2D texture)
    {
        var kept = h.Kept;
        h.Kept = null;
        h.Released = false;
        if (kept is { Ready: true } && h.Half == HalvesPage(h)) Uploaded(h, PageUpload.AsDrawn(kept.Upload(), h.Half));
        else Upload(h, texture);
    }

    private bool _halfPages;

    private bool HalvesPage(RaylibTexture h) => _halfPages && h.Halvable;

    /// <summary>
    /// A window resized across half the reference size wants its pages at the other detail: those uploaded
    /// are let go now and read from their files again when next drawn.
    /// </summary>
    private void FollowWindowDetail()
    {
        bool half = PageUpload.HalfFor(Width, Height);
        if (half == _halfPages) return;
        _halfPages = half;
        for (int i = _uploaded.Count - 1; i >= 0; i--)
        {
            var h = _uploaded[i];
            if (h.Half == HalvesPage(h)) continue;
            RL.UnloadTexture(h.Texture);
            h.Texture = default;
            h.Kept = null;
            h.Released = true;
            _uploaded.RemoveAt(i);
        }
    }
}
