/*
 * Shows a timed advertisement and reports whether it was watched to the end and whether it was
 * tapped. Show builds the overlay and sets the time and the callback; Update then counts down and
 * calls Finish with the reward at zero, while the close button calls Finish without it. Both ways
 * out share the stored callback, which Finish clears so that only the first one answers.
 */
using System.Globalization;
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The stand-in rewarded ad: a full-window overlay with a countdown; the reward is earned when it
/// runs out, and "Close" leaves early without it. A tap on the ad counts as a click. It answers once.
/// </summary>
public sealed class AdOverlayCtrl : Behaviour
{
    public const int SortingOrder = 900;

    private Action<bool, bool>? _done;
    private double _left;
    private bool _clicked;
    private Text _countdown = null!;
    /// <summary>
    /// Starts at -1, which no countdown value equals, so the first refresh writes the text even for
    /// 0 seconds.
    /// </summary>
    private int _shownSeconds = -1;

    public double SecondsLeft => _left;

    /// <summary>Builds the overlay on its own object, kept across scene loads until it answers.</summary>
    public static AdOverlayCtrl Show(double seconds, Action<bool, bool> done)
    {
        var root = UIBuild.Stretch(null, "AdOverlay");
        root.gameObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        root.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        var ctrl = root.gameObject.AddComponent<AdOverlayCtrl>();
        DontDestroyOnLoad(root.gameObject);

        var backdrop = UIBuild.StretchImage(root, "Backdrop", null, Color.FromBytes(24, 18, 30), raycast: true);
        backdrop.gameObject.AddComponent<Button>().onClick.AddListener(ctrl.OnClickAd);
        UIBuild.Text(root, "Label", "Advertisement", new Vector2(0f, 420f), new Vector2(900f, 100f), 64, TextAnchor.MiddleCenter, UIColors.Butter);
        var art = UIBuild.Image(root, "Art", "logo", new Vector2(0f, 120f), new Vector2(900f, 380f));
        art.preserveAspect = true;
        ctrl._countdown = UIBuild.Text(root, "Countdown", "", new Vector2(0f, -200f), new Vector2(900f, 90f), 52, TextAnchor.MiddleCenter, UIColors.Cream);
        var close = UIBuild.LabelButton(root, "CloseButton", "btn_grey", "Close (no reward)", new Vector2(-40f, -40f), new Vector2(420f, 110f), ctrl.OnClickClose, 36);
        close.rectTransform().Anchor(1f, 1f);

        // A negative duration becomes 0, and the first Update then ends the ad with the reward.
        ctrl._left = Math.Max(0, seconds);
        ctrl._done = done;
        ctrl.RefreshCountdown();
        return ctrl;
    }

    protected override void Update()
    {
        if (_done is null) return;
        // Unscaled time keeps the ad running while the game's time scale is 0.
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0) Finish(rewarded: true);
        else RefreshCountdown();
    }

    private void RefreshCountdown()
    {
        // Rounded up, so 4.2 seconds left reads 5 and the text is rebuilt only when the whole
        // second changes.
        int seconds = (int)Math.Ceiling(_left);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.text = "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) + " s";
    }

    /// <summary>
    /// Only remembered here; the tap is reported with the result when the ad ends.
    /// </summary>
    public void OnClickAd() => _clicked = true;

    public void OnClickClose() => Finish(rewarded: false);

    private void Finish(bool rewarded)
    {
        var done = _done;
        _done = null;
        Destroy(gameObject);
        done?.Invoke(rewarded, _clicked);
    }
}
