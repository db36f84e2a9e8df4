using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// The interface controls the automatic player presses, found on screen by their screen's type: the
/// title's terms and start, the intro's skip, a popup's free reward and its close button, the bill's OK
/// and the heads-up display's buttons. A control counts only when a tap at its centre reaches it.
/// </summary>
internal sealed class ScreenControls
{
    public const float DailyScreenEverySec = 120f;

    /// <summary>The heads-up buttons of screens whose rewards are free.</summary>
    private static readonly string[] DailyScreens = ["AttendanceButton", "PosButton"];

    // PERF: a popup's buttons are gathered once per popup object, not at every look.
    private readonly Dictionary<PopupCtrl, Button[]> _popupButtons = new();
    private readonly Dictionary<PopupCtrl, PaymentButtonCtrl[]> _popupPrices = new();
    private PopupCtrl? _freeTakenIn;
    private PopupCtrl? _focused;
    private Button? _menuButton;
    private InGameUIMgr? _menuButtonOf;
    private Button? _streetButton;
    private InGameUIMgr? _streetButtonOf;
    private InGameUIMgr? _dailyOf;
    private readonly Button?[] _daily = new Button?[DailyScreens.Length];
    private readonly float[] _dailyVisited = new float[DailyScreens.Length];

    /// <summary>
    /// Outside play: the terms' agree button, the intro's skip button, else the title's picture (a tap
    /// anywhere starts). False when nothing there takes a tap.
    /// </summary>
    public static bool TryOutsidePlay(out Vector2 at)
    {
        at = default;
        foreach (var button in EngineObject.FindObjectsOfType<Button>())
            if (button.gameObject.name is "AgreeButton" or "SkipButton" && ScreenPoints.Pressable(button, out at)) return true;
        // The title's picture covers the screen: a tap in its lower middle starts, clear of the corner buttons.
        var middle = new Vector2(ScriptParser.ReferenceWidth / 2f, ScriptParser.ReferenceHeight * 0.66f);
        var hit = EventSystem.RaycastAll(ScreenPoints.ToWindow(middle));
        if (hit?.GetComponent<Button>() is not { } start || !start.IsInteractable()) return false;
        at = middle;
        return true;
    }

    /// <summary>The popup on top now (or none): a free reward is taken once each time a popup comes to the top.</summary>
    public void Focus(PopupCtrl? popup)
    {
        if (!ReferenceEquals(popup, _focused)) _freeTakenIn = null;
        _focused = popup;
    }

    /// <summary>In the popup on top: its free reward once an opening, the bill's OK, else its close button.</summary>
    public bool TryPopup(PopupCtrl popup, out Vector2 at)
    {
        at = default;
        if (popup is ReceiptPopupCtrl) return TryNamed(popup, "OkButton", out at);
        if (!ReferenceEquals(popup, _freeTakenIn) && TryFree(popup, out at))
        {
            _freeTakenIn = popup;
            return true;
        }
        return TryClose(popup, out at);
    }

    /// <summary>A free reward the popup offers: a claim button, or a price button whose price is free.</summary>
    private bool TryFree(PopupCtrl popup, out Vector2 at)
    {
        at = default;
        var claim = popup switch
        {
            GuideResultPopupCtrl guide => guide._rewardBT,
            AttendancePopupCtrl attendance => attendance._checkBT,
            PosPopupCtrl sales => sales._rewardBT,
            _ => null,
        };
        if (claim?.GetComponent<Button>() is { } button && ScreenPoints.Pressable(button, out at)) return true;
        foreach (var price in Prices(popup))
            if (price.gameObject.activeInHierarchy && price._priceType == DataMgr.PriceType.Free && !price._forceDim
                && PayButton(price) is { } free && ScreenPoints.Pressable(free, out at))
                return true;
        return false;
    }

    /// <summary>The button a price pays through: on the price itself, or the control it sits in.</summary>
    public static Button? PayButton(PaymentButtonCtrl price) => price.GetComponent<Button>() ?? price.GetComponentInParent<Button>();

    /// <summary>The popup's close button (the standard frame's, or the celebration's once it may close).</summary>
    public bool TryClose(PopupCtrl popup, out Vector2 at)
    {
        at = default;
        if (popup is CelebratePopupCtrl celebrate)
            return celebrate.CanClose() && celebrate._closeBT?.GetComponent<Button>() is { } close && ScreenPoints.Pressable(close, out at);
        // The frame's close button; a message without one closes by its cancel, no or OK button (an OK that pays is left alone).
        foreach (string name in CloseNames)
            if (TryNamed(popup, name, out at)) return true;
        return false;
    }

