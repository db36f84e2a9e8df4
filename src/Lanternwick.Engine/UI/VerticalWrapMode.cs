namespace Lanternwick.Engine;

public enum VerticalWrapMode
{
    /// <summary>Lines below the rectangle are dropped; the first line always shows.</summary>
    Truncate = 0,
    /// <summary>Every line is drawn, past the rectangle if need be.</summary>
    Overflow = 1,
}
