namespace Lanternwick.Engine;

/// <summary>
/// Scales a canvas so that layouts authored at the reference resolution fit the window.
/// <see cref="matchWidthOrHeight"/> 0 fits the width, 1 the height; values between blend the two
/// on a logarithmic scale, so a window twice as wide and half as tall as the reference at 0.5 keeps scale 1.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly System.Numerics.Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    public System.Numerics.Vector2 referenceResolution { get; set; } = DefaultReferenceResolution;

    public float matchWidthOrHeight { get; set; }

    /// <summary>Window pixels per reference unit for a window of the given size.</summary>
    public float ScaleFactorFor(int screenWidth, int screenHeight)
    {
        var r = referenceResolution;
        if (r.X <= 0f || r.Y <= 0f) return 1f;
        float logW = MathF.Log2(Math.Max(1, screenWidth) / r.X);
        float logH = MathF.Log2(Math.Max(1, screenHeight) / r.Y);
        float t = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logW + (logH - logW) * t);
    }
}
