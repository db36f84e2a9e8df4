using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The ranking popup: three board tabs; the board (the top three in large bars, places 4 to 100 in a
/// list, the player's own bar and the delete-account button); and the panels of the account flow:
/// joining with a nickname, the e-mail sign-up, a nickname change, no connection, the delete question.
/// </summary>
public static partial class RankingLayout
{
    public const int Title = 5280;
    /// <summary>Nicknames are other players' words in any script: they keep a font with every letter whatever the language.</summary>
    public const string UserFontName = "NanumSquare";

    private static readonly Value[] _boardValues = [Value.Follower, Value.CumulativeRevenue, Value.Flex];
    private static readonly Vector2 BarSize = new(820f, 112f);

    public static GameObject BuildRanking()
    {
        var frame = LanguageLayout.Frame<RankingPopupCtrl>("RankingPopup", new Vector2(940f, 1700f), Title);
        var popup = (RankingPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        popup._nickNameChecker = frame.Root.AddComponent<NickNameChecker>();
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);

        Board(body, popup, templates);
        popup._createAccountObj = JoinPanel(body, popup);
        popup._changeNickNameObj = ChangePanel(body, popup);
        popup._notConnectedPanel = NotConnectedPanel(body);
        popup._deleteConfirmObj = DeleteConfirm(frame.Root.transform, popup);
        popup._emailPopupMovingCtrl = EmailPanel(frame.Root.transform, popup);
        return frame.Root;
    }

    private static void Tabs(Transform body, RankingPopupCtrl popup)
    {
        for (int t = 0; t < _boardValues.Length; t++)
        {
            int type = t;
            var tab = UIBuild.Button(body, "Tab" + t, "tab_off", new Vector2(-280f + 280f * t, 690f), new Vector2(272f, 110f), () => popup.OnClickTap(type));
            var on = UIBuild.Image(tab.transform, "Selected", "tab_on", Vector2.Zero, new Vector2(272f, 110f));
            popup._rankCetegoryTabSelected[t] = on.gameObject;
            UIBuild.Image(tab.transform, "Icon", "icon_" + _boardValues[t] + "_small", new Vector2(-96f, 0f), new Vector2(62f, 62f)).preserveAspect = true;
            LanguageLayout.Text(tab.transform, "Label", 1800 + (int)_boardValues[t], new Vector2(34f, 0f), new Vector2(180f, 80f), 36);
        }
    }

    private static void Board(Transform body, RankingPopupCtrl popup, Transform templates)
    {
        var view = UIBuild.Stretch(body, "RankUICenter");
        // The tabs belong to the boards: before joining there is nothing to switch between.
        Tabs(view, popup);
        UIBuild.Image(view, "BoardPanel", "panel_inset", new Vector2(0f, -20f), new Vector2(852f, 1280f)).color = new Color(1f, 1f, 1f, 0.8f);
        for (int i = 0; i < 3; i++)
            popup._top3RankerInfoCtrl[i] = Bar(view, "Top" + (i + 1), new Vector2(0f, 545f - 128f * i), BarSize, i + 1);
        var item = ListItem(templates);
        popup._scrollAreaCtrl = ScrollListBuilder.Build<RankingScrollAreaCtrl>(view, "RankList", new Vector2(0f, -100f), new Vector2(840f, 620f),
            item, ButtonScrollAreaMgr.ScrollDirection.V, 8f, 10f);

        LanguageLayout.Text(view, "MyRankLabel", 5298, new Vector2(-300f, -450f), new Vector2(220f, 50f), 32, TextAnchor.MiddleLeft, UIColors.Bark);
        popup._myRankInfoCtrl = Bar(view, "MyRank", new Vector2(0f, -530f), BarSize, 0, own: true);
        popup._deleteAccountBT = LanguageLayout.LabelButton(body, "DeleteAccountButton", "btn_grey", 5296, new Vector2(250f, -680f), new Vector2(320f, 90f),
            popup.OnClickDeleteAccount, 34).gameObject;
        popup._rankUICenter = view.gameObject;
        view.gameObject.SetActive(false);
    }

    private static GameObject ListItem(Transform templates)
    {
        var root = UIBuild.Node(templates, "RankerItem", Vector2.Zero, BarSize);
        root.gameObject.SetActive(false);
        var item = root.gameObject.AddComponent<RankerInfoInScrollCtrl>();
        item._infoCtrl = Bar(root, "Bar", Vector2.Zero, BarSize, 0);
        root.gameObject.SetActive(true);
        return root.gameObject;
    }
}
