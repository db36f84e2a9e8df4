using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The popup layer of the play scene: the popup manager, its panel with the dim that closes the top
/// popup, and, above the popups, the toast, the error popup and the busy indicator; the save notices
/// come as toasts.
/// </summary>
public static class PopupLayer
{
    /// <summary>Builds the layer over the whole of <paramref name="parent"/> (an interface canvas) and returns its manager.</summary>
    public static PopupMgr Build(Transform parent)
    {
        PopupTemplates.EnsureFrameworkTemplates();
        var root = UIBuild.Stretch(parent, "PopupLayer");
        root.gameObject.SetActive(false);

        var panel = UIBuild.Stretch(root, "PopupPanel");
        var dim = UIBuild.StretchImage(panel, "BG", "ui_white", UIColors.Dim, raycast: true);
        var dimFade = dim.gameObject.AddComponent<PopupDim>();
        dimFade._image = dim;
        dimFade._alpha = UIColors.Dim.a;
        var bgButton = dim.gameObject.AddComponent<Button>();
        bgButton.transition = SelectionTransition.None;

        var messages = UIBuild.Stretch(root, "Messages");
        var toast = BuildToast(messages);
        var error = BuildMessageBox(messages, "ErrorPopup", withOk: true);
        var indicator = BuildMessageBox(messages, "Indicator", withOk: false);

        var mgr = root.gameObject.AddComponent<PopupMgr>();
        root.gameObject.AddComponent<SaveNoticeCtrl>();
        mgr._popupPanel = panel.gameObject;
        mgr._prefabList = PopupTemplates.Collect();
        mgr._notiObj = toast;
        mgr._errorPopupCtrl = error;
        mgr._indicatorCtrl = indicator;
        bgButton.onClick.AddListener(mgr.OnClickBGArea);
        root.gameObject.SetActive(true);
        return mgr;
    }

    /// <summary>A toast: a dark rounded bar with a white line of text, popping in on a scale tween.</summary>
    private static GameObject BuildToast(Transform parent)
    {
        var rt = UIBuild.Node(parent, "NotiMsg", new Vector2(0f, -540f), new Vector2(900f, 140f));
        var go = rt.gameObject;
        UIBuild.StretchImage(rt, "BG", "toast", Color.white, raycast: false);
        var text = UIBuild.Text(rt, "Text", "", new Vector2(0f, 2f), new Vector2(840f, 120f), 42, TextAnchor.MiddleCenter, UIColors.Snow);
        var ctrl = go.AddComponent<NotiMsgCtrl>();
        ctrl._useAnim = false;
        ctrl._text = text;
        ctrl._uiMovingCtrl = ScaleTween(go, 0.22f);
        return go;
    }

    /// <summary>A message over its own dim (taps stop there); the error popup also has an OK button.</summary>
    private static ErrorPopupCtrl BuildMessageBox(Transform parent, string name, bool withOk)
    {
        var root = UIBuild.Stretch(parent, name);
        var go = root.gameObject;
        var dim = UIBuild.StretchImage(root, "Dim", "ui_white", UIColors.Dim, raycast: true);
        dim.color = UIColors.Dim.WithAlpha(withOk ? 0.55f : 0.35f);
        var box = UIBuild.Node(root, "Box", Vector2.Zero, withOk ? new Vector2(820f, 520f) : new Vector2(640f, 260f));
        UIBuild.StretchImage(box, "Frame", withOk ? "popup_frame" : "panel_cream", Color.white, raycast: true);
        var text = UIBuild.Text(box, "Text", "", withOk ? new Vector2(0f, 60f) : Vector2.Zero,
            withOk ? new Vector2(700f, 280f) : new Vector2(560f, 200f), 42);

        var ctrl = go.AddComponent<ErrorPopupCtrl>();
        ctrl._useAnim = false;
        ctrl._text = text;
        ctrl._uiMovingCtrl = ScaleTween(go, 0.25f);
        if (withOk)
        {
            var ok = UIBuild.Button(box, "OkButton", "btn_green", new Vector2(0f, -160f), new Vector2(300f, 130f), ctrl.OnClickOkButton);
            var mark = UIBuild.Image(ok.transform, "Check", "check_mark", new Vector2(0f, 4f), new Vector2(84f, 84f));
            mark.preserveAspect = true;
        }
        else
        {
            var spinner = UIBuild.Image(box, "Spinner", "icon_timer", new Vector2(0f, 0f), new Vector2(90f, 90f));
            spinner.rectTransform.Anchor(0.5f, 1f).anchoredPosition = new Vector2(0f, 45f);
        }
        return ctrl;
    }

    /// <summary>The popup scale tween: closed at scale 0, open at 1.</summary>
    private static UIMovingCtrl ScaleTween(GameObject go, float seconds)
    {
        var tween = go.AddComponent<UIMovingCtrl>();
        tween._targetScale = [0f, 1f];
        tween._scaleTime = seconds;
        tween._movingTime = seconds;
        return tween;
    }
}
