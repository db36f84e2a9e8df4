namespace Lanternwick.Engine;

/// <summary>
/// A texture page of a captured frame: its size and PNG bytes (an atlas page as loaded, a font page as
/// rasterised), and how it is sampled: smoothly or by the nearest pixel, clamped at its edges or repeated;
/// <see cref="HalfSize"/> when the window held it at half its pixels.
/// </summary>
public sealed record CapturePage(int Width, int Height, byte[] Png, bool Bilinear = true, bool Clamp = true, bool HalfSize = false);
