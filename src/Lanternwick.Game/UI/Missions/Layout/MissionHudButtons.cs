using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// What the missions add to the heads-up display: the CEO mission and guide-quest buttons, the event
/// button's own behaviour and unlock, and the red badge of every button whose screen can have
/// something waiting.
/// </summary>
public static class MissionHudButtons
{
    public const string PresidentButtonName = "PresidentButton";
    public const string GuideQuestButtonName = "GuideQuestButton";
    private static readonly Vector2 SideButtonSize = new(104f, 104f);

    /// <summary>The badge category of each button of the display that carries one (a button the display badged itself keeps its own).</summary>
    public static readonly (string Button, NoticeUICategory Category)[] Badges =
    [
        ("ManagerInfoButton", NoticeUICategory.BtNew_ManagerLevel),
        ("CollectionButton", NoticeUICategory.BtNew_Collection),
        ("PosButton", NoticeUICategory.BtNew_Pos),
        ("StreetButton", NoticeUICategory.BtNew_Street),
        ("ShopButton", NoticeUICategory.BtNew_Shop),
        ("AttendanceButton", NoticeUICategory.BtNew_Attendance),
        (PresidentButtonName, NoticeUICategory.BtNew_CeoMission),
    ];

    public static void Build(RectTransform main, InGameUIMgr hud)
    {
        President(main);
        hud._guidQuesteBTCtr = GuideQuestButtonLayout.Build(main, new Vector2(-430f, -300f), 150f);
        EventButton(main);
        foreach (var (name, category) in Badges)
            if (FindDeep(main, name) is { } button && button.GetComponent<NotiIconCtrl>() is null)
                MissionWidgets.Badge(button, category, name is "StreetButton" or "ShopButton" ? 48f : 40f);
        if (FindDeep(main, PresidentButtonName)?.GetComponent<PresidentBtCtrl>() is { } president)
            president._notiIconCtrl = president.GetComponent<NotiIconCtrl>();
    }

    /// <summary>The CEO mission button: under the side buttons' right end, there once the missions open.</summary>
    private static void President(RectTransform main)
    {
        var holder = UIBuild.Node(main, "PresidentHolder", new Vector2(455f, 470f), SideButtonSize);
        var unlock = holder.gameObject.AddComponent<UIUnlockCtrl>();
        unlock._infomationTalbeID = "PresidentMission";
        unlock._autoCheck = true;
        var button = UIBuild.Button(holder, PresidentButtonName, "hud_president", Vector2.Zero, SideButtonSize);
        var ctrl = button.gameObject.AddComponent<PresidentBtCtrl>();
        button.onClick.AddListener(ctrl.OnClick);
        // The period's end, counted unseen: a new period brings new levels to claim.
        var period = UIBuild.Node(button.transform, "PeriodTimer", Vector2.Zero, Vector2.Zero);
        ctrl._periodTimerCtrl = period.gameObject.AddComponent<RemainTimerCtrl>();
        ctrl._periodTimerCtrl._NoticeComplete += ctrl.NoticeTimerComplete;
    }

    /// <summary>
    /// The event button answers through its own behaviour (it goes once no event runs) inside a holder
    /// that stays hidden until the event system's unit is unlocked.
    /// </summary>
    private static void EventButton(RectTransform main)
    {
        if (FindDeep(main, "EventButton") is not RectTransform button) return;
        var holder = UIBuild.Node(main, "EventHolder", button.anchoredPosition, button.sizeDelta);
        holder.SetSiblingIndex(button.GetSiblingIndex());
        button.SetParent(holder, false);
        button.anchoredPosition = Vector2.Zero;
        var unlock = holder.gameObject.AddComponent<UIUnlockCtrl>();
        unlock._infomationTalbeID = "EventBT";
        unlock._autoCheck = true;
        var ctrl = button.gameObject.AddComponent<EventBtCtrl>();
        ctrl._iconImg = button.GetComponent<Image>();
        var tap = button.GetComponent<Button>()!;
        tap.onClick.RemoveAllListeners();
        tap.onClick.AddListener(ctrl.OnClick);
    }

    private static Transform? FindDeep(Transform root, string name)
    {
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (child.name == name) return child;
            if (FindDeep(child, name) is { } found) return found;
        }
        return null;
    }
}
