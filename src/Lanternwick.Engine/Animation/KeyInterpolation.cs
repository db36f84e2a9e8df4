namespace Lanternwick.Engine;

/// <summary>How a key's value runs on to the next key.</summary>
public enum KeyInterpolation
{
    /// <summary>A straight line to the next key (shaped by the key's ease).</summary>
    Linear,

    /// <summary>Held until the next key, then a jump (a step).</summary>
    Constant,
}
