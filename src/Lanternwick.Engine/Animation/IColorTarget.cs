namespace Lanternwick.Engine;

/// <summary>A component whose tint an animation may drive.</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
