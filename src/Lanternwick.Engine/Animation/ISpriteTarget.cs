namespace Lanternwick.Engine;

/// <summary>A component whose picture an animation may swap.</summary>
public interface ISpriteTarget
{
    Sprite? sprite { get; set; }
}
