using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>Asks for the stand-in store's purchases in a <see cref="PurchaseDialogCtrl"/>.</summary>
public sealed class PurchaseDialogPresenter : IPurchasePresenter
{
    public void Confirm(PurchaseConfirmation purchase, Action<PurchaseDecision> done)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        ArgumentNullException.ThrowIfNull(done);
        PurchaseDialogCtrl.Show(purchase.Title, purchase.PriceText, answer => done(answer switch
        {
            PurchaseDialogCtrl.Answer.Buy => PurchaseDecision.Buy,
            PurchaseDialogCtrl.Answer.Decline => PurchaseDecision.Decline,
            _ => PurchaseDecision.Cancel,
        }));
    }

    /// <summary>The game's purchase dialog for the outside services of this run, unless one is registered.</summary>
    public static void Register(OutsideServices services) => services.Presenters.Store ??= new PurchaseDialogPresenter();
}