    private bool TryNamed(PopupCtrl popup, string name, out Vector2 at)
    {
        at = default;
        foreach (var button in Buttons(popup))
            if (button.gameObject.name == name && button.GetComponent<PaymentButtonCtrl>() is null && ScreenPoints.Pressable(button, out at))
                return true;
        return false;
    }

    private static readonly string[] CloseNames = ["CloseButton", "CancelButton", "NoButton", "OkButton"];

    private PaymentButtonCtrl[] Prices(PopupCtrl popup)
    {
        if (!_popupPrices.TryGetValue(popup, out var prices))
            _popupPrices[popup] = prices = popup.gameObject.GetComponentsInChildren<PaymentButtonCtrl>(true);
        return prices;
    }

    private Button[] Buttons(PopupCtrl popup)
    {
        if (!_popupButtons.TryGetValue(popup, out var buttons))
            _popupButtons[popup] = buttons = popup.gameObject.GetComponentsInChildren<Button>(true);
        return buttons;
    }

    /// <summary>An information box that speaks (it holds every other tap until it is tapped away).</summary>
    public bool TryInformation(out Vector2 at)
    {
        at = default;
        var info = TutorialMgr.Instance?._infomationCtrl;
        if (info is null || !info.gameObject.activeInHierarchy) return false;
        // Each information makes a box of its own and drops it after: they are read only while one shows.
        foreach (var box in info.GetComponentsInChildren<InfomationPopupCtrl>())
            foreach (var button in box.GetComponentsInChildren<Button>())
                if (ScreenPoints.Pressable(button, out at)) return true;
        return false;
    }

    /// <summary>
    /// A badged button of a screen that gives its rewards away (the check-in calendar, the daily sales),
    /// each at most once in <see cref="DailyScreenEverySec"/> of game time, so a badge that stays does not hold play.
    /// </summary>
    public bool TryDailyScreen(float now, out Vector2 at)
    {
        at = default;
        var hud = InGameUIMgr.instance;
        if (hud is null) return false;
        if (!ReferenceEquals(hud, _dailyOf))
        {
            _dailyOf = hud;
            for (int i = 0; i < DailyScreens.Length; i++)
            {
                _daily[i] = hud.GetRTinUI(DailyScreens[i])?.GetComponent<Button>();
                _dailyVisited[i] = float.NegativeInfinity;
            }
        }
        for (int i = 0; i < _daily.Length; i++)
        {
            var button = _daily[i];
            if (button is null || now - _dailyVisited[i] < DailyScreenEverySec) continue;
            if (button.GetComponentInChildren<NotiIconCtrl>(true) is not { _icon.activeInHierarchy: true }) continue;
            if (!ScreenPoints.Pressable(button, out at)) continue;
            _dailyVisited[i] = now;
            return true;
        }
        return false;
    }

    /// <summary>The heads-up display's menu button.</summary>
    public bool TryMenuButton(out Vector2 at) => TryHudButton("MenuButton", ref _menuButtonOf, ref _menuButton, out at);

    /// <summary>The heads-up display's street button.</summary>
    public bool TryStreetButton(out Vector2 at) => TryHudButton("StreetButton", ref _streetButtonOf, ref _streetButton, out at);

    /// <summary>A named heads-up button, looked up once per heads-up display.</summary>
    private static bool TryHudButton(string name, ref InGameUIMgr? of, ref Button? button, out Vector2 at)
    {
        at = default;
        var hud = InGameUIMgr.instance;
        if (hud is null) return false;
        if (!ReferenceEquals(hud, of) || button is null)
        {
            of = hud;
            button = hud.GetRTinUI(name)?.GetComponent<Button>();
        }
        return ScreenPoints.Pressable(button, out at);
    }

    /// <summary>The manager's picture on the heads-up display, which opens the manager levels.</summary>
    public static bool TryManagerButton(out Vector2 at)
    {
        at = default;
        return InGameUIMgr.instance?._managerLevelInfoCtrl?._icon?.GetComponent<Button>() is { } button && ScreenPoints.Pressable(button, out at);
    }

    /// <summary>The guide-quest button while its quest's reward is ready.</summary>
    public static bool TryGuideQuestReward(out Vector2 at)
    {
        at = default;
        return InGameUIMgr.instance?._guidQuesteBTCtr is { _state: MissionState.Done } guide
            && (guide.GetComponent<Button>() ?? guide.GetComponentInChildren<Button>()) is { } button && ScreenPoints.Pressable(button, out at);
    }
}
