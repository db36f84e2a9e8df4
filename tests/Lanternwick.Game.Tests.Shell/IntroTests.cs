/*
 * Drives the intro cartoon through a stepped game world and checks how taps, a skip and untouched
 * play carry it over nine cuts and on to the next scene. The constructor loads the intro scene and
 * leaves every test on the first cut with its controller and animator at hand. Tests call the
 * click handlers directly, then advance frames, because the outcome is read from the animator's
 * state and the controller's fields. A cut has two stages, playing and ended, so a tap either
 * completes it or moves on.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Shell;

[Collection("World")]
public sealed class IntroTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly CartoonCtrl _cartoon;
    private readonly Animator _anim;

    public IntroTests()
    {
        // The next scene's name gets a builder that makes only a marker object, so the intro can
        // finish its scene change without the real play scene being built.
        SceneManager.Register(IntroMgr.NextSceneName, static () => new GameObject("PlaySceneMarker"));
        IntroScene.Register();
        SceneManager.LoadScene(IntroMgr.SceneName);
        _world.Step();
        _world.Step();
        _cartoon = EngineObject.FindObjectsOfType<CartoonCtrl>().Single();
        _anim = _cartoon._anim!;
    }

    public void Dispose() => _world.Dispose();

    private string State => _anim.GetCurrentStateInfo().name;

    /// <summary>
    /// Turns seconds into frames at 60 a second and rounds up, so part of a frame costs a whole
    /// step: 0.11 s is 6.6 frames and runs 7.
    /// </summary>
    private void Seconds(float s) => _world.Steps((int)MathF.Ceiling(s * 60f));

    [Fact]
    public void A_tap_completes_the_cut_and_the_next_tap_moves_on()
    {
        Assert.Equal("Cut01", State);
        // The cut is still playing, so this tap only jumps to its end: the state and index stay,
        // while normalizedTime reaches 1.
        _cartoon.OnClickNext();
        _world.Step();
        Assert.Equal("Cut01", State);
        Assert.True(_anim.GetCurrentStateInfo().normalizedTime >= 1f);
        Assert.Equal(0, _cartoon._currentCutIdx);

        _cartoon.OnClickNext();
        _world.Steps(2);
        Assert.Equal("Cut02", State);
        Assert.Equal(1, _cartoon._currentCutIdx);
        Assert.False(_cartoon._cutEnd);
    }

    [Fact]
    public void A_cut_left_to_play_reports_its_end_and_waits_for_a_tap()
    {
        // The extra 0.2 s takes the clock past the cut's end. With the end already reported, one
        // tap is enough to move on.
        Seconds(IntroCartoonClips.CutSeconds + 0.2f);
        Assert.True(_cartoon._cutEnd);
        Assert.Equal("Cut01", State);
        _cartoon.OnClickNext();
        _world.Steps(2);
        Assert.Equal("Cut02", State);
    }

    [Fact]
    public void Skip_shows_the_last_cut_ends_once_and_loads_the_play_scene_after_the_fade()
    {
        int ends = 0;
        var intro = EngineObject.FindObjectsOfType<IntroMgr>().Single();
        // The replacement counts the endings and still forwards to the manager, which has to hear
        // of the end for the play scene to load.
        _cartoon._CompleteCallback = () => { ends++; intro.CompleteCallback(); };
        _cartoon.OnClickNext();
        _cartoon.OnClickNext();
        _world.Steps(2);
        _cartoon.OnClickSkip();
        _world.Step();
        Assert.Equal("Cut09", State);
        Assert.True(_cartoon.IsEnded);

        // Three more requests to end, each by another route, must not raise the callback again;
        // the count below stays 1.
        _cartoon.OnClickSkip();
        _cartoon.OnClickNext();
        _cartoon.EndCartoon();
        // Stops 0.1 s short of the fade's length, where the intro must still be active; the
        // further 0.3 s lands about 0.2 s beyond it.
        Seconds(IntroMgr.EndFadeSeconds - 0.1f);
        Assert.Equal(IntroMgr.SceneName, SceneManager.GetActiveScene().name);
        Seconds(0.3f);
        Assert.Equal(1, ends);
        Assert.Equal(IntroMgr.NextSceneName, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Tapping_through_every_cut_ends_the_cartoon_at_the_last_cut_and_taps_after_do_nothing()
    {
        for (int cut = 0; cut < 9; cut++)
        {
            Assert.Equal(CartoonCtrl.GetStateName(cut), State);
            _cartoon.OnClickNext();   // complete
            _world.Step();
            // The last cut, index 8, gets no second tap: completing it is already what ends the
            // cartoon.
            if (cut < 8) _cartoon.OnClickNext();   // move on
            _world.Steps(2);
        }
        Assert.Equal("Cut09", State);
        Assert.True(_cartoon.IsEnded);
        _cartoon.OnClickNext();
        _world.Steps(2);
        Assert.Equal("Cut09", State);
        Assert.Equal(8, _cartoon._currentCutIdx);
    }

    [Fact]
    public void The_last_cut_played_to_its_end_ends_the_cartoon_by_its_event()
    {
        for (int cut = 0; cut < 8; cut++)
        {
            // Two taps in one frame complete a cut and leave it, so eight rounds go from index 0
            // to 8 without waiting.
            _cartoon.OnClickNext();
            _cartoon.OnClickNext();
            _world.Steps(2);
        }
        Assert.Equal("Cut09", State);
        Assert.False(_cartoon.IsEnded);
        Seconds(IntroCartoonClips.CutSeconds + 0.2f);
        Assert.True(_cartoon.IsEnded);
    }

    [Fact]
    public void Each_cut_shows_its_own_caption_and_a_cut_left_waiting_asks_for_a_tap()
    {
        var panel = _cartoon.transform.Find("CaptionPanel")!;
        // Lists the active captions by name, so comparing the whole array also proves that the
        // other captions are hidden.
        string[] Shown() => Enumerable.Range(0, IntroScene.CutCount).Select(IntroCartoonClips.CaptionName)
            .Where(n => panel.Find(n)!.gameObject.activeSelf).ToArray();
        var hint = _cartoon._tapHint!.gameObject;

        Assert.Equal(new[] { "Caption01" }, Shown());
        Seconds(IntroCartoonClips.CutSeconds + 0.2f);
        Assert.False(hint.activeSelf);
        // The hint's delay counts from the end of the cut, not from its start, hence a second
        // wait.
        Seconds(CartoonCtrl.TapHintDelay);
        Assert.True(hint.activeSelf);

        _cartoon.OnClickNext();
        _world.Steps(2);
        Assert.False(hint.activeSelf);
        Assert.Equal(new[] { "Caption02" }, Shown());
    }

    /// <summary>
    /// The number is the index plus one; 11 gives "Cut12", which needs no leading zero.
    /// </summary>
    [Theory]
    [InlineData(0, "Cut01")]
    [InlineData(8, "Cut09")]
    [InlineData(11, "Cut12")]
    public void Cut_states_are_numbered_from_one_with_two_digits(int index, string name) =>
        Assert.Equal(name, CartoonCtrl.GetStateName(index));
}
