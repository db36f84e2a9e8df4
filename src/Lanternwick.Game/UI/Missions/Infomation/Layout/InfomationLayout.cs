using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The information box ("InfoBox"): a speech bubble above the bottom buttons with the manager's
/// portrait, the text and a small "tap" hint. It pops in and, closing, shrinks as it flies away.
/// </summary>
public static class InfomationLayout
{
    public const string BoxTemplateID = "InfoBox";
    public static readonly Vector2 BoxSize = new(920f, 330f);
    private static readonly Vector2 RestPosition = new(0f, -430f);
    private const float MotionSeconds = 0.35f;

    public static void Register()
    {
        if (!Templates.Has(BoxTemplateID)) Templates.Register(BoxTemplateID, Build);
    }

    /// <summary>The object that holds the boxes while one shows: over the whole screen, hidden otherwise.</summary>
    public static InfomationCtrl BuildHolder(Transform parent)
    {
        var holder = UIBuild.Stretch(parent, "Infomation");
        var ctrl = holder.gameObject.AddComponent<InfomationCtrl>();
        holder.gameObject.SetActive(false);
        return ctrl;
    }

    private static GameObject Build()
    {
        var root = UIBuild.Stretch(null, BoxTemplateID);
        var go = root.gameObject;
        go.SetActive(false);
        // While a box speaks, a tap elsewhere does nothing: the screen under it waits to be read about.
        var blocker = go.AddComponent<Image>();
        blocker.color = Color.clear;
        blocker.raycastTarget = true;
        var window = UIBuild.Node(root, "Window", RestPosition, BoxSize);
        var mover = window.gameObject.AddComponent<UIMovingCtrl>();
        mover._targetPosition = [new Vector3(RestPosition, 0f), new Vector3(RestPosition, 0f)];
        mover._movingTime = MotionSeconds;

        var box = UIBuild.Button(window, "Box", "bubble", Vector2.Zero, BoxSize);
        box.pressScale = 1f;
        var scale = box.gameObject.AddComponent<UIMovingCtrl>();
        scale._targetScale = [0f, 1f];
        scale._scaleTime = MotionSeconds;
        scale._movingTime = MotionSeconds;

        var portrait = UIBuild.Image(box.transform, "Manager", "Profile_01", new Vector2(-350f, 10f), new Vector2(170f, 170f));
        portrait.preserveAspect = true;
        var text = UIBuild.Text(box.transform, "Text", "", new Vector2(80f, 16f), new Vector2(660f, 230f), 40, TextAnchor.MiddleLeft);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = UIBuild.MinReadableSize;
        text.resizeTextMaxSize = 40;
        MenuWidgets.Label(box.transform, "Hint", MissionTexts.InfoTapHint, new Vector2(250f, -120f), new Vector2(300f, 44f), 28,
            TextAnchor.MiddleRight, UIColors.Bark);
        UIBuild.Image(box.transform, "Arrow", "tut_arrow", new Vector2(420f, -118f), new Vector2(44f, 44f)).preserveAspect = true;

        var ctrl = go.AddComponent<InfomationPopupCtrl>();
        ctrl._useAnim = false;
        ctrl._uiMovingCtrl = scale;
        ctrl._panelMovingCtrl = mover;
        ctrl._panelRT = window;
        ctrl._text = text;
        box.onClick.AddListener(ctrl.OnClickBox);
        return go;
    }
}
