/*
 * Runs a money bar over a test data rig and checks how it follows the stored value. The
 * constructor puts store and bar both at 100, so a later difference comes from the test's own
 * calls. Gain raises the store at once and launches icons; the bar lags until one lands, and World
 * steps drive both the flight and the count. IconsFlying looks into a player's icon pool to see
 * what an effect launched.
 */
using System.Numerics;
using Lanternwick.Game.UI;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI;

[Collection("World")]
public sealed class ValueBarTests : IDisposable
{
    private readonly DataRig _rig = new();
    private readonly ValueInfoUICtrl _bar;

    public ValueBarTests()
    {
        _bar = ValueBarLayout.Build<ValueInfoUICtrl>(_rig.Canvas.transform, "MoneyBar", Value.Money, new Vector2(0f, 800f));
        _rig.World.Step();
        // Store and bar are set separately, because the bar keeps its own number until a landing
        // or a notice makes it count.
        _rig.Set(Value.Money, 100);
        _bar.SetNumber(100, 0);
        _bar.SetUIInfo(null, _rig.Canvas.panelSize.X, _rig.Canvas.panelSize.Y);
    }

    public void Dispose() => _rig.Dispose();

    private int IconsFlying(int player) => _bar._flyIconsMgrArr[player]._flyIconCtrlArr.Count(i => i.gameObject.activeSelf);

    /// <summary>A sale booked without a value notice, then its fly-in, as the heads-up display does it.</summary>
    private void Gain(int amount)
    {
        // Without a notice the bar is not told of the change, so only the landing of an icon can
        // move it.
        _rig.Data.AddValue(Value.Money, amount, notice: false, saveFile: false);
        _bar.CreateGetEffect(new Vector3(540f, 400f, 0f), amount, 1f);
    }

    /// <summary>
    /// The count is the gain divided by five, rounded down, at least one and at most the pool: 4
    /// gives 1, 12 gives 2, and 1000 would give 200 but stops at IconsPerEffect.
    /// </summary>
    [Theory]
    [InlineData(4, false, 1)]
    [InlineData(5, false, 1)]
    [InlineData(12, false, 2)]
    [InlineData(1000, false, ValueBarLayout.IconsPerEffect)]
    [InlineData(1000, true, 1)]
    public void A_gain_flies_one_icon_per_five_within_the_pool(int gain, bool onlyOne, int icons)
    {
        _bar._flyIconsMgrArr[0]._onlyOneIcon = onlyOne;
        Gain(gain);
        Assert.Equal(icons, IconsFlying(0));
    }

    [Fact]
    public void The_bar_catches_up_when_the_first_icon_lands_and_the_effect_changes_no_value()
    {
        Gain(12);
        Assert.Equal(112, _rig.Data.GetValue(Value.Money));
        Assert.Equal(100, _bar.GetNumber());
        var landings = new List<long>();
        _bar.AddNoticeLanding(0, landings.Add);

        // Icons fly on frame time: ten seconds of frames is far more than any flight takes.
        for (int frame = 0; landings.Count == 0; frame++)
        {
            Assert.True(frame < 600, "no icon landed in 600 frames");
            _rig.World.Step();
        }
        _rig.World.Steps(20); // a count never takes longer than 0.3 s
        Assert.Equal(112, _bar.GetNumber());
        _rig.World.Steps(60);
        // A gain of 12 flies two icons, and each landing reports the stored total, not its share
        // of the gain.
        Assert.Equal([112L, 112L], landings);
        Assert.Equal(112, _rig.Data.GetValue(Value.Money));
        Assert.Equal(0, IconsFlying(0));
    }

    [Fact]
    public void Overlapping_effects_never_count_the_bar_down()
    {
        Gain(50);            // lands at 150
        _rig.World.Steps(3);
        Gain(50);            // lands at 200, while the first still has icons in the air
        var shown = new List<long>();
        for (int i = 0; i < 120; i++)
        {
            _rig.World.Step();
            shown.Add(_bar.GetNumber());
        }
        for (int i = 1; i < shown.Count; i++) Assert.True(shown[i] >= shown[i - 1], $"counted down from {shown[i - 1]} to {shown[i]}");
        Assert.Equal(200, shown[^1]);
    }

    [Fact]
    public void A_value_spent_before_the_landing_is_what_the_bar_counts_to()
    {
        Gain(50);
        // The gain is stored before an icon lands, so 150 covers the 120 and leaves 30; the bar
        // must not stop at 150.
        Assert.True(_rig.Data.UseValue(Value.Money, 120, notice: false));
        _rig.World.Steps(90);
        Assert.Equal(30, _bar.GetNumber());
    }

    [Fact]
    public void A_value_notice_counts_the_bar_to_the_stored_value()
    {
        _rig.Data.AddValue(Value.Money, 400, notice: true, saveFile: false);
        _rig.World.Steps(20);
        Assert.Equal(500, _bar.GetNumber());
    }

    [Fact]
    public void Effects_take_the_players_in_turn()
    {
        Gain(10);
        Gain(10);
        // Each effect took the next pool, so both hold 10 / 5 = 2 icons and the index has moved on
        // to 2.
        Assert.Equal(2, IconsFlying(0));
        Assert.Equal(2, IconsFlying(1));
        Assert.Equal(2, _bar._currentIconMgrIdx);
    }
}
