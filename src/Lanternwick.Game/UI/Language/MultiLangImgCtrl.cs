using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// An interface image or a world sprite whose picture follows the language: the authored picture is
/// the Korean one; another language takes a custom entry, else the sprite named after the object
/// with the language's tag, else the one with the English tag, else keeps the authored picture.
/// </summary>
public sealed partial class MultiLangImgCtrl : Behaviour
{
    public MultiLangSelectType _selectType = MultiLangSelectType.Normal;
    public ImageType _type;
    public Image? _multiLangImg;
    public SpriteRenderer? _spRenderer;
    public Sprite? _korSprite;
    public MultiLangImgInfo[]? _customSettings;
    public int _selectedCustomSetting = -1;

    protected override void Awake() => Init();

    protected override void Start() => SyncLanguage();

    protected override void OnEnable() => SyncLanguage();

    /// <summary>Finds the component to drive and keeps its authored picture as the Korean one.</summary>
    public void Init()
    {
        _multiLangImg = GetComponent<Image>();
        _spRenderer = _multiLangImg is null ? GetComponent<SpriteRenderer>() : null;
        _type = _multiLangImg is not null ? ImageType.Image : _spRenderer is not null ? ImageType.SpriteRenderer : ImageType.None;
        _korSprite = _type switch
        {
            ImageType.Image => _multiLangImg!.sprite,
            ImageType.SpriteRenderer => _spRenderer!.sprite,
            _ => null,
        };
    }

    public void Enforce()
    {
        Init();
        SyncLanguage();
    }

    /// <summary>The first custom entry of the language the picture follows, or -1.</summary>
    public void CheckCustomSettingIdx()
    {
        _selectedCustomSetting = -1;
        if (_customSettings is null || DataMgr.Instance is not { } data) return;
        var language = data.GetMultiLangResType(_selectType);
        for (int i = 0; i < _customSettings.Length; i++)
        {
            if (_customSettings[i]._languageType != language) continue;
            _selectedCustomSetting = i;
            return;
        }
    }

    public void SyncLanguage()
    {
        if (_type == ImageType.None || DataMgr.Instance is not { } data) return;
        CheckCustomSettingIdx();
        Sprite? picture;
        if (data.NowKorean()) picture = _korSprite;
        else if (_selectedCustomSetting >= 0) picture = _customSettings![_selectedCustomSetting]._sprite;
        else if (_type == ImageType.Image) picture = TaggedSprite(data);
        else picture = null;
        if (picture is null) return;
        if (_type == ImageType.Image && _multiLangImg is not null) _multiLangImg.sprite = picture;
        else if (_type == ImageType.SpriteRenderer && _spRenderer is not null) _spRenderer.sprite = picture;
    }

    private Sprite? TaggedSprite(DataMgr data)
    {
        var tag = data.GetLanguageResourceTag(data.GetMultiLangResType(_selectType));
        var own = tag.Length > 0 ? Find(gameObject.name + "_" + tag) : null;
        if (own is not null) return own;
        var english = data.GetLanguageResourceTag(SystemLanguage.English);
        return english.Length > 0 ? Find(gameObject.name + "_" + english) : null;
    }

    // The resource manager's sheets once they are loaded; the interface atlas before that (the title).
    private static Sprite? Find(string name) =>
        ResourceMgr.Instance?.GetSprite(name) ?? (UIArt.Has(name) ? UIArt.Get(name) : null);
}
