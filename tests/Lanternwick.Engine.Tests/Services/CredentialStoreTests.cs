/*
 * Checks where LocalCredentialStore puts a secret: in the keyring behind secret-tool when that
 * program is found and answers, otherwise in a file that only its owner may read and write. The
 * rig's runner launches nothing; a test "installs" the tool by name, sets Answer to play the
 * keyring, and reads the recorded runs afterwards. Besides what Load returns, the tests check the
 * places where the secret must not appear, such as preferences, log lines and process arguments.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

// The file permissions are Unix ones; the game runs on a Linux desktop.
[Collection(EngineStaticsCollection.Name)]
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class CredentialStoreTests : IDisposable
{
    private const string Secret = "correct horse battery";
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Without_a_keyring_the_secret_is_kept_in_a_file_only_the_user_can_read_and_never_in_the_preferences()
    {
        var store = new LocalCredentialStore(_rig.Context, _rig.Runner);

        Assert.True(store.Save("BackendPassword", Secret));
        // Forces the preferences to disk, so a secret that had strayed into them would show in the
        // check below.
        Preferences.Save();

        Assert.False(store.IsEncrypted);
        Assert.Equal(Secret, store.Load("BackendPassword"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store.FilePath));
        var prefs = Path.Combine(_rig.Box.Data, Preferences.FileName);
        // With no preferences file there is nothing that could hold the secret, so its absence
        // passes too.
        Assert.True(!File.Exists(prefs) || !File.ReadAllText(prefs).Contains(Secret));
        Assert.DoesNotContain(_rig.Box.Lines, l => l.Contains(Secret));
        Assert.Contains(_rig.Problems, l => l.Contains("not encrypted"));

        Assert.True(store.Delete("BackendPassword"));
        // A new store has nothing in memory, so null here shows that the deletion reached the
        // file.
        Assert.Null(new LocalCredentialStore(_rig.Context, _rig.Runner).Load("BackendPassword"));
    }

    [Fact]
    public void A_credentials_file_that_others_could_read_is_narrowed_before_it_is_read()
    {
        var store = new LocalCredentialStore(_rig.Context, _rig.Runner);
        store.Save("k", Secret);
        // Gives mode 0604, where the last digit lets every other user read the file.
        File.SetUnixFileMode(store.FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);

        Assert.Equal(Secret, store.Load("k"));

        // No second Save happened, so it was Load that brought the mode back to 0600.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store.FilePath));
    }

    [Fact]
    public void With_secret_tool_the_secret_goes_through_standard_input_and_never_on_the_command_line()
    {
        _rig.Runner.Installed.Add("secret-tool");
        var keyring = new Dictionary<string, string>();
        // Plays the keyring: the first argument picks the action, the last is the key, and the
        // secret comes in as standard input.
        _rig.Runner.Answer = (start, input) =>
        {
            var args = start.ArgumentList.ToArray();
            var key = args[^1];
            switch (args[0])
            {
                case "store": keyring[key] = input!; return new ProcessResult(0, "", "");
                // Exit code 1 with no output means "no such key", which Load has to turn into
                // null.
                case "lookup": return keyring.TryGetValue(key, out var s) ? new ProcessResult(0, s, "") : new ProcessResult(1, "", "");
                // Any other verb counts as a deletion, so the test does not pin the word that
                // Delete uses.
                default: keyring.Remove(key); return new ProcessResult(0, "", "");
            }
        };
        var store = new LocalCredentialStore(_rig.Context, _rig.Runner);

        Assert.True(store.Save("BackendPassword", Secret));
        Assert.True(store.IsEncrypted);
        Assert.Equal(Secret, store.Load("BackendPassword"));
        Assert.True(store.Delete("BackendPassword"));
        Assert.Null(store.Load("BackendPassword"));

        Assert.All(_rig.Runner.Runs, run =>
        {
            // The single-string form must stay empty, or a secret placed there would escape the
            // check of ArgumentList below.
            Assert.Equal("", run.Start.Arguments);
            Assert.DoesNotContain(Secret, run.Start.ArgumentList);
            Assert.Contains(_rig.Context.DataFolder, run.Start.ArgumentList);
        });
        Assert.False(File.Exists(store.FilePath));
    }

    [Fact]
    public void A_keyring_that_does_not_answer_falls_back_to_the_private_file()
    {
        _rig.Runner.Installed.Add("secret-tool");
        // Each run fails, the storing one included, so Save can return true only by way of the
        // file.
        _rig.Runner.Answer = (_, _) => new ProcessResult(1, "", "no D-Bus session");
        var store = new LocalCredentialStore(_rig.Context, _rig.Runner);

        Assert.True(store.Save("k", Secret));

        Assert.False(store.IsEncrypted);
        Assert.Equal(Secret, store.Load("k"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store.FilePath));
    }

    [Theory]
    [InlineData("../prefs")]
    [InlineData("")]
    [InlineData("a b")]
    public void A_bad_key_is_refused(string key)
    {
        var store = new LocalCredentialStore(_rig.Context, _rig.Runner);

        Assert.False(store.Save(key, Secret));
        Assert.Null(store.Load(key));
        // A refused key must not even leave an empty file behind.
        Assert.False(File.Exists(store.FilePath));
    }
}
