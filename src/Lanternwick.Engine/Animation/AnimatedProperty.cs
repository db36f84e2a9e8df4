namespace Lanternwick.Engine;

/// <summary>What one curve of a clip drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,
    /// <summary>Degrees about z.</summary>
    RotationZ,
    /// <summary>Colour channels of the object's <see cref="IColorTarget"/> (a sprite renderer, an interface graphic).</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    /// <summary>The object's active flag: shown from 0.5 up.</summary>
    Active,
}
