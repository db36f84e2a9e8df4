namespace Lanternwick.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,
    /// <summary>Nine-sliced by the sprite's border: corners keep their size, edges and centre stretch.</summary>
    Sliced = 1,
    /// <summary>Only a part shown, by <see cref="Image.fillAmount"/>.</summary>
    Filled = 3,
}
