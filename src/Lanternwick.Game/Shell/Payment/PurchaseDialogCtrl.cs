/*
 * Builds a purchase question in code and reports the chosen button through a callback. Show
 * creates the canvas, the window and its buttons and stores the callback last; each button leads
 * to Choose, which takes the callback, destroys the dialog and answers. The stored callback is the
 * only state, and once it is null further presses do nothing.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>The stand-in store's confirmation: "Confirm purchase of TITLE for PRICE", with Buy, Cancel and Decline.</summary>
public sealed class PurchaseDialogCtrl : Behaviour
{
    /// <summary>
    /// Ten above the ad overlay's 900, so the dialog is drawn over an ad when both are open.
    /// </summary>
    public const int SortingOrder = 910;

    public enum Answer
    {
        Buy,
        Cancel,
        Decline,
    }

    private Action<Answer>? _done;

    public static PurchaseDialogCtrl Show(string title, string price, Action<Answer> done)
    {
        var root = UIBuild.Stretch(null, "PurchaseDialog");
        root.gameObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        root.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        var ctrl = root.gameObject.AddComponent<PurchaseDialogCtrl>();
        DontDestroyOnLoad(root.gameObject);

        // The dim image fills the screen and takes raycasts, so taps beside the window do not
        // reach the UI underneath.
        UIBuild.StretchImage(root, "Dim", null, UIColors.Dim, raycast: true);
        var window = UIBuild.Image(root, "Window", "popup_frame", Vector2.Zero, new Vector2(900f, 640f), raycast: true);
        UIBuild.Text(window.transform, "Store", "Store", new Vector2(0f, 230f), new Vector2(800f, 80f), 48, TextAnchor.MiddleCenter, UIColors.Bark);
        UIBuild.Text(window.transform, "Message", "Confirm purchase of " + title + " for " + price, new Vector2(0f, 80f), new Vector2(780f, 200f), 44);
        UIBuild.LabelButton(window.transform, "BuyButton", "btn_green", "Buy", new Vector2(0f, -110f), new Vector2(420f, 120f), () => ctrl.Choose(Answer.Buy), 48);
        UIBuild.LabelButton(window.transform, "CancelButton", "btn_grey", "Cancel", new Vector2(-200f, -250f), new Vector2(340f, 100f), () => ctrl.Choose(Answer.Cancel), 40);
        UIBuild.LabelButton(window.transform, "DeclineButton", "btn_red", "Decline", new Vector2(200f, -250f), new Vector2(340f, 100f), () => ctrl.Choose(Answer.Decline), 40);
        ctrl._done = done;
        return ctrl;
    }

    public void Choose(Answer answer)
    {
        // Cleared before the callback runs: a second press, or a Choose made from inside the
        // callback, finds null and returns.
        var done = _done;
        _done = null;
        if (done is null) return;
        Destroy(gameObject);
        done(answer);
    }
}
