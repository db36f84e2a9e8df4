using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    private static readonly Vector2 _holeSize = new(260f, 260f);
    private const float HoleMargin = 12f;
    private static readonly Color _dimColor = new(0f, 0f, 0f, 0.55f);
    // Where each text box rests (from the panel's centre): Normal low, Head in the middle, Top high.
    private static readonly Vector2[] _boxPositions = [new(0f, -560f), new(0f, 180f), new(0f, 640f)];
    private static readonly Vector2 _boxSize = new(900f, 260f);

    /// <summary>The play scene's tutorial: its own canvas over the heads-up display, everything hidden.</summary>
    public static TutorialMgr Create()
    {
        var go = new GameObject("TutorialMgr", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler), typeof(Foundation.MyUICanvasSetter));
        var canvas = go.GetComponent<Canvas>()!;
        canvas.sortingOrder = 80;
        var mgr = go.AddComponent<TutorialMgr>();
        mgr.BuildView((RectTransform)go.transform);
        mgr._infomationCtrl = InfomationLayout.BuildHolder(go.transform);
        return mgr;
    }

    /// <summary>Dims around a hole, three text boxes, the hands, the skip button and its popup.</summary>
    public void BuildView(RectTransform root)
    {
        _panelRT = UIBuild.Stretch(root, "Panel");
        // Four dims frame the hole; the fifth fills it. They only shade: the gate refuses the taps.
        for (int i = 0; i < _dimImgs.Length; i++)
        {
            var img = UIBuild.Image(_panelRT, "Dim" + i, "ui_white", Vector2.Zero, Vector2.Zero);
            img.color = _dimColor;
            img.rectTransform().Anchor(0f, 0f);
            _dimImgs[i] = img;
        }
        PlaceHole(new Vector2(-_holeSize.X, -_holeSize.Y));

        for (int i = 0; i < _textBoxes.Length; i++)
        {
            var button = UIBuild.Button(_panelRT, "TextBox" + (TutTextBoxType)i, "bubble", _boxPositions[i], _boxSize, OnClickTextBox);
            button.pressScale = 1f;
            _texts[i] = UIBuild.Text(button.transform, "Text", "", Vector2.Zero, new Vector2(820f, 200f), 40);
            _textBoxeArrows[i] = UIBuild.Image(button.transform, "Arrow", "tut_arrow", new Vector2(390f, -100f), new Vector2(48f, 48f)).gameObject;
            _textBoxes[i] = button.gameObject;
        }
        for (int i = 0; i < _hands.Length; i++)
        {
            var hand = UIBuild.Image(_panelRT, "Hand" + (TutFingerType)i, "tut_finger", Vector2.Zero, new Vector2(140f, 160f));
            var rt = hand.rectTransform();
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.Zero;
            // Swipes point the way the screen should move.
            if (i == (int)TutFingerType.SwipeL) rt.localEulerAngles = new Vector3(0f, 0f, 90f);
            if (i == (int)TutFingerType.SwipeR) rt.localEulerAngles = new Vector3(0f, 0f, -90f);
            _hands[i] = hand.gameObject;
        }
        var skip = UIBuild.Button(_panelRT, "SkipButton", "btn_arrow_right", Vector2.Zero, new Vector2(120f, 120f), OnClickSkip);
        // Top right, below the side buttons and the CEO button: higher up it would sit on one of them.
        skip.rectTransform().Anchor(1f, 1f).anchoredPosition = new Vector2(-30f, -600f);
        _skipButton = skip.gameObject;
        _skipPopup = BuildSkipPopup(_panelRT);
        SetActiveDim(-1, true);
        HideTextBoxesAndHands();
        _skipButton.SetActive(false);
    }

    private GameObject BuildSkipPopup(Transform parent)
    {
        var frame = UIBuild.Image(parent, "SkipPopup", "popup_frame", Vector2.Zero, new Vector2(860f, 520f), raycast: true);
        UIBuild.Text(frame.transform, "Text", UIData.GetUIString(3015), new Vector2(0f, 80f), new Vector2(760f, 220f), 40);
        UIBuild.Button(frame.transform, "OK", "btn_green", new Vector2(160f, -150f), new Vector2(240f, 110f), OnClickSkipOK);
        UIBuild.Button(frame.transform, "Cancel", "btn_close", new Vector2(-160f, -150f), new Vector2(110f, 110f), OnClickSKipCancel);
        frame.gameObject.SetActive(false);
        return frame.gameObject;
    }

    /// <summary>Frames a clear hole centred on a panel point (by default a square that fits a world icon).</summary>
    private void PlaceHole(Vector2 centre, Vector2? holeSize = null)
    {
        if (_dimImgs[0] is null) return;
        var size = PanelSize();
        var hole = holeSize ?? _holeSize;
        float l = centre.X - hole.X / 2f, r = centre.X + hole.X / 2f;
        float b = centre.Y - hole.Y / 2f, t = centre.Y + hole.Y / 2f;
        SetRect(0, 0f, t, size.X, Math.Max(0f, size.Y - t));
        SetRect(1, 0f, 0f, size.X, Math.Max(0f, b));
        SetRect(2, 0f, b, Math.Max(0f, l), hole.Y);
        SetRect(3, r, b, Math.Max(0f, size.X - r), hole.Y);
        SetRect(HoleDim, l, b, hole.X, hole.Y);
    }

    /// <summary>Frames a clear hole around an interface control, a little larger than it.</summary>
    private void PlaceHoleAround(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var panel = PanelSize();
        float sx = panel.X / Math.Max(1, Screen.width), sy = panel.Y / Math.Max(1, Screen.height);
        var min = new Vector2(Math.Min(c[0].X, c[2].X) * sx, Math.Min(c[0].Y, c[2].Y) * sy);
        var max = new Vector2(Math.Max(c[0].X, c[2].X) * sx, Math.Max(c[0].Y, c[2].Y) * sy);
        PlaceHole((min + max) / 2f, max - min + new Vector2(2f * HoleMargin, 2f * HoleMargin));
    }

    private void SetRect(int i, float x, float y, float w, float h)
    {
        if (_dimImgs[i] is not { } img) return;
        var rt = img.rectTransform();
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
    }
}
