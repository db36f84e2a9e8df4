/*
 * Announces one invite reward, chosen by the mission index in the first option. SetOption fills in
 * the icon and count and restarts the timer, CompleteOpen sends the gain flying from the icon, and
 * Update runs down the time during which the close button is ignored.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>The announcement of an invite reward: a big icon and the count, flying into its bar; it stays at least a second.</summary>
public sealed class InviteRewardPopupCtrl : PopupCtrl
{
    public const float MinSeconds = 1f;

    public RectTransform? _bigIconRT;
    public Image? _bigIcon;
    public MyNumber? _count;
    public InviteMissionTableData? _data;
    public float _timer = MinSeconds;

    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        _timer = MinSeconds;
        // Missing options or an unknown index leave this null, and CompleteOpen then plays no
        // fly-in.
        _data = options is { Length: > 0 } ? DataMgr.Instance?.GetInviteMissionData(options[0]) : null;
        if (_data is null) return;
        if (_bigIcon is not null) _bigIcon.sprite = ResourceMgr.Instance?.GetIconSprite(_data.iconName) ?? UIArt.Get(_data.iconName);
        _count?.SetNumber(_data.rewardCount, 0);
    }

    public override void OpenPopup(bool direct) => base.OpenPopup(direct);

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_data is null || _data.rewardType == DataMgr.GameValueType.Extrovert) return;
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(_data.rewardType, _data.rewardCount, _bigIconRT);
    }

    protected override void Update()
    {
        // Stops once at or below zero: with frames of 0.3 s it goes 1, 0.7, 0.4, 0.1, -0.2, and
        // closing works from the fourth frame.
        if (_timer > 0f) _timer -= MyTime.Instance?.GetDeltaTime(false) ?? Time.deltaTime;
    }

    public override void OnClickCloseButton()
    {
        if (_timer <= 0f) base.OnClickCloseButton();
    }
}
