namespace Lanternwick.Game.UI;

/// <summary>The confirmation of a shop item other than ad passes: its limit is checked and counted.</summary>
public sealed class BuyPopupCtrl : ShopItemConfirmPopupCtrl
{
    protected override bool KeepsLimit => true;
}
