/*
 * Builds the car detail popup's object tree in code and hands the pieces to its GarageSubPopupCtrl
 * through public fields. Build makes the frame, then the parts all states share, then calls
 * LockState, WaitingState and OwnedState (twice); each creates one panel under the same node,
 * stores its changeable parts in the controller and returns its root. Nothing here reads car data
 * or picks a state: the four panels are left off, and clicks go straight to the controller's
 * handlers. Where pieces go over as arrays, their order is what tells them apart.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A car's detail: the car on its bay between the arrows, its description and rewards, and one panel
/// per purchase state (buy; on its way; owned; in use) with that state's buttons.
/// </summary>
public static class GarageSubLayout
{
    /// <summary>
    /// These are text keys, not captions: MenuWidgets.Label takes them directly, while UseText goes
    /// into a MenuLabelCtrl.
    /// </summary>
    public const int BringsText = 1738;
    public const int DownPaymentText = 1727;
    public const int NoWaitText = 1728;
    public const int OnDeliveryText = 1729;
    public const int OnItsWayText = 1730;
    public const int ArrivedText = 1731;
    public const int UseText = 1951;
    public const int InUseText = 1952;
    public const int WashText = 1733;
    /// <summary>
    /// Shared by the unlock, balance, use and wash buttons, and by the wash button's dim, which has
    /// to cover it exactly.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(440f, 146f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<GarageSubPopupCtrl>("GarageSubPopup", StreetLayout.WindowSize, "");
        var popup = (GarageSubPopupCtrl)frame.Ctrl;
        popup._name = frame.Title;
        frame.Window.anchoredPosition = new Vector2(0f, StreetLayout.WindowY);
        var body = frame.Body;

        // The body is stacked by centre and size, so resizing one block means moving its
        // neighbours. The bay spans y 255 to 645 (450 ± 195), the description 160 to 250, the
        // rewards 40 to 150 and the state panels -620 to 20.
        var bay = UIBuild.Image(body, "Bay", "panel_inset", new Vector2(0f, 450f), new Vector2(860f, 390f));
        bay.color = new Color(1f, 1f, 1f, 0.85f);
        var glow = UIBuild.Image(bay.transform, "Glow", "fx_glow", new Vector2(0f, 20f), new Vector2(760f, 360f));
        glow.color = new Color(1f, 0.95f, 0.75f, 0.6f);
        var floor = UIBuild.Image(bay.transform, "Floor", null, new Vector2(0f, -125f), new Vector2(700f, 150f));
        floor.gameObject.AddComponent<AtlasSpriteCtrl>()._spriteName = "garage_floor";
        // Mount point for the car, handed over empty. Its 1.4 scale applies to whatever is
        // parented here, and y -145 puts it within the floor image, which spans -200 to -50 in the
        // bay.
        var center = UIBuild.Node(bay.transform, "CarCenter", new Vector2(0f, -145f), new Vector2(10f, 10f));
        center.localScale = new Vector3(1.4f, 1.4f, 1f);
        popup._carCenterObj = center;
        popup._fxCleanAniCtrl = FxFlexLayout.Build(bay.transform, "CleanFx", "icon_wash")._aniCtrl;
        popup._eventTagCtrl = MenuWidgets.EventTag(bay.transform, new Vector2(-330f, 160f), new Vector2(120f, 56f));
        // Same centre height and size as the bay (450 and 390), so the two have to be changed
        // together.
        popup._changeIdxCtrl = MenuWidgets.Arrows(body, 450f, 390f);

        popup._desc = MenuWidgets.Fitted(body, "Desc", new Vector2(0f, 205f), new Vector2(800f, 90f), 36, TextAnchor.MiddleCenter, UIColors.Bark);
        var rewards = UIBuild.Image(body, "Rewards", "panel_paper", new Vector2(0f, 95f), new Vector2(860f, 110f));
        popup._stateDescObjs = [rewards.gameObject];
        MenuWidgets.Label(rewards.transform, "Label", BringsText, new Vector2(-300f, 0f), new Vector2(180f, 60f), 36, TextAnchor.MiddleLeft, UIColors.Cocoa);
        UIBuild.Image(rewards.transform, "FollowerIcon", "icon_Follower", new Vector2(-150f, 0f), new Vector2(70f, 70f)).preserveAspect = true;
        var followers = MenuWidgets.Fitted(rewards.transform, "Followers", new Vector2(20f, 0f), new Vector2(250f, 60f), 36, TextAnchor.MiddleLeft, UIColors.Ink);
        UIBuild.Image(rewards.transform, "FlexIcon", "icon_Flex", new Vector2(200f, 0f), new Vector2(70f, 70f)).preserveAspect = true;
        var flex = MenuWidgets.Fitted(rewards.transform, "Flex", new Vector2(310f, 0f), new Vector2(130f, 60f), 36, TextAnchor.MiddleLeft, UIColors.Ink);
        // Followers first, flex second; swapping them would put each number beside the other's
        // icon.
        popup._stateValueText = [followers, flex];

        var states = UIBuild.Node(body, "States", new Vector2(0f, -300f), new Vector2(880f, 640f));
        // The index is the purchase state: 0 buy, 1 on its way, 2 owned, 3 in use. The panels lie
        // on top of each other in one node, which is why they are all switched off next and start
        // hidden until one is chosen.
        popup._stateObjs = [LockState(states, popup), WaitingState(states, popup), OwnedState(states, popup, selected: false), OwnedState(states, popup, selected: true)];
        foreach (var s in popup._stateObjs) s!.SetActive(false);
        // Hung on the popup's root rather than the body, and added after the rest, so the effect
        // is not tied to the window's content.
        popup._fxFlexCtrl = FxFlexLayout.Build(frame.Root.transform, "FxFlex");
        return frame.Root;
    }

    /// <summary>
    /// Builds the buy panel: delivery details above, the down payment caption and its price button
    /// below.
    /// </summary>
    private static GameObject LockState(Transform parent, GarageSubPopupCtrl popup)
    {
        var root = UIBuild.Node(parent, "Lock", Vector2.Zero, new Vector2(880f, 640f));
        var wait = UIBuild.Image(root, "WaitInfo", "panel_cream", new Vector2(0f, 160f), new Vector2(780f, 200f));
        UIBuild.Image(wait.transform, "Clock", "icon_timer", new Vector2(-310f, 45f), new Vector2(70f, 70f)).preserveAspect = true;
        popup._waitingTimeTxt = MenuWidgets.Fitted(wait.transform, "Hours", new Vector2(30f, 45f), new Vector2(580f, 64f), 40, TextAnchor.MiddleLeft, UIColors.Ink);
        MenuWidgets.Label(wait.transform, "Balance", OnDeliveryText, new Vector2(-150f, -45f), new Vector2(330f, 60f), 36, TextAnchor.MiddleLeft, UIColors.Bark);
        popup._unlockBalanceCtrl = MenuWidgets.PriceTag(wait.transform, "BalancePrice", new Vector2(170f, -45f), new Vector2(300f, 66f));
        popup._unlockBalanceCtrl.gameObject.SetActive(true);
        popup._waitInfoObj = wait.gameObject;
        // Takes the same rectangle as the WaitInfo card, as the two are alternatives: hours and
        // balance for a car with a delivery time, a single line for one without. Both are left
        // active here, and the controller gets a reference to each.
        var noWait = UIBuild.Image(root, "NoWait", "panel_cream", new Vector2(0f, 160f), new Vector2(780f, 200f));
        MenuWidgets.Label(noWait.transform, "Text", NoWaitText, Vector2.Zero, new Vector2(700f, 120f), 40, TextAnchor.MiddleCenter, UIColors.Ink);
        popup._noWitingObj = noWait.gameObject;

        MenuWidgets.Label(root, "Caption", DownPaymentText, new Vector2(0f, -10f), new Vector2(500f, 60f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._unlockBTCtrl = PriceButtonLayout.Build(root, "Unlock", new Vector2(0f, -120f), ButtonSize, "btn_green", popup.OnClickUnlock);
        return root.gameObject;
    }

    /// <summary>
    /// Builds one panel with two full-size phases, each a node of its own so that its card and
    /// button switch together: the timer with the ad button, and the arrival notice with the
    /// balance button.
    /// </summary>
    private static GameObject WaitingState(Transform parent, GarageSubPopupCtrl popup)
    {
        var root = UIBuild.Node(parent, "Waiting", Vector2.Zero, new Vector2(880f, 640f));
        var coming = UIBuild.Node(root, "OnItsWay", Vector2.Zero, new Vector2(880f, 640f));
        var card = UIBuild.Image(coming, "Card", "panel_cream", new Vector2(0f, 150f), new Vector2(780f, 220f));
        MenuWidgets.Label(card.transform, "Text", OnItsWayText, new Vector2(0f, 50f), new Vector2(700f, 64f), 42, TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._remainTimerCtrl = PromotionLayout.TimerFace(card.transform, "Timer", new Vector2(0f, -40f), 70f);
        var ad = UIBuild.Button(coming, "AdButton", "btn_purple", new Vector2(0f, -120f), new Vector2(560f, 146f), popup.OnClickAD);
        UIBuild.Image(ad.transform, "Icon", "icon_Ad", new Vector2(-215f, 4f), new Vector2(84f, 84f)).preserveAspect = true;
        popup._adSkipTimeTxt = MenuWidgets.Fitted(ad.transform, "Text", new Vector2(40f, 4f), new Vector2(400f, 100f), 40, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);

        var due = UIBuild.Node(root, "Arrived", Vector2.Zero, new Vector2(880f, 640f));
        var arrived = UIBuild.Image(due, "Card", "panel_butter", new Vector2(0f, 150f), new Vector2(780f, 160f));
        MenuWidgets.Label(arrived.transform, "Text", ArrivedText, Vector2.Zero, new Vector2(700f, 100f), 44, TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._balanceBTCtrl = PriceButtonLayout.Build(due, "Balance", new Vector2(0f, -60f), ButtonSize, "btn_green", popup.OnClickBalance);
        // Index 0 is still on its way, index 1 has arrived with the balance due.
        popup._waitingObjs = [coming.gameObject, due.gameObject];
        return root.gameObject;
    }

    /// <summary>
    /// Called once per owned state. Both panels carry a wash button on the right; the left slot at
    /// x -215 holds a plain mark when selected, otherwise the use button. With 440 wide buttons the
    /// outer edges fall at ±435, just inside the panel's ±440.
    /// </summary>
    private static GameObject OwnedState(Transform parent, GarageSubPopupCtrl popup, bool selected)
    {
        var root = UIBuild.Node(parent, selected ? "InUse" : "Owned", Vector2.Zero, new Vector2(880f, 640f));
        var left = new Vector2(-215f, 40f);
        if (selected)
        {
            var mark = UIBuild.Image(root, "InUseMark", "panel_butter", left, ButtonSize - new Vector2(0f, 16f));
            UIBuild.Image(mark.transform, "Check", "icon_check", new Vector2(-140f, 0f), new Vector2(86f, 86f)).preserveAspect = true;
            MenuWidgets.Label(mark.transform, "Text", InUseText, new Vector2(40f, 2f), new Vector2(280f, 90f), 46, TextAnchor.MiddleCenter, UIColors.Cocoa);
        }
        else
        {
            var use = UIBuild.LabelButton(root, "Use", "btn_blue", "", left, ButtonSize, popup.OnClickUse, 50);
            // The button is made with an empty caption, and its text component then gets the key.
            // The search includes inactive children; a button without a Text would throw here.
            use.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = UseText;
        }
        var wash = UIBuild.Button(root, "Wash", "btn_yellow", new Vector2(215f, 40f), ButtonSize, popup.OnClickWash);
        UIBuild.Image(wash.transform, "Icon", "icon_wash", new Vector2(-140f, 4f), new Vector2(90f, 90f)).preserveAspect = true;
        MenuWidgets.Label(wash.transform, "Text", WashText, new Vector2(40f, 4f), new Vector2(260f, 90f), 48, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        // Added after the icon and label so that it draws over them; at 0.75 alpha they still show
        // through. It starts hidden.
        var dim = UIBuild.Image(wash.transform, "Dim", "btn_grey", Vector2.Zero, ButtonSize);
        dim.color = new Color(1f, 1f, 1f, 0.75f);
        dim.gameObject.SetActive(false);
        // Appends instead of assigning, because this method runs twice: a plain assignment would
        // drop the Owned panel's dim when the InUse one is built.
        popup._carWashDimObjs = [.. popup._carWashDimObjs, dim.gameObject];
        return root.gameObject;
    }
}
