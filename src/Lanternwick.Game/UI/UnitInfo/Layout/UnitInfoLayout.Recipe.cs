/*
 * Assembles the recipe popup in code and hands its pieces to RecipeInfoPopupCtrl. BuildRecipe
 * takes the window, picture and controller from the shared Frame, then adds the recipe's own
 * widgets and stores them in the controller's fields. Parts that depend on the recipe's state are
 * built hidden, so the controller has to switch them on.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class UnitInfoLayout
{
    private const int NextLevelText = 1954;

    /// <summary>Recipes: stars under the picture, six lines, and the buy or level-up button.</summary>
    public static GameObject BuildRecipe()
    {
        var (frame, popup) = Frame<RecipeInfoPopupCtrl>("RecipeInfoPopup", new Vector2(880f, 1500f), pictureY: 450f);
        var body = frame.Body;
        popup._activeStars = MenuWidgets.Stars(body, "Stars", new Vector2(0f, 238f), 10, 52f, 2f);
        var maxBar = UIBuild.Image(body, "MaxBar", "bar_fill_yellow", new Vector2(0f, 198f), new Vector2(560f, 18f));
        maxBar.gameObject.SetActive(false);
        popup._maxLevelBar = maxBar.gameObject;

        // Six lines with room for the "next level" heading between the current ones and the next ones.
        popup._infoTexts = InfoLines(body, new Vector2(0f, -50f), 6, 64f, gapAfter: 1, gap: 56f);
        popup._nextLevelTitle = NextLevelTag(body, new Vector2(-250f, 14f));

        var reward = UIBuild.Image(body, "EventReward", "panel_butter", new Vector2(150f, 305f), new Vector2(190f, 70f));
        var valueUI = reward.gameObject.AddComponent<GameValueUICtrl>();
        var icon = UIBuild.Image(reward.transform, "Icon", null, new Vector2(-60f, 0f), new Vector2(56f, 56f));
        icon.preserveAspect = true;
        var iconCtrl = icon.gameObject.AddComponent<GameValueIconCtrl>();
        iconCtrl._icon = icon;
        iconCtrl._icons = GameValueIconCtrl.DefaultIcons();
        valueUI._iconCtrl = iconCtrl;
        valueUI._countText = MenuWidgets.Fitted(reward.transform, "Count", new Vector2(26f, 2f), new Vector2(110f, 56f), 36, TextAnchor.MiddleLeft, UIColors.Cocoa);
        reward.gameObject.SetActive(false);
        popup._eventReward = reward.gameObject;
        popup._gameValueUICtrl = valueUI;

        popup._paymentBtCtrl = BuyButton(body, new Vector2(0f, -520f), popup.OnClickUnlock);
        // Overlaps the buy button, so the two are meant to show one at a time; BuyButton returns
        // both hidden. The caption below is this button's child and appears and disappears with
        // it.
        popup._upgrageBtCtrl = BuyButton(body, new Vector2(0f, -540f), popup.OnClickUpgrade, "LevelUp", "btn_orange");
        // How many bowls the level asks for, over the button.
        popup._buttonTexts = [MenuWidgets.Fitted(popup._upgrageBtCtrl.transform, "Caption", new Vector2(0f, 100f), new Vector2(700f, 50f), 34,
            TextAnchor.MiddleCenter, UIColors.Bark)];
        var arrow = UIBuild.Image(body, "LevelUpArrow", "icon_upgrade", new Vector2(-250f, -540f), new Vector2(96f, 96f));
        arrow.preserveAspect = true;
        arrow.gameObject.SetActive(false);
        popup._levelUpArrow = arrow.gameObject;
        popup._maxLevel = BigMaxMark(body, new Vector2(0f, -520f));
        return frame.Root;
    }

    private static GameObject NextLevelTag(Transform body, Vector2 position)
    {
        var tag = UIBuild.Image(body, "NextLevel", "panel_butter", position, new Vector2(220f, 48f));
        MenuWidgets.Label(tag.transform, "Text", NextLevelText, new Vector2(0f, 1f), new Vector2(210f, 44f), 28, TextAnchor.MiddleCenter, UIColors.Cocoa);
        tag.gameObject.SetActive(false);
        return tag.gameObject;
    }

    /// <summary>
    /// Enlarges the shared max mark for this popup. Plate and text are sized separately, with the
    /// text box 10 units smaller each way, and the mark must contain a Text because the lookup
    /// result is used unchecked.
    /// </summary>
    private static GameObject BigMaxMark(Transform body, Vector2 position)
    {
        var mark = MenuSlotLayout.MaxMark(body, position);
        mark.rectTransform.sizeDelta = new Vector2(300f, 120f);
        var text = mark.GetComponentInChildren<Text>(true)!;
        text.rectTransform.sizeDelta = new Vector2(290f, 110f);
        text.fontSize = 72;
        return mark.gameObject;
    }
}
