/*
 * Loads string tables held in memory into TextLookup and checks the texts it hands out, with its
 * fallbacks for missing keys, bad keys and broken formats. Source turns pairs into bytes with
 * StringTableWriter and returns a function from path to bytes, which LoadStringTables calls for
 * its tables. UI texts are looked up by number, game and celebrate texts by string.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data;

public class TextLookupTests
{
    /// <summary>
    /// The paths contain the language, so it must be the one given to LoadStringTables; for other
    /// paths the function returns null.
    /// </summary>
    internal static Func<string, byte[]?> Source(SystemLanguage language, (string, string)[] ui, (string, string)[] game, (string, string)[]? celebrate = null)
    {
        byte[] Bytes((string, string)[] pairs) => StringTableWriter.Write(pairs.Select(p => new KeyValuePair<string, string>(p.Item1, p.Item2)).ToList());
        var files = new Dictionary<string, byte[]>
        {
            [TableLookups.GetStringDataName(StringType.UI, language)] = Bytes(ui),
            [TableLookups.GetStringDataName(StringType.Game, language)] = Bytes(game),
            [TableLookups.GetStringDataName(StringType.Celebrate, language)] = Bytes(celebrate ?? []),
        };
        return path => files.GetValueOrDefault(path);
    }

    private static TextLookup Load((string, string)[] ui, (string, string)[]? game = null, List<string>? problems = null)
    {
        var text = new TextLookup();
        text.LoadStringTables(SystemLanguage.English, Source(SystemLanguage.English, ui, game ?? []), problems ?? new List<string>());
        return text;
    }

    [Fact]
    public void Missing_entries_give_markers_that_carry_the_key()
    {
        var text = Load([("1", "A")]);
        Assert.Equal("A", text.GetUIString(1));
        Assert.Equal("uiStrErr_123456", text.GetUIString(123456));
        Assert.Equal("gameString err,r999", text.GetGameString("r999"));
        Assert.Equal("Cele String Err,p1", text.GetCelebrateString("p1"));
    }

    [Fact]
    public void A_repeated_or_bad_key_loses_only_its_own_entry()
    {
        var problems = new List<string>();
        // The two problems are the second "1", which loses to the first, and "x", which is no
        // number. Spaces around a number and a minus sign are accepted.
        var text = Load([("1", "first"), ("1", "second"), ("x", "bad"), (" 2 ", "two"), ("-3", "minus")], problems: problems);
        Assert.Equal("first", text.GetUIString(1));
        Assert.Equal("two", text.GetUIString(2));
        Assert.Equal("minus", text.GetUIString(-3));
        Assert.Equal(2, problems.Count);
    }

    [Theory]
    [InlineData("Sell {0} dishes", "Sell 7 dishes")]
    [InlineData("Sell {1} dishes", "Sell {1} dishes")]
    [InlineData("Sell {0 dishes", "Sell {0 dishes")]
    [InlineData("Sell } dishes", "Sell } dishes")]
    public void A_broken_format_falls_back_to_the_plain_text(string format, string expected)
    {
        // GetSecString takes its format from UI text 31 and fills in one argument. {1} asks for a
        // second one and a lone brace is no valid format, so those texts come back unfilled.
        var text = Load([("31", format)]);
        Assert.Equal(expected, text.GetSecString(7));
    }

    [Fact]
    public void A_missing_format_returns_its_marker()
    {
        Assert.Equal("uiStrErr_30", Load([]).GetFollowerString(5));
    }

    [Theory]
    [InlineData(DataMgr.PriceType.Gem, "77:Gems")]
    [InlineData(DataMgr.PriceType.Money, "77:Gold")]
    [InlineData(DataMgr.PriceType.PumpkinCandy, "77:Candy")]
    [InlineData(DataMgr.PriceType.Heart, "76:Hearts")]
    [InlineData(DataMgr.PriceType.Coin, "76:Coins")]
    [InlineData(DataMgr.PriceType.Ad, "76:Any")]
    public void Not_enough_texts_name_the_price_kind(DataMgr.PriceType type, string expected)
    {
        // Two texts are joined: the sentence (77 for Gem, Money and PumpkinCandy, 76 for the other
        // kinds tested) and the name of the price kind. Gem puts text 1801 into 77 and gives
        // "77:Gems".
        var text = Load([("76", "76:{0}"), ("77", "77:{0}"), ("1800", "Gold"), ("1801", "Gems"), ("1803", "Coins"), ("1808", "Hearts"), ("1809", "Candy"), ("1811", "Any")]);
        Assert.Equal(expected, text.GetNotEnoughString(type));
    }

    [Theory]
    [InlineData(DataMgr.PriceType.Cash, 3300L, "$33.00")]
    [InlineData(DataMgr.PriceType.Cash, 199L, "$1.99")]
    [InlineData(DataMgr.PriceType.Ad, 1L, "Watch")]
    [InlineData(DataMgr.PriceType.Free, 0L, "Free")]
    public void Price_texts(DataMgr.PriceType type, long price, string expected)
    {
        // Cash prices are in cents, so 199 becomes $1.99. Ad and Free show texts 21 and 22, and
        // the number passed with them does not appear.
        var text = Load([("21", "Watch"), ("22", "Free")]);
        Assert.Equal(expected, text.GetPriceString(type, price));
    }

    [Fact]
    public void Tips_are_counted_while_consecutive_keys_exist_and_again_for_each_language()
    {
        var text = new TextLookup();
        var problems = new List<string>();
        // Counting starts at tip101 and stops at the missing tip103, so tip104 is not counted and
        // the result is 2. The count of 1 comes from tip601, the other 2 from UI texts 1700 and
        // 1701.
        text.LoadStringTables(SystemLanguage.Korean, Source(SystemLanguage.Korean, [("1700", "a"), ("1701", "b")], [("tip101", "a"), ("tip102", "b"), ("tip104", "d"), ("tip601", "s")]), problems);
        Assert.Equal(2, text._menuTipTextCounts[0]);
        Assert.Equal(1, text._streetTipTextCount);
        Assert.Equal(2, text._streetStageTipTextCount);

        // The second load must replace the counts, or a random pick could ask for a Korean tip
        // that English lacks. With one tip left, the random pick has one possible answer.
        text.LoadStringTables(SystemLanguage.English, Source(SystemLanguage.English, [], [("tip101", "a")]), problems);
        Assert.Equal(1, text._menuTipTextCounts[0]);
        Assert.Equal(0, text._streetTipTextCount);
        Assert.Equal("a", text.GetTipTextRandom(0));
    }
}
