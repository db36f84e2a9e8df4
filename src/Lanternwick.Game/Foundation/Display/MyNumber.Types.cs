/*
 * Holds the display's alignment and effect choices and the per-display slot lists that drawing
 * works on.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyNumber
{
    /// <summary>
    /// Names the row's edge that sits on the origin: glyphs are laid leftward from 0, so Left
    /// shifts the anchor right by the full width.
    /// </summary>
    public enum HAlignment
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    public enum VAlignment
    {
        Top = 0,
        Center = 1,
        Bottom = 2,
    }

    public enum FxType
    {
        None = 0,
        Shadow = 1,
        Outline = 2,
    }

    /// <summary>The glyph slots; slot i is the same index in every list.</summary>
    public sealed class NumberDrawInfo
    {
        public Transform? _anchor;
        public readonly List<GameObject> _numberObject = new();
        public readonly List<SpriteRenderer?> _numberSpriteRenderer = new();
        public readonly List<Image?> _numberImage = new();
        public readonly List<RectTransform?> _numberRectTransform = new();
    }
}
