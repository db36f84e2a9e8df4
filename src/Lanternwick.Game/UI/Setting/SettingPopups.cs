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
        PopupTemplates.Add(Kind.Setting, SettingLayout.BuildSetting);
        PopupTemplates.Add(Kind.DataSave, DataLayout.BuildDataSave);
        PopupTemplates.Add(Kind.ReplaceData, DataLayout.BuildReplaceData);
        PopupTemplates.Add(Kind.Review, SettingLayout.BuildReview);
        PopupTemplates.Add(Kind.UpdateInfo, SettingLayout.BuildUpdateInfo);
        PopupTemplates.Add(Kind.Ranking, RankingLayout.BuildRanking);
        PopupTemplates.Add(Kind.RankingDetail, RankingLayout.BuildDetail);
        PopupTemplates.Add(Kind.Post, RankingLayout.BuildPost);
        PopupTemplates.Add(Kind.Invite, InviteLayout.BuildInvite);
        PopupTemplates.Add(Kind.Extrovert, InviteLayout.BuildExtrovert);
        PopupTemplates.Add(Kind.InviteReward, InviteLayout.BuildReward);
    }
}
