namespace Lanternwick.Game.Shell;

// The service-backed halves of these arrive with the local service stand-ins.
public partial class PlugInMgr
{
    private bool _adsInit;

    public Task FetchDataAsync() => Task.CompletedTask;
    public void ClearRecievedNoti() { }
    public void InitAds() => _adsInit = true;
    public bool IsAdsInit() => _adsInit;
    public void InitAppsFlyer() { }
    public void SetLocalNoti() { }
    public void RegistrationNotiChannel() { }
    public void Log_FirstOpen() { }
}
