using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>The confirmation of ad passes: sold without a limit check, and never counted against one.</summary>
public sealed class BuyTicketPopupCtrl : ShopItemConfirmPopupCtrl
{
    /// <summary>A line of the screen's own about the passes.</summary>
    public Text? _quantity;

    protected override bool KeepsLimit => false;

    protected override bool ShowsStorePrice => false;
}
