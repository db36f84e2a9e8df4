namespace Lanternwick.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces (inside a word when it alone is too long) to fit the width.</summary>
    Wrap = 0,
    /// <summary>Lines break only at newlines and may run past the rectangle.</summary>
    Overflow = 1,
}
