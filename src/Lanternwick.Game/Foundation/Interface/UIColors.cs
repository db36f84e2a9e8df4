using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>The house palette as the interface uses it: warm inks on cream, never black.</summary>
public static class UIColors
{
    public static readonly Color Ink = Color.FromBytes(0x4A, 0x2E, 0x22);
    public static readonly Color Cocoa = Color.FromBytes(0x5B, 0x3A, 0x29);
    public static readonly Color Bark = Color.FromBytes(0x8A, 0x56, 0x34);
    public static readonly Color Cream = Color.FromBytes(0xFF, 0xF4, 0xE0);
    public static readonly Color Paper = Color.FromBytes(0xFF, 0xFA, 0xF0);
    public static readonly Color Butter = Color.FromBytes(0xFF, 0xD1, 0x66);
    public static readonly Color Tomato = Color.FromBytes(0xE9, 0x5F, 0x4B);
    public static readonly Color Leaf = Color.FromBytes(0x7F, 0xB0, 0x69);
    public static readonly Color Snow = Color.white;

    /// <summary>The dim behind popups: the ink colour, a little over half covering.</summary>
    public static readonly Color Dim = Color.FromBytes(0x2A, 0x1A, 0x14, 0x99);
}
