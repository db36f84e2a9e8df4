/*
 * Builds the offline reward window and binds its parts to an OfflineRewardPopupCtrl. Build places
 * the manager's grade, the amount earned, the rates and the three take buttons from top to bottom.
 * Fixed captions are given by text key, while the amounts, the grade name and the gem price are
 * left for the controller to write in OpenPopup and Refresh. Each button passes its RewardGetType
 * as a number to OnClickGetReward, which pays or asks for payment.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The offline reward: the manager's portrait and grade, the money earned on a butter plate, the rate
/// and the cap, and three ways to take it (plainly, doubled by an ad, doubled for gems).
/// </summary>
public static class OfflineRewardLayout
{
    public const int TitleText = 1722;
    public const int EarnedText = 1713;
    public const int NoteText = 1741;
    public const int TakeText = 1723;
    /// <summary>
    /// Shared by the ad and gem buttons, as both pay the reward twice.
    /// </summary>
    public const int DoubleText = 1724;
    private static readonly Vector2 ButtonSize = new(250f, 210f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<OfflineRewardPopupCtrl>("OfflineRewardPopup", new Vector2(900f, 1000f), "");
        // Opened over the street too: set lower than the street's window, so its ribbon and close
        // button sit clear of the street's.
        frame.Window.anchoredPosition = new Vector2(0f, -100f);
        // The controller skips any field left null, so a widget not bound below simply stays
        // unfilled, with no error.
        var popup = (OfflineRewardPopupCtrl)frame.Ctrl;
        // The frame was given an empty title; the text comes from this key instead.
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        var body = frame.Body;

        var grade = UIBuild.Image(body, "Grade", "panel_paper", new Vector2(0f, 300f), new Vector2(760f, 170f));
        // Profile_01 is only the starting sprite: OpenPopup sets the manager's own icon on this
        // image.
        var portrait = UIBuild.Image(grade.transform, "Portrait", "Profile_01", new Vector2(-270f, 0f), new Vector2(140f, 140f));
        portrait.preserveAspect = true;
        popup._icon = portrait;
        popup._gradeName = MenuWidgets.Fitted(grade.transform, "GradeName", new Vector2(60f, 30f), new Vector2(500f, 64f), 42, TextAnchor.MiddleLeft, UIColors.Cocoa);
        MenuWidgets.Label(grade.transform, "Note", NoteText, new Vector2(60f, -38f), new Vector2(500f, 64f), 30, TextAnchor.MiddleLeft, UIColors.Bark);

        MenuWidgets.Label(body, "Earned", EarnedText, new Vector2(0f, 165f), new Vector2(760f, 60f), 38, TextAnchor.MiddleCenter, UIColors.Ink);
        var plate = UIBuild.Image(body, "Reward", "panel_butter", new Vector2(0f, 70f), new Vector2(640f, 140f));
        UIBuild.Image(plate.transform, "Money", "icon_Money", new Vector2(-230f, 0f), new Vector2(100f, 100f)).preserveAspect = true;
        popup._rewardText = MenuWidgets.Fitted(plate.transform, "Amount", new Vector2(50f, 2f), new Vector2(440f, 110f), 70, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 4f);

        var rates = UIBuild.Image(body, "Rates", "panel_cream", new Vector2(0f, -75f), new Vector2(700f, 110f));
        UIBuild.Image(rates.transform, "Clock", "icon_offline", new Vector2(-300f, 0f), new Vector2(74f, 74f)).preserveAspect = true;
        popup._profitText = MenuWidgets.Fitted(rates.transform, "Profit", new Vector2(-80f, 0f), new Vector2(320f, 60f), 34, TextAnchor.MiddleLeft, UIColors.Bark);
        popup._maxTimeText = MenuWidgets.Fitted(rates.transform, "MaxTime", new Vector2(205f, 0f), new Vector2(230f, 60f), 34, TextAnchor.MiddleRight, UIColors.Bark);

        // The enum is cast because OnClickGetReward takes an int and casts it back before choosing
        // the way to pay.
        int normal = (int)OfflineRewardPopupCtrl.RewardGetType.Normal;
        int ads = (int)OfflineRewardPopupCtrl.RewardGetType.Ads;
        int gem = (int)OfflineRewardPopupCtrl.RewardGetType.Gem;
        // For a reward of 500, this button pays 500 at once, while the other two pay 1000 after
        // their payment succeeds. Centres 275 apart with buttons 250 wide leave gaps of 25.
        TakeButton(body, "TakeButton", "btn_green", "icon_Money", TakeText, new Vector2(-275f, -290f), () => popup.OnClickGetReward(normal));
        TakeButton(body, "AdButton", "btn_purple", "icon_Ad", DoubleText, new Vector2(0f, -290f), () => popup.OnClickGetReward(ads));
        // The button's transform is kept here because the price label is added under it.
        var gemButton = TakeButton(body, "GemButton", "btn_blue", "icon_Gem", DoubleText, new Vector2(275f, -290f), () => popup.OnClickGetReward(gem));
        popup._needGemText = MenuWidgets.Fitted(gemButton, "Price", new Vector2(0f, -64f), new Vector2(220f, 48f), 36, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        return frame.Root;
    }

    /// <summary>
    /// Makes one button with its icon and caption, and returns its transform so that the caller can
    /// add more to it.
    /// </summary>
    private static Transform TakeButton(Transform body, string name, string sprite, string icon, int textKey, Vector2 position, Action onClick)
    {
        var button = UIBuild.Button(body, name, sprite, position, ButtonSize, onClick);
        // The gem button also carries its price under the caption, so its parts sit higher.
        bool priced = name == "GemButton";
        UIBuild.Image(button.transform, "Icon", icon, new Vector2(0f, priced ? 56f : 40f), priced ? new Vector2(76f, 76f) : new Vector2(96f, 96f))
            .preserveAspect = true;
        MenuWidgets.Label(button.transform, "Text", textKey, new Vector2(0f, priced ? -6f : -50f), new Vector2(230f, 50f), 36, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        return button.transform;
    }
}
