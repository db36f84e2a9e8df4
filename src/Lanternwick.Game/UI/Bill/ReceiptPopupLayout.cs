/*
 * Builds the object tree of the bill popup and hands each text, number and rectangle to the
 * ReceiptPopupCtrl that fills it. Register ties Build to the Receipt popup's template id, and
 * Build returns the frame's root. The texts start empty because the controller writes them in
 * OpenPopup and SyncPage, so the array slots filled here must match the indices used there.
 * Positions are centres, with y falling from the date down to the OK button.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.UI;

/// <summary>The bill's layout: a paper slip with the date, two dish lines, two event lines, the bonus and the totals.</summary>
public static class ReceiptPopupLayout
{
    public static void Register() => Templates.Register(PopupTemplates.IdOf(PopupMgr.InGamePopup.Receipt), Build);

    public static GameObject Build()
    {
        // The title stays empty here because OpenPopup writes the stage's name into it.
        var frame = PopupFrame.Build<ReceiptPopupCtrl>("ReceiptPopup", new Vector2(860f, 1260f), "");
        var bill = (ReceiptPopupCtrl)frame.Ctrl;
        bill._stageName = frame.Title;
        bill._billRt = frame.Window;
        var body = frame.Body;
        UIBuild.Image(body, "Slip", "panel_paper", new Vector2(0f, 60f), new Vector2(740f, 880f));
        bill._infoTexts[1] = UIBuild.Text(body, "Date", "", new Vector2(0f, 440f), new Vector2(600f, 60f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        // Dish 0 sits at y 320 and dish 1 at 320 - 120 = 200; the names go to text slots 2 and 3,
        // the margins to number slots 0 and 1.
        for (int dish = 0; dish < 2; dish++)
        {
            float y = 320f - 120f * dish;
            bill._infoTexts[2 + dish] = UIBuild.Text(body, "Dish" + dish, "", new Vector2(-150f, y), new Vector2(380f, 80f), 42, TextAnchor.MiddleLeft);
            bill._numberCtrls[dish] = UIBuild.Number(body, "Margin" + dish, new Vector2(230f, y), new Vector2(220f, 56f), MyNumber.HAlignment.Right, "nums");
        }
        // Height 200 puts this count on the second dish's row. Number slot 2 gets no control,
        // hence the null check in the tinting loop below.
        bill._numberCtrls[3] = UIBuild.Number(body, "SecondCount", new Vector2(60f, 200f), new Vector2(80f, 44f), MyNumber.HAlignment.Left, "nums", 2);
        for (int i = 0; i < ReceiptPopupCtrl.EventRewardLines; i++)
        {
            var line = UIBuild.Node(body, "EventReward" + i, new Vector2(0f, 80f - 80f * i), new Vector2(640f, 70f));
            var icon = UIBuild.Image(line, "Icon", "icon_Heart", new Vector2(-260f, 0f), new Vector2(64f, 64f));
            var iconCtrl = line.gameObject.AddComponent<GameValueIconCtrl>();
            iconCtrl._icon = icon;
            iconCtrl._icons = GameValueIconCtrl.DefaultIcons();
            var value = line.gameObject.AddComponent<GameValueUICtrl>();
            value._iconCtrl = iconCtrl;
            value._countText = UIBuild.Text(line, "Count", "", new Vector2(150f, 0f), new Vector2(300f, 64f), 40, TextAnchor.MiddleRight);
            // The controller switches the whole line off when its dish has no event reward type,
            // so the icon and the count must stay children of it.
            bill._eventRewardCenters[i] = line.gameObject;
            bill._eventRewardValueCtrls[i] = value;
        }
        UIBuild.Image(body, "BonusIcon", "icon_buff_Bonus", new Vector2(-260f, -90f), new Vector2(70f, 70f));
        bill._bonusNumberCtrl = UIBuild.Number(body, "Bonus", new Vector2(230f, -90f), new Vector2(220f, 52f), MyNumber.HAlignment.Right, "nums");
        UIBuild.Image(body, "Line", "ui_line", new Vector2(0f, -150f), new Vector2(640f, 8f));
        // The sprite name is made from the enum member's name, here "icon_CumulativeRevenue", so
        // renaming the member changes which sprite is asked for.
        UIBuild.Image(body, "RevenueIcon", "icon_" + Value.CumulativeRevenue, new Vector2(-260f, -220f), new Vector2(72f, 72f));
        bill._numberCtrls[4] = UIBuild.Number(body, "RevenueTotal", new Vector2(150f, -220f), new Vector2(380f, 56f), MyNumber.HAlignment.Right, "nums");
        UIBuild.Image(body, "MoneyIcon", "icon_" + Value.Money, new Vector2(-260f, -310f), new Vector2(72f, 72f));
        bill._numberCtrls[5] = UIBuild.Number(body, "MoneyTotal", new Vector2(150f, -310f), new Vector2(380f, 56f), MyNumber.HAlignment.Right, "nums");
        // The plain digits are white for tinting: on the cream slip they are printed dark.
        foreach (var number in bill._numberCtrls) if (number is not null) number._color = UIColors.Cocoa;
        // The bonus is held outside the array, so the loop above does not reach it.
        bill._bonusNumberCtrl._color = UIColors.Cocoa;
        var ok = UIBuild.Button(body, "OkButton", "btn_green", new Vector2(0f, -470f), new Vector2(320f, 130f), bill.OnClickOkButton);
        UIBuild.Image(ok.transform, "Check", "check_mark", new Vector2(0f, 4f), new Vector2(84f, 84f)).preserveAspect = true;
        return frame.Root;
    }
}
