namespace Lanternwick.Engine;

/// <summary>How a selectable shows that it is pressed or disabled.</summary>
public enum SelectionTransition
{
    None = 0,
    /// <summary>The target graphic is tinted with the state's colour.</summary>
    ColorTint = 1,
    /// <summary>The target image shows the state's sprite.</summary>
    SpriteSwap = 2,
}
