using System.Globalization;
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The first-run intro: over the whole window a dimmed evening street, the nine cartoon cuts with a
/// caption each under them, a hint to tap once a cut has stood still a while, and a skip button.
/// </summary>
public static class IntroScene
{
    public const int CutCount = 9;
    /// <summary>UI text ids of the cuts' captions (one per cut, in order) and of the tap hint.</summary>
    public const int UITextFirstCaption = 1911, UITextTapHint = 1920, UITextSkip = 1921;
    public static readonly Vector2 CutSize = new(1040f, 780f);
    private const float CutY = 250f;
    private static readonly Vector2 CaptionSize = new(980f, 330f);
    private const float CaptionY = -390f;

    public static void Register() => SceneManager.Register(IntroMgr.SceneName, Build);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = Color.FromBytes(34, 28, 46);
        new GameObject("DeepLinkTestCtrl").AddComponent<DeepLinkTestCtrl>();

        var canvas = UIBuild.Stretch(null, "IntroCanvas");
        canvas.gameObject.AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;

        // The whole window is the tap area; everything above it lets taps through.
        var tap = UIBuild.StretchImage(canvas, "TapArea", "title_bg", Color.FromBytes(78, 70, 100), raycast: true);
        var cartoonRt = UIBuild.Stretch(canvas, "Cartoon");
        var resources = ResourceMgr.Instance;
        for (int i = 0; i < CutCount; i++)
        {
            var cut = UIBuild.Image(cartoonRt, CartoonCtrl.GetStateName(i), null, new Vector2(0f, CutY), CutSize);
            cut.sprite = resources?.GetSprite("cut_" + (i + 1).ToString("00", CultureInfo.InvariantCulture));
            cut.preserveAspect = true;
            cut.gameObject.SetActive(false);
        }

        var panel = UIBuild.Image(cartoonRt, "CaptionPanel", "panel_paper", new Vector2(0f, CaptionY), CaptionSize);
        var texts = Data.DataMgr.Instance?._textLookup;
        for (int i = 0; i < CutCount; i++)
        {
            var caption = UIBuild.Text(panel.transform, IntroCartoonClips.CaptionName(i), texts?.GetUIString(UITextFirstCaption + i) ?? "",
                Vector2.Zero, CaptionSize - new Vector2(110f, 80f), 54, TextAnchor.MiddleCenter, UIColors.Cocoa);
            caption.lineSpacing = 1.15f;
            caption.gameObject.SetActive(false);
        }

        var hint = UIBuild.Text(canvas, "TapHint", texts?.GetUIString(UITextTapHint) ?? "", new Vector2(0f, -700f), new Vector2(900f, 90f), 48,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        hint.gameObject.SetActive(false);

        var anim = cartoonRt.gameObject.AddComponent<Animator>();
        var cartoon = cartoonRt.gameObject.AddComponent<CartoonCtrl>();
        cartoon._anim = anim;
        cartoon._tapHint = hint;
        anim.controller = IntroCartoonClips.BuildController(CutCount);
        tap.gameObject.AddComponent<Button>().onClick.AddListener(cartoon.OnClickNext);

        var skip = UIBuild.LabelButton(canvas, "SkipButton", "btn_grey", texts?.GetUIString(UITextSkip) ?? "Skip",
            new Vector2(-40f, -40f), new Vector2(260f, 110f), cartoon.OnClickSkip, 44);
        skip.rectTransform().Anchor(1f, 1f);

        new GameObject("IntroMgr").AddComponent<IntroMgr>()._cartoonCtrl = cartoon;
    }
}
