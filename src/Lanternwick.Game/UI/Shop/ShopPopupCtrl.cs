using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The shop: one scrolling page of five sections (packages with the daily gift, ad passes, gems,
/// gold, coins). It opens at the section of the value whose "+" was tapped, and rebuilds every row
/// from the tables and the purchase records at each opening and whenever a confirmation above it closes.
/// </summary>
public sealed partial class ShopPopupCtrl : PopupCtrl
{
    public const int SectionCount = 5;

    /// <summary>The section of each value kind from Money to AdTicket; any other value opens at the packages.</summary>
    private static readonly ShopPosType[] _sectionOfValue =
        [ShopPosType.Money, ShopPosType.Gem, ShopPosType.Package, ShopPosType.Coin, ShopPosType.AdTicket];

    public ScrollRect? _scrollRect;
    /// <summary>The scroll content's mover; preset i brings section i to the top.</summary>
    public UIMovingCtrl? _scrollContentMovingCtrl;
    public ShopPackageCtrl?[] _packageCtrls = [];
    /// <summary>Element i shows item row i; row 0 is the daily gift.</summary>
    public ShopProductCtrl?[] _productCtrls = [];
    public ShopPosType _currentOpenPos;

    public static ShopPosType SectionOf(int valueType) =>
        (uint)valueType < (uint)_sectionOfValue.Length ? _sectionOfValue[valueType] : ShopPosType.Package;

    public override void SetOption(int[]? options) =>
        _currentOpenPos = options is { Length: > 0 } ? SectionOf(options[0]) : ShopPosType.Package;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        DataMgr.Instance?.CheckLimitProductsDate();
        InitProductsInfo();
        if (_scrollRect is not null)
        {
            _scrollRect.inertia = false;
            _scrollRect.StopMovement();
        }
        if (_scrollContentMovingCtrl is { } mover && (int)_currentOpenPos < mover.GetTargetPositionCount())
            mover.SetPosition((int)_currentOpenPos);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRect is not null) _scrollRect.inertia = true;
    }

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        if (_scrollRect is not null) _scrollRect.inertia = false;
    }

    public override void ReFocus() => InitProductsInfo();

    public void InitProductsInfo()
    {
        for (int i = 0; i < _packageCtrls.Length; i++)
        {
            if (_packageCtrls[i] is not { } package) continue;
            package._packageIdx = i;
            package._locked = false;
            package.Refresh();
        }
        for (int i = 0; i < _productCtrls.Length; i++) _productCtrls[i]?.Init(i);
    }
}
