/*
 * Feeds damaged save files to the readers in two ways. The first test spoils the stored bytes of
 * one file and expects the whole state from the backup, which must stay byte for byte the same
 * after the next save. The second writes odd or shortened bodies through the sandbox's own writer,
 * so they pass the cipher and reach the parsing code. Both go on to save afterwards, since a bad
 * load must not block later saves.
 */
using CsCheck;
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>Readers fed damaged files: nothing escapes, and a good copy of the file is never replaced.</summary>
[Collection("World")]
public sealed class SaveFuzzTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    public static TheoryData<SaveFileType> Files() => new(Enumerable.Range(0, (int)SaveFileType.max).Select(i => (SaveFileType)i));

    [Theory]
    [MemberData(nameof(Files))]
    public void Random_and_truncated_files_fall_back_to_the_backup_which_stays_as_it_was(SaveFileType type)
    {
        var mgr = _s.Start();
        SaveStateBuilder.Fill(mgr, _s.Clock.Now);
        mgr.SaveAllData();
        mgr.WaitForSaves();
        mgr.SaveAllData(); // the filled state is now both the file and its backup
        mgr.WaitForSaves();
        var expected = SaveSandbox.StateOf(_s.ReadBack());
        var name = _fileNames[(int)type];
        var good = File.ReadAllBytes(_s.PathOf(name));
        var backup = File.ReadAllBytes(_s.PathOf(name + ".bak"));

        // Empty, sixteen zero bytes, one byte short, the first sixteen bytes, and half the file
        // rounded down to a multiple of 16: a length of 200 gives 96.
        var damaged = new List<byte[]> { Array.Empty<byte>(), new byte[16], good[..^1], good[..16], good[..(good.Length / 2 / 16 * 16)] };
        // The fixed seed per file type makes a failure repeatable.
        var random = new Random(17 + (int)type);
        for (int i = 0; i < 20; i++)
        {
            var bytes = new byte[random.Next(1, 200)];
            random.NextBytes(bytes);
            damaged.Add(bytes);
        }

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(_s.PathOf(name), bytes);
            var back = _s.ReadBack();
            Assert.Equal(expected, SaveSandbox.StateOf(back));
            // This save replaces the damaged file. An ordinary rotation would now push the damaged
            // bytes over the good backup; they must go to .bad instead.
            back.SaveDataFile(type, true);
            Assert.True(back.WaitForSaves());
            Assert.Equal(backup, File.ReadAllBytes(_s.PathOf(name + ".bak")));
            Assert.Equal(bytes, File.ReadAllBytes(_s.PathOf(name + ".bad")));
            // Removed so that the next round's check cannot be met by an old copy.
            File.Delete(_s.PathOf(name + ".bad"));
        }
    }

    [Fact]
    public void Any_body_behind_a_valid_cipher_reads_without_an_exception()
    {
        // Bodies that pass the cipher and its check reach the readers' own branches: a known version
        // followed by anything, or a good body cut short.
        var mgr = _s.Start();
        SaveStateBuilder.Fill(mgr, _s.Clock.Now);
        var goodBodies = new byte[(int)SaveFileType.max][];
        for (int i = 0; i < goodBodies.Length; i++) goodBodies[i] = BodyOf(mgr, (SaveFileType)i);

        var gen = Gen.Select(Gen.Int[0, (int)SaveFileType.max - 1], Gen.Int[0, 11], Gen.Byte.Array[0, 160], Gen.Bool);
        // A single thread is needed because all samples write into the same folder.
        gen.Sample((type, version, tail, cut) =>
        {
            var t = (SaveFileType)type;
            // When cut is set, only the length of tail counts: 40 random bytes mean the first 40
            // bytes of the good body.
            var body = cut
                ? goodBodies[type][..Math.Min(tail.Length, goodBodies[type].Length)]
                : [.. BitConverter.GetBytes(version), .. tail];
            var reader = _s.Fresh();
            reader.InitSaveData();
            _s.WriteBody(_fileNames[type], bw => bw.Write(body));
            // Without a backup to fall back on, the result can only come from the body just
            // written.
            File.Delete(_s.PathOf(_fileNames[type] + ".bak"));
            var result = reader.LoadDataFile(t, false);
            Assert.True(result is SaveLoadResult.Loaded or SaveLoadResult.Partial, $"{t}: {result}");
            reader.SaveDataFile(t, true);
            Assert.True(reader.WaitForSaves());
            Assert.True(reader.AllFilesSaved());
        }, iter: 400, threads: 1);
    }

    private static byte[] BodyOf(DataMgr mgr, SaveFileType type)
    {
        mgr.SaveDataFile(type, true);
        mgr.WaitForSaves();
        var info = mgr.LoadInfo;
        Assert.True(info.Load(_fileNames[(int)type]));
        // ToArray returns the whole stream, wherever the reader stands in it.
        var body = ((MemoryStream)info.br!.BaseStream).ToArray();
        info.Close();
        return body;
    }
}
