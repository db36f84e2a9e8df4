using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The review request: the rate button stays grey until a star is chosen; rating marks the request
/// done for good, and five stars also open the game's store page.
/// </summary>
public sealed class ReviewPopupCtrl : PopupCtrl
{
    public const int AllStars = 5;

    public StarSelectCtrl? _starSelectCtrl;
    public GameObject? _goReviewBTDim;

    private Action? _onStar;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _goReviewBTDim?.SetActive(true);
        if (_starSelectCtrl is null) return;
        _starSelectCtrl.SetStars(0);
        // One listener however often the popup opens.
        _onStar ??= HideDim;
        _starSelectCtrl._NoticeOnClickStar -= _onStar;
        _starSelectCtrl._NoticeOnClickStar += _onStar;
    }

    public void OnClickGoReview()
    {
        // Grey until a star is chosen: the first tap then only asks for the stars.
        if (_goReviewBTDim is { activeSelf: true }) return;
        DataMgr.Instance?.SetReviewComplete();
        if (_starSelectCtrl?.GetActiveStars() == AllStars) GoReview();
        OnClickCloseButton();
    }

    public static void GoReview() => MyUtil.OpenStorePage();

    private void HideDim() => _goReviewBTDim?.SetActive(false);
}
