/*
 * Starts the data manager twice over one sandbox's disk folder, so that what the first run saved
 * is what the next start loads, and checks that no error line was logged.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>The game's own tables and settings asset: a first run and the next start, as the game does them.</summary>
[Collection("World")]
public sealed class ShippedDataTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    private DataMgr Boot()
    {
        _s.ShippedSettings = true;
        _s.NewRun();
        var mgr = Instance!;
        // Clock and save folder have to be in place before Init, which loads from them.
        mgr.Clock = _s.Clock;
        mgr.SaveFiles = new DiskSaveFileSystem(_s.Root);
        mgr.Init();
        return mgr;
    }

    [Fact]
    public void A_first_run_and_the_next_start_with_the_shipped_data()
    {
        var first = Boot();
        Assert.Equal("", first.LoadFailure);
        Assert.True(first._isFirstRun);
        Assert.True(first.IsUnlockedUnit("s1101", UnitSubCategoryType.Street_Building, 0, 0));
        first.AddValue(GameValueType.Money, 250, false, true);
        // The 250 must reach the files before the second Boot, whose manager is expected to read
        // it back.
        first.UpdateFileSaveState();

        var next = Boot();
        Assert.False(next._isFirstRun);
        Assert.Equal(250, next.GetValue(GameValueType.Money));
        Assert.Equal(0, _s.ErrorLines);
    }
}
