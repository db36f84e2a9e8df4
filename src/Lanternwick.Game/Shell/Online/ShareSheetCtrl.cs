using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The desktop's share sheet: the invite text and link in a popup, "Copy" shares it (the share
/// service puts it on the clipboard), "Cancel" or the close button does not. It answers once and
/// removes itself when it has closed; torn down unanswered (a scene change), it answers "not shared".
/// </summary>
public sealed class ShareSheetCtrl : PopupCtrl
{
    public const int TitleText = 5278, CopyText = 5279, CancelText = 5237;

    public Text? _title;
    public Text? _message;
    public Text? _link;

    private Action<bool>? _done;
    private GameObject? _ownCanvas;

    /// <summary>Builds the sheet under <paramref name="parent"/> (the popup layer), or on a canvas of its own.</summary>
    public static ShareSheetCtrl Build(Transform? parent)
    {
        var frame = LanguageLayout.Frame<ShareSheetCtrl>("ShareSheet", new Vector2(900f, 760f), TitleText);
        var sheet = (ShareSheetCtrl)frame.Ctrl;
        sheet._title = frame.Title;
        // Taps outside the window stop here: the sheet is not in the popup stack, so no other dim covers the screen.
        var dim = UIBuild.StretchImage(frame.Root.transform, "Dim", "ui_white", UIColors.Dim, raycast: true);
        dim.transform.SetAsFirstSibling();
        sheet._message = UIBuild.Text(frame.Body, "Message", "", new Vector2(0f, 170f), new Vector2(780f, 150f), 40);
        var field = UIBuild.Image(frame.Body, "LinkField", "panel_cream", new Vector2(0f, 10f), new Vector2(780f, 150f));
        sheet._link = UIBuild.Text(field.transform, "Link", "", Vector2.Zero, new Vector2(740f, 130f), 30);
        LanguageLayout.LabelButton(frame.Body, "CancelButton", "btn_grey", CancelText, new Vector2(-190f, -190f), new Vector2(320f, 130f),
            sheet.OnClickCloseButton);
        LanguageLayout.LabelButton(frame.Body, "CopyButton", "btn_green", CopyText, new Vector2(190f, -190f), new Vector2(320f, 130f),
            sheet.OnClickCopy);
        sheet.Attach(parent, frame);
        return sheet;
    }

    private void Attach(Transform? parent, PopupFrame frame)
    {
        if (parent is null)
        {
            _ownCanvas = new GameObject("ShareSheetCanvas", typeof(RectTransform));
            var canvas = _ownCanvas.AddComponent<Canvas>();
            canvas.sortingOrder = 900;
            _ownCanvas.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
            parent = _ownCanvas.transform;
        }
        frame.Root.transform.SetParent(parent, false);
        NoticeClosed += static p => Destroy(((ShareSheetCtrl)p)._ownCanvas ?? p.gameObject);
    }

    /// <summary>Shows the subject, text and link; <paramref name="done"/> gets true for "Copy", false otherwise, once.</summary>
    public void Show(string subject, string text, string link, Action<bool> done)
    {
        _done = done;
        // The subject leads the message: the ribbon keeps its short title.
        if (_message is not null) _message.text = subject.Length > 0 ? subject + "\n" + text : text;
        if (_link is not null) _link.text = link;
        OpenPopup(false);
    }

    /// <summary>The same sheet under another title: an address to copy, <paramref name="done"/> true for "Copy".</summary>
    public void ShowLink(int titleKey, string message, string link, Action<bool> done)
    {
        if (_title?.GetComponent<MultiLanguageCtrl>() is { } title)
        {
            title._textKey = titleKey;
            title.Reload();
        }
        Show("", message, link, done);
    }

    public void OnClickCopy() => Answer(true);

    // The back key is the sheet's cancel while it shows: it sits over the popups the key would close.
    protected override void Update()
    {
        if (Input.backPressed) Answer(false);
    }

    public override void OnClickCloseButton() => Answer(false);

    public override void OnClickOkButton() => Answer(true);

    private void Answer(bool shared)
    {
        var done = _done;
        if (done is null) return;
        _done = null;
        ClosePopup(false);
        done(shared);
    }

    protected override void OnDestroy()
    {
        var done = _done;
        _done = null;
        done?.Invoke(false);
    }
}
