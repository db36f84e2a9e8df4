using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// The real payment manager's ads over the local ads service: a data folder's services file, the
/// outside services made over it, the ads started as the title starts them and a rewarded ad loaded.
/// They end with the run.
/// </summary>
internal static class LocalAds
{
    public static void Start(string dataDir, string services, Action step)
    {
        File.WriteAllText(Path.Combine(dataDir, ServiceSettings.FileName), services);
        TitleSteps.UseLocalServices(dataDir);
        PaymentMgr.Instance!.Init();
        var plugins = PlugInMgr.Instance!;
        plugins.InitAds();
        for (int i = 0; i < 600 && !plugins.IsAdReady(PlugInMgr.AdType.Reward); i++) step();
        Assert.True(plugins.IsAdReady(PlugInMgr.AdType.Reward), "the local ads service loaded no ad");
    }

    /// <summary>Rewarded ads watched to the end, as the payment manager counts them.</summary>
    public static int Rewarded => Preferences.GetInt(PlugInMgr.Instance!._logSaveDataID[(int)PlugInMgr.LogSaveDataType.ShowAdsCount], 0);

    /// <summary>The payment the payment manager still holds for an answer (an ad under way, an ad-pass question open), or null.</summary>
    public static Action<bool>? HeldPayment => PaymentMgr.Instance!.PaymentResultCallback;
}
