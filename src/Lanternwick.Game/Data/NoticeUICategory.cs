namespace Lanternwick.Game.Data;

/// <summary>The buttons that carry a badge or change their look.</summary>
public enum NoticeUICategory
{
    None = 0,
    State_GuideQuest = 1,
    BtNew_ManagerLevel = 2,
    BtNew_Collection = 3,
    BtNew_Pos = 4,
    BtNew_Street = 5,
    BtNew_Shop = 6,
    BtNew_Attendance = 7,
    State_StarterPackageBT = 8,
    State_PremiumPackageBT = 9,
    BtNew_CeoMission = 10,
    UnlockedExtrovert = 11,
    BtNew_ExtrovertReward = 12,
    BtNew_InviteReward = 13,
}
