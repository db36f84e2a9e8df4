/*
 * Runs Preferences against a real file in the sandbox's data folder: typed values, saving,
 * deleting, damaged files and entries of the wrong type. Preferences.Reset drops what is held in
 * memory, so the next read loads the file again, which is how the tests imitate a restart. The
 * captured log tells whether a load was clean, skipped entries or found the file damaged.
 */
namespace Lanternwick.Engine.Tests.IO;

[Collection(EngineStaticsCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    private readonly IoSandbox _box = new();

    public void Dispose() => _box.Dispose();

    private string PrefsFile => Path.Combine(AppFiles.DataPath, Preferences.FileName);
    private string DamagedCopy => Path.Combine(AppFiles.DataPath, Preferences.DamagedCopyName);

    [Fact]
    public void Saved_values_come_back_after_a_reset_with_their_types()
    {
        Preferences.SetInt("SelectedLang", 3);
        Preferences.SetInt("Min", int.MinValue);
        Preferences.SetFloat("Volume", 0.1f);
        // JSON has no number for NaN or infinity, so these two values prove that the file format
        // carries them in some other way.
        Preferences.SetFloat("Odd", float.NaN);
        Preferences.SetFloat("Far", float.NegativeInfinity);
        // Quotes, a line break, a backslash and Korean letters have to survive escaping and
        // encoding.
        Preferences.SetString("Nick", "\"셰프\"\n\\ok");
        Preferences.SetString("SoundFx", "first");
        Preferences.SetInt("SoundFx", 1); // a key holds one type; the last set wins
        Assert.True(Preferences.Save());

        Preferences.Reset();

        Assert.Equal(3, Preferences.GetInt("SelectedLang"));
        Assert.Equal(int.MinValue, Preferences.GetInt("Min"));
        Assert.Equal(0.1f, Preferences.GetFloat("Volume"));
        Assert.True(float.IsNaN(Preferences.GetFloat("Odd")));
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("Far"));
        Assert.Equal("\"셰프\"\n\\ok", Preferences.GetString("Nick"));
        Assert.Equal(1, Preferences.GetInt("SoundFx"));
        // The string first set under this key was replaced by the int, so the string getter falls
        // back to its default.
        Assert.Equal("none", Preferences.GetString("SoundFx", "none"));
        Assert.Equal(-1, Preferences.GetInt("Absent", -1));
        Assert.False(Preferences.HasKey("Absent"));
        Assert.Empty(_box.Problems);
    }

    [Fact]
    public void Changes_persist_only_through_save_and_deletes_persist_too()
    {
        Preferences.SetInt("Kept", 1);
        Preferences.SetInt("Dropped", 2);
        Preferences.Save();
        // Neither this delete nor the set below is followed by a save, so the reset undoes both.
        Preferences.DeleteKey("Dropped");
        Preferences.SetInt("Unsaved", 3);
        Preferences.Reset();

        Assert.True(Preferences.HasKey("Dropped"));
        Assert.False(Preferences.HasKey("Unsaved"));

        Preferences.DeleteKey("Dropped");
        // Flush stores the pending delete just as Save would, which the next reset and read
        // confirm.
        Assert.True(Preferences.Flush());
        Preferences.Reset();
        Assert.Equal((true, false), (Preferences.HasKey("Kept"), Preferences.HasKey("Dropped")));

        Preferences.DeleteAll();
        Preferences.Save();
        Preferences.Reset();
        Assert.False(Preferences.HasKey("Kept"));
    }

    [Fact]
    public void Saving_writes_through_a_temporary_file_that_does_not_remain()
    {
        Preferences.SetString("a", "b");
        Preferences.Save();

        Assert.True(File.Exists(PrefsFile));
        // Listing the whole folder catches a leftover temporary file whatever its name is.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(_box.Data).Select(Path.GetFileName));
    }

    /// <summary>
    /// The cases are JSON cut short, a root that is not an object, a section that is not an object,
    /// an empty file and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"int\": {\"SelectedLang\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": 5}")]
    [InlineData("")]
    [InlineData("\u0001\u00ff garbage")]
    public void A_damaged_file_starts_empty_is_set_aside_and_is_replaced_by_the_next_save(string content)
    {
        File.WriteAllText(PrefsFile, content);
        var original = File.ReadAllBytes(PrefsFile);

        // This first read triggers the load, which finds the damage, moves the file to the damaged
        // copy and starts with no values, hence the default 0.
        Assert.Equal(0, Preferences.GetInt("SelectedLang"));
        Assert.Equal(1, _box.LinesContaining("is damaged"));
        Assert.Equal(original, File.ReadAllBytes(DamagedCopy));
        Assert.False(File.Exists(PrefsFile));

        // Saving with nothing changed writes nothing.
        Preferences.Save();
        Assert.False(File.Exists(PrefsFile));

        Preferences.SetInt("SelectedLang", 4);
        Assert.True(Preferences.Save());
        Preferences.Reset();
        Assert.Equal(4, Preferences.GetInt("SelectedLang"));
        // The later save writes a new preferences file and leaves the copy as it was set aside.
        Assert.Equal(original, File.ReadAllBytes(DamagedCopy));
    }

    [Fact]
    public void Entries_of_the_wrong_type_are_skipped_and_the_rest_is_kept()
    {
        // Six entries do not fit: Text, Big (above int.MaxValue, 2147483647), Fraction, Flag,
        // Number, and Whatever in its unknown section.
        File.WriteAllText(PrefsFile, """
            { "int": { "Good": 7, "Text": "x", "Big": 99999999999, "Fraction": 1.5 },
              "float": { "Volume": 0.5, "Flag": true },
              "string": { "Name": "n", "Number": 3 },
              "unknown": { "Whatever": 1 } }
            """);

        Assert.Equal(7, Preferences.GetInt("Good"));
        Assert.Equal(0.5f, Preferences.GetFloat("Volume"));
        Assert.Equal("n", Preferences.GetString("Name"));
        Assert.False(Preferences.HasKey("Text") || Preferences.HasKey("Big") || Preferences.HasKey("Fraction")
            || Preferences.HasKey("Flag") || Preferences.HasKey("Number") || Preferences.HasKey("Whatever"));
        Assert.Equal(1, _box.LinesContaining("skipped 6 entries"));
        // Unfit entries do not make the file damaged, so it is not set aside.
        Assert.False(File.Exists(DamagedCopy));
    }
}
