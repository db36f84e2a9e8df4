namespace Lanternwick.Engine;

/// <summary>A text's style as authored; the backend draws every style with the font file's own face.</summary>
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = 3,
}
