using System.Globalization;
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>The first-run intro: nine cartoon cuts over the whole window, a tap area and a skip button.</summary>
public static class IntroScene
{
    public const int CutCount = 9;
    public static readonly Vector2 CutSize = new(960f, 720f);

    public static void Register() => SceneManager.Register(IntroMgr.SceneName, Build);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = Color.FromBytes(34, 28, 46);
        new GameObject("DeepLinkTestCtrl").AddComponent<DeepLinkTestCtrl>();

        var canvas = UIBuild.Stretch(null, "IntroCanvas");
        canvas.gameObject.AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;

        // The whole window is the tap area; the cuts above it let taps through.
        var tap = UIBuild.StretchImage(canvas, "TapArea", null, Color.FromBytes(34, 28, 46), raycast: true);
        var cartoonRt = UIBuild.Stretch(canvas, "Cartoon");
        var resources = ResourceMgr.Instance;
        for (int i = 0; i < CutCount; i++)
        {
            var cut = UIBuild.Image(cartoonRt, CartoonCtrl.GetStateName(i), null, new Vector2(0f, 60f), CutSize);
            cut.sprite = resources?.GetSprite("cut_" + (i + 1).ToString("00", CultureInfo.InvariantCulture));
            cut.preserveAspect = true;
            cut.gameObject.SetActive(false);
        }

        var anim = cartoonRt.gameObject.AddComponent<Animator>();
        var cartoon = cartoonRt.gameObject.AddComponent<CartoonCtrl>();
        cartoon._anim = anim;
        anim.controller = IntroCartoonClips.BuildController(CutCount);
        tap.gameObject.AddComponent<Button>().onClick.AddListener(cartoon.OnClickNext);

        var skip = UIBuild.LabelButton(canvas, "SkipButton", "btn_grey", "SKIP", new Vector2(-40f, -40f), new Vector2(240f, 110f), cartoon.OnClickSkip, 44);
        skip.rectTransform().Anchor(1f, 1f);

        new GameObject("IntroMgr").AddComponent<IntroMgr>()._cartoonCtrl = cartoon;
    }
}
