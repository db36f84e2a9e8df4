using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

public sealed partial class MultiLangImgCtrl
{
    /// <summary>Which component the picture is on.</summary>
    public enum ImageType
    {
        None = 0,
        Image = 1,
        SpriteRenderer = 2,
    }

    /// <summary>The picture of one language.</summary>
    public sealed class MultiLangImgInfo
    {
        public SystemLanguage _languageType;
        public Sprite? _sprite;
    }
}
