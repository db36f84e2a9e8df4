using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class RankingLayout
{
    /// <summary>
    /// A ranker's bar: the place (a medal for <paramref name="medal"/> 1 to 3, else a number), the
    /// portrait, the nickname and one score per board, of which the shown board's is visible.
    /// </summary>
    private static RankerInfoBarCtrl Bar(Transform parent, string name, Vector2 position, Vector2 size, int medal, bool own = false)
    {
        var button = UIBuild.Button(parent, name, own ? "slot_selected" : "slot", position, size);
        var bar = button.gameObject.AddComponent<RankerInfoBarCtrl>();
        button.onClick.AddListener(bar.OnClick);
        var rt = (RectTransform)button.transform;
        float left = -size.X * 0.5f;
        if (medal is >= 1 and <= 3) UIBuild.Image(rt, "Medal", "rank_" + medal, new Vector2(left + 62f, 0f), new Vector2(88f, 88f)).preserveAspect = true;
        else bar._rankNumber = UIBuild.Number(rt, "Rank", new Vector2(left + 62f, 0f), new Vector2(100f, 46f), MyNumber.HAlignment.Center, digits: 4);
        bar._profileIconImg = UIBuild.Image(rt, "Profile", "Profile_01", new Vector2(left + 170f, 0f), new Vector2(size.Y - 16f, size.Y - 16f));
        bar._profileIconImg.preserveAspect = true;
        bar._nickNameTxt = UserText(rt, "Nickname", new Vector2(left + 355f, 0f), new Vector2(270f, 70f), 38);
        for (int t = 0; t < _boardValues.Length; t++)
        {
            var kind = UIBuild.Node(rt, "Score" + t, new Vector2(size.X * 0.5f - 150f, 0f), new Vector2(270f, 60f));
            UIBuild.Image(kind, "Icon", "icon_" + _boardValues[t] + "_small", new Vector2(-140f, 0f), new Vector2(48f, 48f)).preserveAspect = true;
            bar._categoryScores[t] = UIBuild.Number(kind, "Number", new Vector2(30f, 0f), new Vector2(230f, 32f), MyNumber.HAlignment.Right, digits: 12);
            bar._categoryObjs[t] = kind.gameObject;
            kind.gameObject.SetActive(t == 0);
        }
        return bar;
    }

    /// <summary>A text for what players wrote themselves: left as it is, in a font that has every letter.</summary>
    public static Text UserText(Transform parent, string name, Vector2 position, Vector2 size, int fontSize, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = MenuWidgets.Fitted(parent, name, position, size, fontSize, alignment, UIColors.Ink);
        if (FontLibrary.TryGet(UserFontName) is { } font) text.font = font;
        return text;
    }
}
