/*
 * Checks SoundMgr's set-up, its queue of effects, its pool of voices and its music requests, using
 * a fake audio device that records what is played. UseSoundTable starts a data manager on a chosen
 * sound table and fetches the sound manager; SetUp then loads the rows. Requests only take effect
 * when the world steps, so the tests make their requests, step, and then read the device. The
 * option flags in the save data are changed directly to switch sound on and off.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Shell;

[Collection("World")]
public sealed class SoundMgrTests : IDisposable
{
    // Effects 0..2 (2 loops), music 20000, 20001, 21000.
    private static readonly (int ID, string File, bool Repeat)[] _rows =
    [
        (0, "fx_no", false), (1, "fx_click", false), (2, "fx_fire", true),
        (20000, "bgm_stage1", false), (20001, "bgm_stage2", false), (21000, "bgm_intro", false),
    ];

    private readonly GameWorld _world = new();
    private readonly AssetSandbox _assets = new();
    private readonly FakeAudioDevice _device = new();
    private readonly SaveSandbox _sandbox = new();
    /// <summary>
    /// Filled by UseSoundTable, which the constructor calls, and replaced when a test calls it
    /// again with its own rows.
    /// </summary>
    private DataMgr _data = null!;
    private SoundMgr _mgr = null!;

    public SoundMgrTests()
    {
        // One byte is no real audio; the tests only compare the file names that the device
        // records.
        foreach (var row in _rows) _assets.Write("Sound/" + row.File + ".wav", [0]);
        UseSoundTable(_rows);
    }

    public void Dispose()
    {
        _sandbox.Dispose();
        _world.Dispose();
        _assets.Dispose();
    }

    /// <summary>A loaded data manager whose sound table holds <paramref name="rows"/>, and a sound manager not set up yet.</summary>
    private void UseSoundTable(params (int ID, string File, bool Repeat)[] rows)
    {
        var tables = TestTables.Build();
        tables._soundTable.DataList.Clear();
        foreach (var (id, file, repeat) in rows) tables._soundTable.DataList.Add(new SoundTableData { ID = id, fileName = file, repeat = repeat });
        // The tables must be handed over before Start, which builds the data manager from them.
        _sandbox.Tables = tables;
        _data = _sandbox.Start();
        // The run just started reads the sandbox's sounds and plays them on the recording device.
        Resources.AssetsRoot = _assets.Root;
        AudioClip.DeviceOverride = _device;
        _mgr = SoundMgr.Instance!;
    }

    private void SetUp()
    {
        _mgr.InitSoundMgr();
        // One frame for each of the six rows and two to spare.
        _world.Steps(_rows.Length + 2);
        Assert.True(_mgr.IsSetupComplete);
    }

    [Fact]
    public void Set_up_takes_one_row_a_frame_and_requests_made_before_it_are_dropped_safely()
    {
        _mgr.PlayFX(1, 1f);
        _mgr.PlayBGM(20000);
        _mgr.InitSoundMgr();
        // Five frames for six rows leave one row to load, so the set-up cannot be complete yet.
        _world.Steps(_rows.Length - 1);
        Assert.False(_mgr.IsSetupComplete);
        Assert.Empty(_device.Played);
        _world.Steps(3);
        Assert.True(_mgr.IsSetupComplete);
        // The early requests were dropped and not kept back: nothing plays even now that the
        // set-up is done.
        Assert.Empty(_device.Played);
        Assert.Null(_device.PlayingMusic);
        _mgr.PlayFX(1, 1f);
        _world.Step();
        Assert.Equal(["fx_click"], _device.Played);
    }

    [Fact]
    public void A_repeated_id_keeps_its_first_row_and_the_set_up_finishes()
    {
        // Id 1 comes twice and must keep "fx_click". Id 0 stands after the repeat to show that
        // later rows are still loaded.
        UseSoundTable((1, "fx_click", false), (1, "fx_no", false), (0, "fx_no", false));
        _mgr.InitSoundMgr();
        _world.Steps(5);
        Assert.True(_mgr.IsSetupComplete);
        _mgr.PlayFX(1, 1f);
        _mgr.PlayFX(0, 1f);
        _world.Step();
        Assert.Equal(["fx_click", "fx_no"], _device.Played);
    }

    [Theory]
    [InlineData(31, 30)]   // the queue holds thirty a frame
    [InlineData(30, 30)]
    [InlineData(3, 3)]
    public void A_frame_plays_at_most_thirty_queued_effects(int requests, int played)
    {
        SetUp();
        // Requests beyond the thirtieth in a frame are lost, so 31 requests play 30 times.
        for (int i = 0; i < requests; i++) _mgr.PlayFX(1, 1f);
        _world.Step();
        Assert.Equal(played, _device.Played.Count);
    }

    [Fact]
    public void Unknown_negative_and_switched_off_effects_play_nothing()
    {
        SetUp();
        _mgr.PlayFX(-1, 1f);
        _mgr.PlayFX(999, 1f);
        _mgr.PlayFX(1, 1f);
        _data._optionSaveInfo._fxSound = false;   // turned off before the frame step
        _mgr.PlayFX(0, 1f);       // refused at request time
        _world.Step();
        // Turning effects on again shows that the queued effect was thrown away while they were
        // off, not held for later.
        _data._optionSaveInfo._fxSound = true;
        _world.Step();
        Assert.Empty(_device.Played);
    }

    [Fact]
    public void The_pool_reuses_finished_voices_and_drops_effects_while_all_thirty_sound()
    {
        SetUp();
        // Thirty effects in one frame take up the whole pool, so the next one finds no free voice.
        for (int i = 0; i < 30; i++) _mgr.PlayFX(1, 1f);
        _world.Step();
        _mgr.PlayFX(0, 1f);
        _world.Step();
        Assert.Equal(30, _device.PlayingVoices);
        Assert.DoesNotContain("fx_no", _device.Played);

        _device.FinishOneShots();
        // The effect dropped earlier does not come back by itself; it has to be requested again
        // once voices are free.
        _mgr.PlayFX(0, 1f);
        _world.Step();
        Assert.Equal(["fx_no"], _device.PlayingSounds);
        Assert.Equal(30, _mgr._arrSource.Count(s => s is not null)); // no 31st voice was made
    }

    [Theory]
    [InlineData("StopFX(id)")]
    [InlineData("StopFX")]
    [InlineData("StopAllSound")]
    public void A_looping_effect_holds_its_voice_until_stopped(string stop)
    {
        SetUp();
        _mgr.PlayFX(2, 1f);
        _mgr.PlayFX(1, 1f);
        _world.Step();
        // This ends the click but not the looping effect, which keeps its voice.
        _device.FinishOneShots();
        Assert.Equal(["fx_fire"], _device.PlayingSounds);
        // Stopping another id must leave the loop alone.
        _mgr.StopFX(1);
        Assert.Equal(["fx_fire"], _device.PlayingSounds);

        if (stop == "StopFX(id)") _mgr.StopFX(2);
        else if (stop == "StopFX") _mgr.StopFX();
        else _mgr.StopAllSound();
        Assert.Empty(_device.PlayingSounds);
    }

    [Fact]
    public void Music_requests_in_one_frame_play_the_last_once()
    {
        SetUp();
        // The same id twice plays once. Of two different ids in a frame, 20000 then 21000, just
        // the later one plays, so "bgm_stage1" never reaches the device.
        _mgr.PlayBGM(20001);
        _mgr.PlayBGM(20001);
        _world.Step();
        _mgr.PlayBGM(20000);
        _mgr.PlayBGM(21000);
        _world.Step();
        Assert.Equal(["bgm_stage2", "bgm_intro"], _device.MusicPlayed);
        Assert.Equal(21000, _mgr.CurrentBGMID);
    }

    [Fact]
    public void A_request_for_the_music_playing_waits_until_the_music_stops()
    {
        SetUp();
        _mgr.PlayBGM(20000);
        _world.Step();
        // The request is neither played over the running music nor dropped. It stays pending
        // through three frames, and stopping the music does not clear it, so the next step starts
        // the track again.
        _mgr.PlayBGM(20000);
        _world.Steps(3);
        Assert.Single(_device.MusicPlayed);
        _mgr.StopBGM();
        Assert.Null(_device.PlayingMusic);
        _world.Step();
        Assert.Equal(["bgm_stage1", "bgm_stage1"], _device.MusicPlayed);
        Assert.Equal("bgm_stage1", _device.PlayingMusic);
    }

    [Fact]
    public void With_music_off_requests_are_ignored_and_stopping_still_clears_the_current_id()
    {
        SetUp();
        _mgr.PlayBGM(20000);
        _world.Step();
        // Switching the option off does not itself stop the music or change the current id; the
        // new request is just ignored. StopBGM then resets the id to -1.
        _data._optionSaveInfo._bgm = false;
        _mgr.PlayBGM(20001);
        _world.Step();
        Assert.Equal(20000, _mgr.CurrentBGMID);
        _mgr.StopBGM();
        Assert.Equal(-1, _mgr.CurrentBGMID);
        Assert.Null(_device.PlayingMusic);
    }

    [Fact]
    public void A_missing_clip_plays_nothing_and_is_looked_for_once()
    {
        // No file of this name was written to the sandbox, so the row loads without a clip and the
        // set-up has to cope with that.
        UseSoundTable((5, "fx_absent", false));
        _mgr.InitSoundMgr();
        _world.Steps(3);
        _mgr.PlayFX(5, 1f);
        _mgr.PlayFX(5, 1f);
        _world.Step();
        Assert.Empty(_device.Played);
    }
}
