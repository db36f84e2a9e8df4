namespace Lanternwick.Game.Data;

/// <summary>Where a tutorial finger points.</summary>
public enum TutTargetType
{
    None = -1,
    Trash = 0,
    UserPR = 1,
    OrderIcon = 2,
    CookingIcon = 3,
    WaitingServe = 4,
    paymentIcon = 5,
    MenuBT = 6,
    MenuTap_Worker = 7,
    MenuTap_Hall = 8,
    MenuTap_Kitchen = 9,
    Menu_UnitButton = 10,
    HallServe = 11,
    TableWashIcon = 12,
    /// <summary>The heads-up display's guide-quest button.</summary>
    GuideQuestBT = 13,
    SinkWashIcon = 14,
}
