using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Four copies of the object's graphic behind it, one per diagonal, so the glyphs get a rim.</summary>
public sealed class Outline : Shadow
{
    internal override int CopyCount => 4;

    internal override Vector2 CopyOffset(int i)
    {
        var d = effectDistance;
        return i switch
        {
            0 => new Vector2(d.X, d.Y),
            1 => new Vector2(d.X, -d.Y),
            2 => new Vector2(-d.X, d.Y),
            _ => new Vector2(-d.X, -d.Y),
        };
    }
}
