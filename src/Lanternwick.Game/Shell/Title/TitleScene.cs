using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The title scene: the title picture with the version, the loading bar and its step texts, the
/// touch-to-start line, the company logo over it all at first, and the title's own popups.
/// </summary>
public static partial class TitleScene
{
    public static readonly Vector2 BarSize = new(820f, 44f);
    /// <summary>Height, from the window's centre, of the band of sky where the loading line and "tap to start" sit.</summary>
    public const float SkyBandY = 310f;
    /// <summary>The footer: where the progress is kept.</summary>
    public const int SaveNoticeText = 5274;

    public static void Register() => SceneManager.Register(TitleMgr.SceneName, static () => Build());

    /// <summary>Builds the scene; its manager wakes once every reference is in place.</summary>
    public static TitleMgr Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = Color.black;

        var canvas = UIBuild.Stretch(null, "TitleCanvas");
        canvas.gameObject.AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;

        // Built inactive so that the manager wakes with its references in place.
        var mgrObject = new GameObject("TitleMgr");
        mgrObject.SetActive(false);
        var mgr = mgrObject.AddComponent<TitleMgr>();
        mgr._canvasObj = canvas.gameObject;

        var screen = UIBuild.StretchImage(canvas, "TitlePicture", "title_bg", Color.white, raycast: true);
        screen.gameObject.AddComponent<Button>().onClick.AddListener(mgr.OnClickScreen);

        var wordmark = UIBuild.Image(canvas, "GameLogo", "logo", new Vector2(0f, 600f), new Vector2(900f, 380f));
        wordmark.preserveAspect = true;

        mgr._version = UIBuild.Text(canvas, "Version", "", new Vector2(30f, -30f), new Vector2(300f, 60f), 34, TextAnchor.UpperLeft, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 2f);
        mgr._version.rectTransform.Anchor(0f, 1f);

        var cs = UIBuild.Button(canvas, "SupportMailButton", "btn_round_blue", new Vector2(-30f, -30f), new Vector2(120f, 120f));
        cs.onClick.AddListener(cs.gameObject.AddComponent<SendCSMailMgr>().SendEmailButtonClicked);
        cs.rectTransform().Anchor(1f, 1f);
        UIBuild.Image(cs.transform, "Icon", "icon_mail", Vector2.Zero, new Vector2(76f, 76f));
        mgr._csButton = cs.gameObject;

        var notice = LanguageLayout.Text(canvas, "NoticeDataSave", SaveNoticeText, new Vector2(0f, 40f), new Vector2(1000f, 60f), 30,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 2f);
        notice.rectTransform.Anchor(0.5f, 0f);
        mgr._noticeDataSave = notice.gameObject;

        BuildLoading(canvas, mgr);
        mgr._touchMsg = UIBuild.Text(canvas, "TouchMsg", "", new Vector2(0f, SkyBandY), new Vector2(1000f, 110f), 72, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 4f);

        BuildLogo(mgr);
        BuildPopups(mgr);
        mgrObject.SetActive(true);
        return mgr;
    }

    private static void BuildLoading(RectTransform canvas, TitleMgr mgr)
    {
        // In the open sky between the wordmark and the lanterns, clear of the two characters at the door.
        var loading = UIBuild.Node(canvas, "Loading", new Vector2(0f, SkyBandY), new Vector2(1000f, 260f));
        mgr._loading = loading.gameObject;
        mgr._stateMsg = UIBuild.Text(loading, "StateMsg", "", new Vector2(0f, 90f), new Vector2(1000f, 70f), 44, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);

        var bar = UIBuild.Image(loading, "LoadingBar", "bar_bg", new Vector2(0f, 0f), BarSize, raycast: false);
        var fill = UIBuild.Image(bar.transform, "Fill", "bar_fill_yellow", Vector2.Zero, Vector2.Zero);
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillRect = fill.rectTransform;
        slider.value = 0f;
        mgr._loadingProgress = slider;

        mgr._loadingStateText = UIBuild.Text(loading, "LoadingStateText", "", new Vector2(0f, -60f), new Vector2(1000f, 50f), 30, TextAnchor.MiddleCenter, UIColors.Cream)
            .WithOutline(UIColors.Cocoa, 2f);
    }
}
