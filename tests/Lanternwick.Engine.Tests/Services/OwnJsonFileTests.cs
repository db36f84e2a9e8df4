/*
 * Runs each entry of Files against each kind of damage. An entry pairs a good body with
 * StartAndCheck, which starts the part that reads the file and compares it with the stored values
 * or the defaults, depending on the flag it gets. Write puts the file into the wanted state and
 * returns that flag, so the two are always used together. The test does this once with the intact
 * file and once with the damaged one, then looks at the log and the ".bad" copy.
 */
using System.Text;
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;
using Lanternwick.Tests.Shared;

namespace Lanternwick.Engine.Tests.Services;

/// <summary>
/// Every JSON file the game keeps in its data folder, damaged in each way a disk or a person can
/// damage it: the part of the game that reads it starts all the same, with its defaults, the file is
/// set aside as "name.bad" with one log line, and the part goes on writing a good file of its own.
/// </summary>
[Collection(EngineStaticsCollection.Name)]
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class OwnJsonFileTests : IDisposable
{
    private const string PreOrder = "com.lanternwick.preorder";
    private readonly ServiceRig _rig = new();
    /// <summary>
    /// Set by Write only for "a named pipe" and otherwise null; kept so that the test can ask
    /// whether anyone opened it.
    /// </summary>
    private NamedPipe? _pipe;

    public void Dispose()
    {
        // The pipe lies in the rig's data folder, so it is released before the rig is.
        _pipe?.Dispose();
        _rig.Dispose();
    }

    /// <summary>A file of ours: a good body, and a start of the part that reads it, which says whether that part works.</summary>
    private sealed record OwnFile(string Name, string Good, Func<ServiceRig, bool, bool> StartAndCheck);

    /// <summary>
    /// Each good body holds something that differs from the defaults, or the check could not tell a
    /// file that was read from one that was ignored. It must also be an object with at least one
    /// member, since Damaged inserts text after its opening brace.
    /// </summary>
    private static readonly OwnFile[] Files =
    [
        new(Preferences.FileName, """{ "int": { "SoundFx": 0 }, "float": {}, "string": {} }""", (_, intact) =>
        {
            // Preferences are static and may still hold values from an earlier start; the reset
            // makes the next read depend on the file.
            Preferences.Reset();
            // The file says 0 and the fallback is 1, so the answer shows which of them was used.
            bool read = Preferences.GetInt("SoundFx", 1) == (intact ? 0 : 1);
            Preferences.SetInt("SoundFx", 0);
            return read && Preferences.Save();
        }),
        new(ServiceSettings.FileName, """{ "network": false }""", (rig, intact) =>
            ServiceSettings.Load(rig.Box.Data).Network == (intact ? false : null)),
        new(LocalNotificationService.FileName, """{ "nextId": 5, "channels": [], "scheduled": [] }""", (rig, intact) =>
        {
            var service = new LocalNotificationService(rig.Context);
            int id = service.SendNotification(new LocalNotification("t", "x", "icon", DateTime.Now.AddDays(1)), "ch");
            // An intact file goes on at its "nextId" of 5, while a lost one starts again at 1.
            return id == (intact ? 5 : 1) && File.Exists(rig.Context.DataFile(LocalNotificationService.FileName));
        }),
        new(StoreReceipts.FileName, $$"""{ "purchases": [ { "transaction": "lw-owed-1", "product": "{{PreOrder}}", "state": "pending", "time": "" } ] }""", (rig, intact) =>
        {
            var listener = new Listener();
            new LocalStoreService(rig.Context).Initialize([new ProductDefinition(PreOrder, ProductType.Consumable)], listener);
            rig.Run(1);
            // The owed purchase comes before the store is ready; in a damaged file it is in the set-aside copy.
            return listener.Seen.SequenceEqual(intact ? ["deliver:" + PreOrder, "ready"] : ["ready"]);
        }),
        new(LocalAnonymousAuth.FileName, """{ "userId": "AbCdEfGhIjKlMnOpQrStUvWxYz12" }""", (rig, intact) =>
        {
            var auth = new LocalAnonymousAuth(rig.Context);
            AuthResult? result = null;
            auth.SignInAnonymously(r => result = r);
            rig.Run(1);
            // A damaged file must still lead to a successful sign-in, but with a different user
            // id.
            return result is { Status: ServiceTaskStatus.Succeeded } r2
                && (r2.User!.UserId == "AbCdEfGhIjKlMnOpQrStUvWxYz12") == intact;
        }),
        new(LocalCredentialStore.FileName, """{ "nick": "secret-1" }""", (rig, intact) =>
        {
            // Keeps the store on its file whatever programs the runner could find.
            var store = new LocalCredentialStore(rig.Context, rig.Runner, useKeyring: false);
            // The old secret must load exactly when the file is intact; after that a new one must
            // be saved and read back in both cases.
            return (store.Load("nick") == "secret-1") == intact && store.Save("nick", "secret-2") && store.Load("nick") == "secret-2";
        }),
    ];

    public static TheoryData<string, string> Cases()
    {
        // 6 files with 8 kinds of damage give 48 cases. Only the names are passed, and the test
        // looks its entry up again by name.
        var data = new TheoryData<string, string>();
        foreach (var file in Files)
            foreach (var damage in new[] { "truncated", "random", "duplicate key", "not UTF-8", "a folder", "a named pipe", "unreadable", "deleted" })
                data.Add(file.Name, damage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_set_aside_once_and_its_part_starts_from_the_defaults(string name, string damage)
    {
        var file = Files.Single(f => f.Name == name);
        var path = _rig.Context.DataFile(name);
        var good = Encoding.UTF8.GetBytes(file.Good);
        // The intact run comes first to prove that the check can recognise the good body; without
        // it, a body that is never read would pass as "damaged".
        Assert.True(file.StartAndCheck(_rig, Write(path, good, "intact")), $"{name}: the intact file is not read");
        // Clears any earlier copy, so one found later comes from the damaged run; Delete does
        // nothing when there is none.
        File.Delete(path + ".bad");
        int linesBefore = _rig.Box.Lines.Count;

        var damaged = Write(path, good, damage);
        Assert.True(file.StartAndCheck(_rig, damaged), $"{name} {damage}: does not start from the defaults\n" + string.Join("\n", _rig.Box.Lines));
        // Opening a named pipe for reading waits until a writer comes, so the reader has to notice
        // what it is without opening it.
        Assert.False(_pipe?.WaitedOn() ?? false, $"{name}: the pipe in its place was opened, and would have held the game");

        var lines = _rig.Box.Lines.Skip(linesBefore)
            .Where(l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains(path, StringComparison.Ordinal)).ToArray();
        // A missing file is an ordinary first start, so it must cause neither an error line nor a
        // set-aside copy.
        if (damage == "deleted")
        {
            Assert.Empty(lines);
            Assert.False(Path.Exists(path + ".bad"));
            return;
        }
        var line = Assert.Single(lines);
        Assert.Contains("set aside as " + path + ".bad", line);
        // Path.Exists also accepts a folder, for which File.Exists would be false.
        Assert.True(Path.Exists(path + ".bad"), $"{name} {damage}: nothing set aside");
        // The three exceptions have no bytes to compare. For the others, Damaged is called again
        // and must give exactly what Write stored.
        if (damage is not ("a folder" or "a named pipe" or "unreadable")) Assert.Equal(File.ReadAllBytes(path + ".bad"), Damaged(good, damage));
    }

    /// <summary>Puts the file in the given state; true when it is the intact one.</summary>
    private bool Write(string path, byte[] good, string damage)
    {
        // File.Delete throws on a folder, so a folder is removed first; for a missing file it does
        // nothing.
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (damage)
        {
            case "intact": File.WriteAllBytes(path, good); return true;
            // The inner folder keeps this one from being empty, so a plain non-recursive delete
            // could not clear it away.
            case "a folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case "a named pipe": _pipe = new NamedPipe(path); break;
            // A link to itself cannot be read, even by the superuser that CI runs as.
            case "unreadable": File.CreateSymbolicLink(path, Path.GetFileName(path)); break;
            case "deleted": break;
            default: File.WriteAllBytes(path, Damaged(good, damage)); break;
        }
        return false;
    }

    /// <summary>
    /// Spoils the bytes in a repeatable way. Half of the 20 bytes of { "network": false } leaves {
    /// "network, which ends inside a string. The two insertions keep the rest of the body intact,
    /// so only the repeated key or the bad byte pair is wrong. A new kind of damage needs an arm
    /// here or a case in Write.
    /// </summary>
    private static byte[] Damaged(byte[] good, string damage) => damage switch
    {
        "truncated" => good[..(good.Length / 2)],
        "random" => RandomBytes(good.Length),
        "duplicate key" => Encoding.UTF8.GetBytes("{ \"k\": 1, \"k\": 2, " + Encoding.UTF8.GetString(good).TrimStart()[1..]),
        "not UTF-8" => [.. "{ \"k\": \""u8, 0xC3, 0x28, .. "\", "u8, .. good.AsSpan(good.AsSpan().IndexOf((byte)'{') + 1)],
        _ => throw new ArgumentException(damage),
    };

    private static byte[] RandomBytes(int n)
    {
        var bytes = new byte[n];
        // The fixed seed gives the same bytes on each call, which the later comparison with the
        // ".bad" copy relies on.
        new Random(26).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Records the store's callbacks in order, so a test can check that an owed purchase is
    /// delivered before "ready".
    /// </summary>
    private sealed class Listener : IStoreListener
    {
        public List<string> Seen { get; } = new();

        public void OnInitialized() => Seen.Add("ready");
        public void OnInitializeFailed(StoreInitFailureReason reason, string message) => Seen.Add("initFailed:" + reason);

        public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
        {
            Seen.Add("deliver:" + purchase.Product.Id);
            return PurchaseProcessingResult.Complete;
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message) => Seen.Add("failed:" + reason);
    }
}
