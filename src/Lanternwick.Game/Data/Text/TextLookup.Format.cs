/*
 * Builds display texts by putting numbers and names into UI strings looked up by id. The public
 * methods choose the text id and turn the value into text, then pass through the private Format,
 * which fills the placeholders in the current culture. All of them share one StringBuilder, so one
 * instance must not format on two threads at once.
 */
using System.Globalization;
using System.Text;

namespace Lanternwick.Game.Data;

public sealed partial class TextLookup
{
    private readonly StringBuilder _stringBuilder = new(1024);

    public string GetStringWithID(int uiStringID, string p) => Format(uiStringID, p);

    public string GetStringWithID(int uiStringID, string s1, string s2) => Format(uiStringID, s1, s2);

    /// <summary>
    /// The number becomes text before Format, so one decimal is shown whatever format the
    /// translation's placeholder asks for. GetFollowerString passes the raw int instead, so there
    /// the placeholder's own format applies.
    /// </summary>
    public string GetPercentString(float r) => Format(29, r.ToString("F1", CultureInfo.CurrentCulture));

    public string GetFollowerString(int n) => Format(30, n);

    public string GetSecString(int s) => Format(31, s.ToString(CultureInfo.CurrentCulture));

    public string GetBowlSaleString(int count) => Format(32, Grouped(count));

    public string GetRecipeLevelUpBowlString(int count) => Format(33, Grouped(count));

    public string GetUnitUpgradePirceString(int price) => Format(34, Grouped(price));

    /// <summary>
    /// The second argument is the constant 1, for texts that also use {1}.
    /// </summary>
    public string GetGenTimeText(float genTime) => Format(11, genTime.ToString("F2", CultureInfo.CurrentCulture), 1);

    /// <summary>
    /// Gem and Coin share text 20, Ad and Free ignore the price, and a type without an arm of its
    /// own shows just the grouped number.
    /// </summary>
    public string GetPriceString(DataMgr.PriceType type, long price) => type switch
    {
        DataMgr.PriceType.Money => Format(5, Grouped(price)),
        DataMgr.PriceType.Gem or DataMgr.PriceType.Coin => Format(20, Grouped(price)),
        DataMgr.PriceType.Ad => GetUIString(21),
        DataMgr.PriceType.Free => GetUIString(22),
        // Cash prices are cents; shown like the store's price, never as a bare count of cents.
        DataMgr.PriceType.Cash => GetCashPriceString(price),
        _ => Grouped(price),
    };

    /// <summary>"$" and the cents as dollars with two decimals ("$33.00").</summary>
    public static string GetCashPriceString(long cents) => "$" + (cents / 100m).ToString("F2", CultureInfo.InvariantCulture);

    public string GetNotEnoughString(DataMgr.PriceType type)
    {
        // Chooses the sentence, and the next switch the name put into it: Heart gives sentence 76
        // with name 1808, Money gives 77 with 1800. Types not listed fall to name 1811.
        int format = type is DataMgr.PriceType.Money or DataMgr.PriceType.Gem or DataMgr.PriceType.PumpkinCandy ? 77 : 76;
        int name = type switch
        {
            DataMgr.PriceType.Money => 1800,
            DataMgr.PriceType.Gem => 1801,
            DataMgr.PriceType.Coin => 1803,
            DataMgr.PriceType.Heart => 1808,
            DataMgr.PriceType.PumpkinCandy => 1809,
            _ => 1811,
        };
        return Format(format, GetUIString(name));
    }

    /// <summary>
    /// Groups digits by the current culture, so 12345 reads "12,345" in US English.
    /// </summary>
    private static string Grouped(long value) => value.ToString("N0", CultureInfo.CurrentCulture);

    private string Format(int formatId, object arg0) => Format(formatId, arg0, null, 1);

    private string Format(int formatId, object arg0, object arg1) => Format(formatId, arg0, arg1, 2);

    // A translated text with a stray brace or a missing argument must not take the screen down:
    // the text is shown as it stands instead.
    private string Format(int formatId, object arg0, object? arg1, int argCount)
    {
        var format = GetUIString(formatId);
        _stringBuilder.Clear();
        try
        {
            // The one-argument call matters: a text that uses {1} then throws and falls back,
            // where passing a null second argument would silently print a gap.
            if (argCount == 1) _stringBuilder.AppendFormat(CultureInfo.CurrentCulture, format, arg0);
            else _stringBuilder.AppendFormat(CultureInfo.CurrentCulture, format, arg0, arg1);
            return _stringBuilder.ToString();
        }
        catch (FormatException)
        {
            return format;
        }
        finally
        {
            // Also runs after a failure, so half-built text does not linger in the shared builder.
            _stringBuilder.Clear();
        }
    }
}
