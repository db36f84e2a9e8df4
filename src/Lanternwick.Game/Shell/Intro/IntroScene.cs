using System.Numerics;
using Lanternwick.Engine;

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

        var canvas = ShellUI.Canvas("IntroCanvas", 0);
        var root = canvas.transform;
        ShellUI.Image(ShellUI.Fill(root, "Backdrop"), null, Color.FromBytes(34, 28, 46));

        // The tap area lies under the cuts' parent so that every tap on the picture reaches it.
        var tap = ShellUI.Fill(root, "TapArea");
        ShellUI.Image(tap, null, Color.clear);
        var cartoonRt = ShellUI.Fill(root, "Cartoon");
        var resources = ResourceMgr.Instance;
        for (int i = 0; i < CutCount; i++)
        {
            var cut = ShellUI.Node(cartoonRt, CartoonCtrl.GetStateName(i), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), CutSize);
            var img = ShellUI.Image(cut, resources?.GetSprite("cut_" + (i + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture)));
            img.raycastTarget = false;
            img.preserveAspect = true;
            cut.gameObject.SetActive(false);
        }

        var anim = cartoonRt.gameObject.AddComponent<Animator>();
        var cartoon = cartoonRt.gameObject.AddComponent<CartoonCtrl>();
        cartoon._anim = anim;
        anim.controller = IntroCartoonClips.BuildController(CutCount);

        tap.gameObject.AddComponent<Button>().onClick.AddListener(cartoon.OnClickNext);
        var skip = ShellUI.Node(root, "SkipButton", Vector2.One, Vector2.One, new Vector2(-150f, -110f), new Vector2(220f, 100f));
        var atlas = resources;
        ShellUI.Button(skip, atlas?.GetSprite("btn_grey"), atlas?.GetSprite("btn_grey_pressed"), "SKIP", 40, cartoon.OnClickSkip);

        new GameObject("IntroMgr").AddComponent<IntroMgr>()._cartoonCtrl = cartoon;
    }
}
