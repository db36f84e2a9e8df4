/*
 * Checks the committed sound files: that they equal what the generator makes, that each sound in
 * the table has a file of the right format and length, and that music loops repeat without a jump.
 * The last two tests take their list from SoundRows, where the repeat flag decides whether a sound
 * is held to the rules for loops or for effects. Samples turns a file into 16-bit values for the
 * loop check.
 */
using System.Text.Json;
using Lanternwick.Content.Art;
using Lanternwick.Content.Audio;

namespace Lanternwick.Game.Tests.Content;

public sealed class SoundTests
{
    private static readonly string _assets = RepoPaths.Assets(AppContext.BaseDirectory);
    private static readonly string _soundDir = Path.Combine(_assets, SoundBuild.Folder);

    [Fact]
    public void Committed_sounds_are_what_the_tool_synthesises()
    {
        var problems = ContentSync.Compare(_assets, SoundBuild.Folder, SoundBuild.Generate(_assets));
        Assert.True(problems.Count == 0, "run the content tool (dotnet run --project tools/Lanternwick.Content -- sound):\n" + string.Join('\n', problems));
    }

    [Fact]
    public void Every_sound_the_table_names_is_a_mono_16_bit_wav_of_the_right_length()
    {
        var rows = SoundRows();
        var problems = new List<string>();
        foreach (var (id, file, repeat) in rows)
        {
            var path = Path.Combine(_soundDir, file + ".wav");
            if (!File.Exists(path)) { problems.Add($"sound {id}: Sound/{file}.wav is missing"); continue; }
            var header = WavFile.ReadHeader(File.ReadAllBytes(path));
            // A header that could not be read, being null, fails this pattern too. After it, h is
            // known to hold a value.
            if (header is not { Channels: 1, Rate: 22050, Bits: 16 } h) { problems.Add($"sound {id}: {file} is not 16-bit mono 22050 Hz PCM"); continue; }
            // At 22050 samples a second, 66150 samples last 3.0 seconds, which an effect may just
            // reach. A loop may last from 8 to 16 seconds, both ends included.
            double seconds = h.Samples / 22050.0;
            if (repeat && seconds is < 8 or > 16) problems.Add($"sound {id}: loop {file} lasts {seconds:0.0} s");
            if (!repeat && seconds > 3) problems.Add($"sound {id}: effect {file} lasts {seconds:0.0} s");
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_music_loop_joins_its_end_to_its_start()
    {
        foreach (var (_, file, repeat) in SoundRows().Where(r => r.Repeat))
        {
            var bytes = File.ReadAllBytes(Path.Combine(_soundDir, file + ".wav"));
            var s = Samples(bytes);
            // The step across the seam is no bigger than the loop's usual steps.
            double seam = Math.Abs(s[0] - s[^1]);
            // This ends up as the largest step between neighbouring samples, not the average. If
            // the steps reach 900, a seam of 900 passes and 901 fails. The subtraction is done in
            // int, so samples at opposite extremes do not overflow.
            double typical = 0;
            for (int i = 1; i < s.Length; i++) typical = Math.Max(typical, Math.Abs(s[i] - s[i - 1]));
            Assert.True(seam <= typical, $"{file}: a jump of {seam} at the loop point");
        }
    }

    // The table's rows, or the ids the game plays when the table is not there yet.
    private static List<(int Id, string File, bool Repeat)> SoundRows()
    {
        var table = Path.Combine(_assets, TableRows.Folder, "SoundTable.json");
        if (!File.Exists(table))
            return [(0, "fx_refuse", false), (1, "fx_unlock", false), (2, "fx_tap", false), (20000, "bgm_stage1", true), (21000, "bgm_intro", true)];
        using var doc = JsonDocument.Parse(File.ReadAllBytes(table));
        return doc.RootElement.GetProperty("DataList").EnumerateArray()
            .Select(r => (r.GetProperty("_ID").GetInt32(), r.GetProperty("_fileName").GetString()!, r.GetProperty("_repeat").GetBoolean()))
            .ToList();
    }

    private static short[] Samples(byte[] wav)
    {
        // Takes the samples to start right after a 44 byte header and to fill the rest of the
        // file, two bytes each: 48 bytes give 2 samples.
        var s = new short[(wav.Length - 44) / 2];
        for (int i = 0; i < s.Length; i++) s[i] = BitConverter.ToInt16(wav, 44 + i * 2);
        return s;
    }
}
