/*
 * Picks random tip texts for the menu tabs, the street, the street stages and the collection.
 * CountTips must run after the string dictionaries are filled, since the random getters draw an
 * index below the stored counts and turn it into a text id.
 */
using System.Globalization;

namespace Lanternwick.Game.Data;

public sealed partial class TextLookup
{
    public const int MenuTipTabCount = 4;

    public int[] _menuTipTextCounts = new int[MenuTipTabCount];
    public int _streetTipTextCount;
    public int _streetStageTipTextCount;
    public int _collectionTipTextCount;

    private Random _random = Random.Shared;

    /// <summary>The random source of the tip picks; tests give a seeded one.</summary>
    public void SetRandom(Random random) => _random = random ?? throw new ArgumentNullException(nameof(random));

    /// <summary>
    /// Each tab owns a block of 100 ids: tab 2, text 3 gives 101 + 200 + 3, so "tip304".
    /// </summary>
    public static string GetTipTextID(int tapIdx, int textIdx) => TipKey(101 + 100 * tapIdx + textIdx);

    public static string GetStreetTipTextID(int textIdx) => TipKey(601 + textIdx);

    public static string GetCollectionTipTextID(int textIdx) => TipKey(501 + textIdx);

    public string GetTipTextRandom(int tapIdx)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends;
        // the count is then 0.
        int count = (uint)tapIdx < MenuTipTabCount ? _menuTipTextCounts[tapIdx] : 0;
        return GetGameString(GetTipTextID(tapIdx, Pick(count)));
    }

    public string GetStreetTipTextRandom() => GetGameString(GetStreetTipTextID(Pick(_streetTipTextCount)));

    public string GetCollectionTipTextRandom() => GetGameString(GetCollectionTipTextID(Pick(_collectionTipTextCount)));

    public string GetStreetStageTipTextRanom() => GetUIString(1700 + Pick(_streetStageTipTextCount));

    /// <summary>
    /// With no tips counted the index is 0, so the first id of the block is still looked up.
    /// </summary>
    private int Pick(int count) => count > 0 ? _random.Next(count) : 0;

    private static string TipKey(int number) => "tip" + number.ToString(CultureInfo.InvariantCulture);

    // Counted at every language selection: a language with fewer tips must not pick missing ones.
    private void CountTips()
    {
        for (int tab = 0; tab < MenuTipTabCount; tab++) _menuTipTextCounts[tab] = CountKeys(101 + 100 * tab);
        _streetTipTextCount = CountKeys(601);
        _collectionTipTextCount = CountKeys(501);
        int stageTips = 0;
        while (_uiStringDic.ContainsKey(1700 + stageTips)) stageTips++;
        _streetStageTipTextCount = stageTips;
    }

    /// <summary>
    /// Counts up to the first gap: with tip501, tip502 and tip504 present the result is 2, and
    /// tip504 is never picked.
    /// </summary>
    private int CountKeys(int first)
    {
        int count = 0;
        while (_gameStringDic.ContainsKey(TipKey(first + count))) count++;
        return count;
    }
}
