/*
 * Fills the information lines and chooses the button for hall, kitchen and street units.
 * RefreshInfo reads the unit from the fields set by SetOption and ResetID, writes its texts
 * through SetInfoTextWithLine, then asks DataMgr whether the unit is owned and placed. It also
 * leaves the gains in _growthFollower and _flexPoint, which Capture copies when a payment is asked
 * for. The recipe and worker popups override RefreshInfo but reuse FlexLine or SetBuyButton.
 */
using System.Globalization;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public partial class MenuUnitInfoPopupCtrl
{
    protected const int GainText = 46;
    protected const int FlexText = 1000040;
    private const int SinkHoldsText = 1603;

    /// <summary>Redraws what the unit gives and which of buy, select or in-use shows.</summary>
    public virtual void RefreshInfo()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var text = data._textLookup;
        if (_infoTexts.Length > 0)
        {
            // Stored in fields, not locals: the fly-in after a purchase uses the copy Capture
            // takes of them.
            _growthFollower = data.GetUnitAddFollowerCount(_mainCategory, _unitID, _lineIdx);
            _flexPoint = data.GetUnitAddFlexPoint(_mainCategory, _unitID, _lineIdx);
            string followers = text.GetStringWithID(GainText, text.GetFollowerString(_growthFollower));
            string flex = FlexLine(data, _flexPoint);
            var buff = data.GetUnitBuffType(_subCategory) == BuffType.max ? null : data.GetUnitBuffData(_subCategory);
            float pace = data.GetUnitBuff_Pace(_mainCategory, _unitID);
            // A model without a bonus (the first of a line) has no effect to state: "faster -0%" reads as a fault.
            if (pace == 0f && _subCategory != UnitSubCategoryType.Kitchen_Sink) buff = null;
            if (buff is null)
            {
                SetInfoTextWithLine(0, followers, "");
                SetInfoTextWithLine(1, flex, "");
                SetInfoTextWithLine(2, "", "");
                SetInfoTextWithLine(3, "", "");
            }
            else
            {
                // At most two decimals, with the player's decimal sign: 12.5 gives "12.5" and 12
                // gives "12".
                string value = pace.ToString("0.##", CultureInfo.CurrentCulture);
                SetInfoTextWithLine(0, text.GetUIString(buff.descID), pace == 0f ? "" : text.GetStringWithID(buff.valueTextID, value));
                if (_subCategory == UnitSubCategoryType.Kitchen_Sink)
                {
                    SetInfoTextWithLine(1, text.GetStringWithID(SinkHoldsText, text.GetBowlSaleString(data.GetSinkWashingCount(_unitID))), "");
                    SetInfoTextWithLine(2, followers, "");
                    SetInfoTextWithLine(3, flex, "");
                }
                else
                {
                    SetInfoTextWithLine(1, followers, "");
                    SetInfoTextWithLine(2, flex, "");
                    SetInfoTextWithLine(3, "", "");
                }
            }
        }

        // One of three states results: not owned shows buy, owned but not placed shows select,
        // placed shows the in-use mark.
        bool owned = data.IsUnlockedUnit(_unitID, _subCategory, _stage, _posNumber);
        bool placed = owned && data.IsSelectedUnit(_unitID, _subCategory, _stage, _posNumber);
        SetBuyButton(data, !owned);
        SetSelectButtons(owned && !placed, placed);
    }

    /// <summary>"+N Flex" when the unit gives any; empty otherwise.</summary>
    protected static string FlexLine(DataMgr data, int flex) =>
        flex > 0 ? data._textLookup.GetStringWithID(FlexText, flex.ToString("N0", CultureInfo.CurrentCulture)) : "";

    /// <summary>The buy button with the unit's price, or hidden.</summary>
    protected void SetBuyButton(DataMgr data, bool show)
    {
        if (_paymentBtCtrl is null) return;
        // A hidden button keeps its old price, so the price is set before each showing.
        if (show) _paymentBtCtrl.SetPriceInfo(data.GetUnitPriceType(_mainCategory, _unitID, _lineIdx), data.GetUnitPrice(_mainCategory, _unitID, _lineIdx));
        _paymentBtCtrl.SetActive(show);
    }

    /// <summary>
    /// Either entry may be missing; passing false twice hides both, as recipes do.
    /// </summary>
    protected void SetSelectButtons(bool select, bool inUse)
    {
        if (_buttons.Length > 0) _buttons[0]?.SetActive(select);
        if (_buttons.Length > 1) _buttons[1]?.SetActive(inUse);
    }
}
