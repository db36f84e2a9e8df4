using System.Globalization;

namespace Lanternwick.Game.Data;

/// <summary>Dates in save bodies and snapshots: "yyyyMMddHHmmss" texts, invariant digits, local time.</summary>
public static class SaveDates
{
    public const string Format = "yyyyMMddHHmmss";
    private const int Length = 14;

    // The text keeps whole seconds, so the largest date would come back a fraction short of the largest
    // DateTime and stop comparing equal to it; the text of the largest date reads as the largest date.
    private const string MaxText = "99991231235959";

    /// <summary>Writes <paramref name="date"/> as a String field without building a string.</summary>
    public static void WriteDate(BinaryWriter bw, DateTime date)
    {
        Span<char> chars = stackalloc char[Length];
        date.TryFormat(chars, out _, Format, CultureInfo.InvariantCulture);
        Span<byte> field = stackalloc byte[Length + 1];
        field[0] = Length; // the 7-bit length prefix of a 14-byte String
        for (int i = 0; i < Length; i++) field[i + 1] = (byte)chars[i];
        bw.Write(field);
    }

    /// <summary>Reads a date field; a text that is not a date throws <see cref="SaveFormatException"/>.</summary>
    public static DateTime ReadDate(BinaryReader br)
    {
        var text = br.ReadString();
        return TryParse(text, out var date) ? date : throw new SaveFormatException($"'{Clip(text)}' is not a date");
    }

    public static bool TryParse(string? text, out DateTime date)
    {
        if (text == MaxText)
        {
            date = DateTime.MaxValue;
            return true;
        }
        return DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
    }

    public static string ToText(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    private static string Clip(string text) => text.Length <= 20 ? text : text[..20] + "...";
}
