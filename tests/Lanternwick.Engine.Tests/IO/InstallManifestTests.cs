/*
 * Builds a small install of three files in a temporary folder, has InstallManifest.Write list
 * them, then damages one file at a time and checks what InstallManifest.Problem says. xUnit makes
 * a new instance for each case, so each one starts from a whole folder and a fresh list. The sizes
 * expected in the tests follow from the texts written in the constructor and have to change with
 * them.
 */
namespace Lanternwick.Engine.Tests.IO;

public sealed class InstallManifestTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("lanternwick-install-").FullName;

    public InstallManifestTests()
    {
        Write("data/Table.json", "{ \"rows\": [1, 2, 3] }");
        Write("String/Ui.bytes", new string('x', 300));
        Write("Atlas/Page_0.png", new string('p', 5000));
        // Has to come last, since the list describes the files present at this moment.
        InstallManifest.Write(_root);
    }

    public void Dispose()
    {
        // A folder that cannot be deleted is left behind rather than failing a test that has
        // passed.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    private void Write(string relative, string text)
    {
        var full = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>
    /// Each row holds the file, a damage named in the switch below, and the start of the expected
    /// message. A damage without a case there would leave the file whole and fail the test.
    /// </summary>
    public static TheoryData<string, string, string> Damages() => new()
    {
        { "String/Ui.bytes", "deleted", "String/Ui.bytes is missing" },
        { "Atlas/Page_0.png", "cut short", "Atlas/Page_0.png is 2500 bytes long where the install has 5000" },
        { "String/Ui.bytes", "same size, other bytes", "String/Ui.bytes is damaged" },
        { InstallManifest.FileName, "deleted", $"the list of the install's files ({InstallManifest.FileName}) cannot be read" },
        { InstallManifest.FileName, "a path out of the folder", $"the list of the install's files ({InstallManifest.FileName}) is damaged" },
        { InstallManifest.FileName, "emptied", $"the list of the install's files ({InstallManifest.FileName}) is empty" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_named_and_the_install_put_right_passes(string file, string damage, string told)
    {
        var full = Path.Combine(_root, file);
        var good = File.ReadAllBytes(full);
        switch (damage)
        {
            case "deleted": File.Delete(full); break;
            case "cut short": File.WriteAllBytes(full, good[..(good.Length / 2)]); break;
            // XOR with a nonzero value changes every byte but not the length, so only a check of
            // the contents can notice it.
            case "same size, other bytes": File.WriteAllBytes(full, good.Select(b => (byte)(b ^ 0x5A)).ToArray()); break;
            // The line has the three fields of a list entry, but its path climbs out of the
            // install folder.
            case "a path out of the folder": File.AppendAllText(full, "0000000000000000 4 ../outside.txt\n"); break;
            // A line starting with # is no entry, so the list can be read yet names no file.
            case "emptied": File.WriteAllText(full, "# nothing\n"); break;
        }

        Assert.StartsWith(told, InstallManifest.Problem(_root));
        // A failed check is not kept: the files may have been put right since.
        File.WriteAllBytes(full, good);
        Assert.Equal("", InstallManifest.Problem(_root));
    }

    [Fact]
    public void The_list_holds_every_file_but_itself_with_its_size_in_path_order()
    {
        var lines = File.ReadAllLines(Path.Combine(_root, InstallManifest.FileName)).Where(l => !l.StartsWith('#')).ToArray();
        // The order is ordinal: capitals sort before small letters, so "String" comes ahead of
        // "data".
        Assert.Equal(["Atlas/Page_0.png", "String/Ui.bytes", "data/Table.json"], lines.Select(l => l.Split(' ')[2]));
        Assert.Equal(["5000", "300", "21"], lines.Select(l => l.Split(' ')[1]));
    }
}
