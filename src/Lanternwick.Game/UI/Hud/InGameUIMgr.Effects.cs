using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public sealed partial class InGameUIMgr
{
    /// <summary>The bar a value kind's gains fly into; none for the kinds without a bar.</summary>
    public ValueInfoUICtrl? GetValueInfoCtrl(DataMgr.GameValueType type) => type switch
    {
        DataMgr.GameValueType.Money => _moneyInfoCtrl,
        DataMgr.GameValueType.Gem => _gemInfoCtrl,
        DataMgr.GameValueType.Follower => _followerInfoCtrl,
        DataMgr.GameValueType.Coin => _coinInfoCtrl,
        DataMgr.GameValueType.AdTicket => _ticketInfoCtrl,
        DataMgr.GameValueType.Flex => _flexInfoCtrl,
        DataMgr.GameValueType.Heart or DataMgr.GameValueType.PumpkinCandy => _eventValueInfoCtrl,
        _ => null,
    };

    /// <summary>The interface panel's size: every start point of an effect is in its space (origin bottom-left).</summary>
    public Vector2 PanelSize => _uiPanelRt is not null ? _uiPanelRt.rect.size : new Vector2(1080f, 1920f);

    /// <summary>
    /// The fly-in of a gain from a point of the interface space into its bar, with the gain sound. It
    /// only shows the gain (the value is already booked): the bar counts up as the first icon lands.
    /// </summary>
    public void CreateValueAddFX(DataMgr.GameValueType type, int count, Vector3 uiPos)
    {
        var bar = GetValueInfoCtrl(type);
        if (bar is null) return;
        SoundMgr.Instance?.PlayFX(1, 1f);
        var panel = PanelSize;
        bar.SetUIInfo(_uiCamera, panel.X, panel.Y);
        bar.CreateGetEffect(uiPos, count, 1f);
    }

    /// <summary>The same from the centre of a control of any screen.</summary>
    public void CreateValueAddFx_UItoUI(DataMgr.GameValueType type, int count, RectTransform? rt)
    {
        if (rt is null || GetValueInfoCtrl(type) is null) return;
        var panel = PanelSize;
        CreateValueAddFX(type, count, MyUtil.GetScreenPosition(_uiCamera, rt, panel.X, panel.Y));
    }
}
