using System.Globalization;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Content;

/// <summary>
/// --make-save DIR [--give KIND=N]... [--hours-ago H]: the busy restaurant's data folder, with values
/// added through the data manager's own rules and, with --hours-ago, every date written as if the save
/// were made H hours earlier (timers that started then have run that long).
/// </summary>
public static class MakeSaveCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        int at = Array.IndexOf(args, "--make-save");
        if (at + 1 >= args.Length || args[at + 1].StartsWith("--", StringComparison.Ordinal)) return Fail(error, "--make-save needs a folder");
        var gifts = new List<(DataMgr.GameValueType Kind, long Count)>();
        double hoursAgo = 0;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--give")
            {
                if (i + 1 >= args.Length || !TryGift(args[i + 1], out var gift)) return Fail(error, "--give takes KIND=COUNT, a value kind and a positive whole number");
                gifts.Add(gift);
            }
            else if (args[i] == "--hours-ago")
            {
                if (i + 1 >= args.Length || !double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out hoursAgo)
                    || !double.IsFinite(hoursAgo) || hoursAgo < 0 || hoursAgo > 24 * 365)
                    return Fail(error, "--hours-ago takes a number of hours from 0 to a year");
            }
        }

        var data = DataMgr.Instance ?? throw new InvalidOperationException("No data manager could be made.");
        var clock = data.Clock;
        if (hoursAgo > 0) data.Clock = new EarlierClock(clock, TimeSpan.FromHours(hoursAgo));
        try
        {
            string dir = Path.GetFullPath(args[at + 1]);
            output.WriteLine(RestaurantSaveFixture.Write(dir, d =>
            {
                foreach (var (kind, count) in gifts) d.AddValue(kind, count, false, true);
            }));
            // The fixture's backups are its empty first run. A made folder is where fallbacks are tried
            // by hand, so its backups hold this restaurant too: a damaged file must not read as all lost.
            data.SaveAllData();
            if (!data.WaitForSaves(DataMgr.QuitPatience)) return Fail(error, "the save files could not be written to " + dir);
            // The game measures the time away from the files' write times: they lie the hours back too,
            // so the first start pays the offline reward of that absence.
            if (hoursAgo > 0) WrittenAt(dir, data.Clock.Now);
        }
        finally
        {
            data.Clock = clock;
        }
        foreach (var (kind, count) in gifts) output.WriteLine($"gave {count} {kind}");
        return 0;
    }

    private static void WrittenAt(string dir, DateTime time)
    {
        foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)) File.SetLastWriteTime(file, time);
    }

    private static bool TryGift(string text, out (DataMgr.GameValueType, long) gift)
    {
        gift = default;
        int eq = text.IndexOf('=');
        if (eq <= 0 || !Enum.TryParse(text[..eq], ignoreCase: true, out DataMgr.GameValueType kind) || !Enum.IsDefined(kind) || kind == DataMgr.GameValueType.max
            || !long.TryParse(text[(eq + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out long count) || count <= 0)
            return false;
        gift = (kind, count);
        return true;
    }

    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine(message);
        return 2;
    }

    /// <summary>The device clock set back by a fixed span.</summary>
    private sealed class EarlierClock(IDeviceClock clock, TimeSpan back) : IDeviceClock
    {
        public DateTime Now => clock.Now - back;
    }
}
