using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// Sends a captured frame's draw calls (<see cref="FrameCapture"/>) through Raylib-cs again, as the
/// renderer sent them: the same calls in the same order, from pages decoded and filtered as the
/// renderer uploads its textures. The benchmark's floor for the game's draw.
/// </summary>
public static class RaylibFrameReplay
{
    /// <summary>The capture's pages as window textures; unload them with <see cref="Unload"/>.</summary>
    public static RlTexture[] Upload(FrameCapture capture)
    {
        var pages = new RlTexture[capture.Pages.Count];
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i] = PageUpload.FromPng(capture.Pages[i].Png, capture.Pages[i].HalfSize);
            RL.SetTextureFilter(pages[i], capture.Pages[i].Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
            RL.SetTextureWrap(pages[i], capture.Pages[i].Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        }
        return pages;
    }

    public static void Unload(RlTexture[] pages)
    {
        foreach (var p in pages) RL.UnloadTexture(p);
    }

    /// <summary>Begins a frame and draws the capture into it, up to the batch's submission; the swap is the caller's.</summary>
    public static void Submit(FrameCapture capture, RlTexture[] pages)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Colour(capture.ClearRgba));
        bool clipped = false;
        var steps = capture.Steps;
        for (int i = 0; i < steps.Count; i++)
        {
            var s = steps[i];
            switch (s.Kind)
            {
                case CaptureStepKind.Sprite when s.Page == CaptureStep.Plain:
                    RL.DrawRectanglePro(s.Dest.ToRaylib(), s.Origin, s.Rotation, Colour(s.Rgba));
                    break;
                case CaptureStepKind.Sprite:
                    RL.DrawTexturePro(pages[s.Page], s.Source.ToRaylib(), s.Dest.ToRaylib(), s.Origin, s.Rotation, Colour(s.Rgba));
                    break;
                case CaptureStepKind.Quad:
                    uint id = s.Page == CaptureStep.Plain ? Rlgl.GetTextureIdDefault() : pages[s.Page].Id;
                    RaylibQuads.Draw(id, s.Corners, s.Uvs, Colour(s.Rgba));
                    break;
                case CaptureStepKind.Clip when s.HasClip:
                    RaylibRenderer.ApplyScissor(s.Dest);
                    clipped = true;
                    break;
                case CaptureStepKind.Clip when clipped:
                    RL.EndScissorMode();
                    clipped = false;
                    break;
            }
        }
        if (clipped) RL.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
    }

    private static RlColor Colour(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}
