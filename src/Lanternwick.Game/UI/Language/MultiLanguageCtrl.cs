using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// A text bound to one entry of a string table: every time its object becomes active it takes the
/// selected language's font for its authored (Korean) font and writes the entry's text.
/// </summary>
public class MultiLanguageCtrl : Behaviour
{
    public StringType _type = StringType.UI;
    /// <summary>The key of a game or celebration text.</summary>
    public string _textID = "";
    /// <summary>The id of an interface text; -1 for none.</summary>
    public int _textKey = -1;
    public Text? _text;

    protected override void Awake() => _text ??= GetComponent<Text>();

    protected override void OnEnable() => Reload();

    /// <summary>Font first, then the text, which is written only when it differs.</summary>
    public void Reload()
    {
        var data = DataMgr.Instance;
        if (data is null || _text is null) return;
        if (!data.NowKorean() && _text.font is { } font)
        {
            if (data.GetMultiLangFont(font.name) is { } replacement) _text.font = replacement;
            if (data.GetMultiLangFontStyleNormal()) _text.fontStyle = FontStyle.Normal;
        }
        string? text = _type switch
        {
            StringType.UI when _textKey != -1 => data._textLookup.GetUIString(_textKey),
            StringType.Game when !string.IsNullOrEmpty(_textID) => data._textLookup.GetGameString(_textID),
            StringType.Celebrate when !string.IsNullOrEmpty(_textID) => data._textLookup.GetCelebrateString(_textID),
            _ => null,
        };
        if (text is not null && text != _text.text) _text.text = text;
    }

    /// <summary>Binds <paramref name="text"/> to interface text <paramref name="textKey"/>.</summary>
    public static MultiLanguageCtrl Bind(Text text, int textKey)
    {
        var ctrl = text.gameObject.AddComponent<MultiLanguageCtrl>();
        ctrl._text = text;
        ctrl._textKey = textKey;
        return ctrl;
    }
}
