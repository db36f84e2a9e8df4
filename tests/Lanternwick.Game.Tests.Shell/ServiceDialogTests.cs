/*
 * Plays the ad overlay and the purchase dialog over a rig of local services and checks what
 * reaches PlugInMgr and PaymentMgr. A presenter is registered on the rig first, then the request
 * goes through the manager, the rig runs until the dialog exists, and the dialog is answered. The
 * rig must run again afterwards, because the answer is delivered over later frames.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Shell;

[Collection("World")]
public sealed class ServiceDialogTests
{
    [Theory]
    [InlineData(false, 1)]   // watched to the end: rewarded
    [InlineData(true, 0)]    // closed early: no reward
    public void The_ad_overlay_counts_down_to_the_reward_or_closes_without_it(bool closeEarly, int rewards)
    {
        using var rig = new PlugInRig("""{ "ads": { "show": { "delay": 2.0 } } }""");
        AdOverlayPresenter.Register(rig.Services);
        var mgr = PlugInMgr.Instance!;
        mgr.InitAds();
        // Gives the ads time to start and load, as ShowAds must accept the request below.
        rig.Run(1.5);
        int calls = 0;
        Assert.True(mgr.ShowAds(PlugInMgr.AdType.Reward, () => calls++));
        rig.Run(0.5);
        var overlay = EngineObject.FindObjectOfType<AdOverlayCtrl>();
        Assert.NotNull(overlay);
        if (closeEarly) overlay!.OnClickClose();
        // With 0.5 s already run, this reaches 3.0 s, past the 2.0 s delay, so a reward still due
        // after an early close would show up here.
        rig.Run(2.5);
        Assert.Equal(rewards, calls);
        Assert.Null(EngineObject.FindObjectOfType<AdOverlayCtrl>());
    }

    [Theory]
    [InlineData(PurchaseDialogCtrl.Answer.Buy, "")]
    [InlineData(PurchaseDialogCtrl.Answer.Cancel, "UserCancelled")]
    [InlineData(PurchaseDialogCtrl.Answer.Decline, "PaymentDeclined")]
    public void The_purchase_dialog_answers_the_store(PurchaseDialogCtrl.Answer answer, string error)
    {
        using var rig = new PlugInRig();
        PurchaseDialogPresenter.Register(rig.Services);
        PlayerData.LoadFrom(rig.Data);
        using var shown = new PaymentMessages(rig);
        var pay = PaymentMgr.Instance!;
        pay.Init();
        rig.Run(1.0);
        var results = new List<bool>();
        pay.PaymentAttempt(PriceType.Cash, 0, 1, results.Add);   // the smallest gem pack
        rig.Run(0.5);
        var dialog = EngineObject.FindObjectOfType<PurchaseDialogCtrl>();
        Assert.NotNull(dialog);
        dialog!.Choose(answer);
        rig.Run(1.0);
        // A failed purchase does not call back with false; the list stays empty.
        Assert.Equal(answer == PurchaseDialogCtrl.Answer.Buy ? [true] : [], results);
        Assert.False(shown.IndicatorOpen);
        if (error.Length > 0) Assert.Equal(Game.Data.DataMgr.Instance!.GetStringWithID(PaymentMgr.UITextPurchaseFailed, error), shown.Error);
    }
}
