using System.Diagnostics;

namespace Lanternwick.Game.Tests.Content;

public class LanguageFontTests
{
    // Fonts are found by family name; with fonts-nanum and fonts-dejavu installed every family named
    // by the language table must be there. Machines without fontconfig have nothing to check.
    [Fact]
    public void Every_font_of_the_language_table_is_an_installed_family()
    {
        var families = InstalledFamilies();
        if (families is null) return;
        var data = ShippedAssets.Load();
        foreach (var row in data.Tables._languageTable.DataList)
        {
            foreach (var font in new[] { row.font1, row.font2, row.font3 }) Assert.Contains(font, families);
        }
    }

    private static HashSet<string>? InstalledFamilies()
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-list", [":", "family"]) { RedirectStandardOutput = true, UseShellExecute = false });
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Split('\n').SelectMany(line => line.Split(',')).Select(f => f.Trim()).Where(f => f.Length > 0).ToHashSet(StringComparer.Ordinal);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
