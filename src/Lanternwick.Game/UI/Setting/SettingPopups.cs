using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.UI;

/// <summary>
/// Registers the templates of the settings and data screens, the ranking with its detail and post,
/// and the invite screens.
/// </summary>
public static class SettingPopups
{
    public static void Register()
    {
        PopupTemplates.Register(Kind.Setting, SettingLayout.BuildSetting);
        PopupTemplates.Register(Kind.DataSave, DataLayout.BuildDataSave);
        PopupTemplates.Register(Kind.ReplaceData, DataLayout.BuildReplaceData);
        PopupTemplates.Register(Kind.Review, SettingLayout.BuildReview);
        PopupTemplates.Register(Kind.UpdateInfo, SettingLayout.BuildUpdateInfo);
        PopupTemplates.Register(Kind.Ranking, RankingLayout.BuildRanking);
        PopupTemplates.Register(Kind.RankingDetail, RankingLayout.BuildDetail);
        PopupTemplates.Register(Kind.Post, RankingLayout.BuildPost);
        PopupTemplates.Register(Kind.Invite, InviteLayout.BuildInvite);
        PopupTemplates.Register(Kind.Extrovert, InviteLayout.BuildExtrovert);
        PopupTemplates.Register(Kind.InviteReward, InviteLayout.BuildReward);
    }
}
