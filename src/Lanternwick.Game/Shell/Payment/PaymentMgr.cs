using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>The one door for every price: currencies, ads and ad tickets, free items and store products.</summary>
public partial class PaymentMgr : Singleton<PaymentMgr>
{
    public const int _PACKAGEIDX = 10000;
    public const int _CEOMISSIONIDX = 20000;

    internal static bool _isInit;

    public static PaymentMgr? Instance => (PaymentMgr?)mInstance;

    /// <summary>Once per run, even when the title is loaded again.</summary>
    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
    }
}
