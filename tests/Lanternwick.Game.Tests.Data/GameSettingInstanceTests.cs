/*
 * Checks how GameSetting.Instance loads and caches the settings asset through the loader given to
 * SetSource. Successful loads are kept, a missing asset yields defaults without being cached, and
 * setting a new source discards the kept object. Source and instance are static, so both tests put
 * the engine's loader back in a finally block; otherwise later tests would read these fake assets.
 */
using System.Text;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data;

// The settings asset is process-wide: run alone.
[Collection("World")]
public class GameSettingInstanceTests
{
    [Fact]
    public void The_settings_asset_loads_once_and_a_missing_one_is_tried_again()
    {
        int reads = 0;
        byte[]? asset = null;
        try
        {
            // The lambda captures the variable, not its value, so assigning asset below changes
            // what the next read returns.
            GameSetting.SetSource(_ => { reads++; return asset; });
            var defaults = GameSetting.Instance;
            Assert.Equal(30, defaults._customerWaitingLineMax);
            Assert.Equal((420, 600), (defaults._trashGenSec_Min, defaults._trashGenSec_Max));
            Assert.Equal(["", "s3101", "s4101", "s5101"], defaults._premiumPackagePageOpenUnitIDs);
            Assert.Null(defaults._prBuffInfos);

            asset = Encoding.UTF8.GetBytes("""{"_customerGenSec":12,"_restorativeValues":[{"x":100,"y":50}]}""");
            var loaded = GameSetting.Instance;
            Assert.Same(loaded, GameSetting.Instance);
            Assert.Equal(12f, loaded._customerGenSec);
            Assert.Equal(50, loaded._restorativeValues![0].y);
            // One read found nothing and one loaded the asset; the second access to the loaded
            // instance added none.
            Assert.Equal(2, reads);
        }
        finally
        {
            GameSetting.SetSource(Lanternwick.Engine.Resources.LoadBytes);
        }
    }
    [Fact]
    public void Threads_that_race_the_first_read_all_get_the_one_asset_read_once()
    {
        int reads = 0;
        try
        {
            GameSetting.SetSource(_ =>
            {
                Interlocked.Increment(ref reads);
                // Holds the load open for 20 ms, so that threads arriving meanwhile would start a
                // second read if loading were not guarded.
                Thread.Sleep(20);
                return Encoding.UTF8.GetBytes("""{"_customerGenSec":7}""");
            });
            const int threads = 8;
            var seen = new GameSetting[threads];
            using var start = new Barrier(threads);
            var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
            {
                // The barrier releases the eight threads together once the last has arrived.
                start.SignalAndWait();
                seen[i] = GameSetting.Instance;
            })).ToArray();
            foreach (var t in workers) t.Start();
            foreach (var t in workers) t.Join();

            Assert.Equal(1, reads);
            Assert.All(seen, s => Assert.Same(seen[0], s));
            Assert.Equal(7f, seen[0]._customerGenSec);

            // A new source drops what was published: the next read loads from it.
            GameSetting.SetSource(_ => Encoding.UTF8.GetBytes("""{"_customerGenSec":9}"""));
            Assert.Equal(9f, GameSetting.Instance._customerGenSec);
        }
        finally
        {
            GameSetting.SetSource(Lanternwick.Engine.Resources.LoadBytes);
        }
    }
}
