/*
 * Names the steps that SetState switches on; the numbers don't give the running order, since
 * CheckNickName (6) is followed by InitNickName (8) when the name is free.
 */
namespace Lanternwick.Game.UI;

public sealed partial class RankingPopupCtrl
{
    public enum State
    {
        None = 0,
        NotConnect = 1,
        InputNickname = 2,
        Join = 3,
        InputEmail = 4,
        JoinEmail = 5,
        CheckNickName = 6,
        CheckChangeNickName = 7,
        InitNickName = 8,
        ChangeNickName = 9,
        Login = 10,
        UploadUserScore = 11,
        UploadUserInfo = 12,
        WaitingRankingInfo = 13,
        RecieveMyRank = 14,
        RankingView = 15,
        DeleteAccount = 16,
        InputChangeNickName = 17,
    }
}
