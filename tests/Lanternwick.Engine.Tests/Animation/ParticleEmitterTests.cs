/*
 * Drives a particle emitter frame by frame and compares its particle count with the sprites it
 * shows. Emitter builds and configures the object while it is inactive, then activates it, which
 * starts play. Shown collects the enabled renderers below it. The fixture has to exist before
 * Emitter is called, because its constructor resets the world.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Animation;

[Collection("World")]
public class ParticleEmitterTests
{
    private static readonly Sprite Dot = Sprite.Create("dot", new Texture2D("t", 4, 4, null));

    private static ParticleEmitter Emitter(Action<ParticleEmitter> setup)
    {
        var go = new GameObject("fx");
        // Activation starts play, so the object is switched off until setup has filled in the
        // fields; a burst at 0 could not otherwise be set in time.
        go.SetActive(false);
        var e = go.AddComponent<ParticleEmitter>();
        e.sprite = Dot;
        // Ten seconds outlasts every run in the emission cases (2 s at most), so no particle dies
        // and the counts show emission alone.
        e.lifetimeMin = e.lifetimeMax = 10f;
        setup(e);
        go.SetActive(true);
        return e;
    }

    /// <summary>
    /// Pooled renderers stay as children when their particle is gone, so only the enabled ones
    /// count as living.
    /// </summary>
    private static SpriteRenderer[] Shown(ParticleEmitter e) =>
        e.GetComponentsInChildren<SpriteRenderer>().Where(r => r.enabled).ToArray();

    public static TheoryData<float, bool, float, int, int, double, int> EmissionCases => new()
    {
        // duration, loop, rate, burst at 0 (count), max particles, seconds run, particles alive after
        { 1f, false, 0f, 5, 32, 0.0, 5 },    // a burst at 0 comes out on Play
        { 1f, false, 10f, 0, 32, 2.0, 10 },  // a rate of 10 for a 1 s cycle, then it stops
        { 0.5f, true, 0f, 2, 32, 1.05, 6 },  // a looping burst every half second: 0, 0.5, 1.0
        { 1f, true, 100f, 0, 5, 1.0, 5 },    // more than the pool: the extra is dropped
    };

    [Theory]
    [MemberData(nameof(EmissionCases))]
    public void Bursts_and_rate_emit_per_cycle_up_to_the_pool(float duration, bool loop, float rate, int burst, int max, double seconds, int expected)
    {
        using var f = new EngineFixture();
        var e = Emitter(e =>
        {
            e.duration = duration;
            e.loop = loop;
            e.rateOverTime = rate;
            e.bursts = burst > 0 ? [new ParticleBurst(0f, burst)] : [];
            e.maxParticles = max;
        });
        // 1.05 s makes 21 frames, one past the burst at 1.0. Rounding keeps a quotient just under
        // 21 from being cut to 20. Zero seconds runs no frame, so that burst must come from
        // activation itself.
        f.Steps((int)Math.Round(seconds / 0.05), 0.05);
        Assert.Equal(expected, e.particleCount);
        Assert.Equal(expected, Shown(e).Length);
        Assert.True(e.isPlaying);
    }

    [Fact]
    public void Particles_fly_fall_scale_and_fade_then_die()
    {
        using var f = new EngineFixture();
        var e = Emitter(e =>
        {
            e.bursts = [new ParticleBurst(0f, 1)];
            e.lifetimeMin = e.lifetimeMax = 1f;
            e.speedMin = e.speedMax = 2f;
            e.direction = 0f;
            e.gravity = new Vector2(0f, -10f);
            e.startScale = 1f;
            e.endScale = 3f;
            e.startColor = Color.white;
            e.endColor = Color.white.WithAlpha(0f);
            e.sortingLayerName = "Default";
            e.sortingOrder = 7;
        });
        // Ten frames of 0.05 s reach half of the 1 s life: scale is midway from 1 to 3, alpha
        // midway from 1 to 0.
        f.Steps(10, 0.05);
        var p = Shown(e).Single();
        Assert.Equal(1f, p.transform.localPosition.X, 3);   // 2 units/s for half a second
        Assert.True(p.transform.localPosition.Y < -0.5f);     // and falling
        Assert.Equal(2f, p.transform.localScale.X, 3);
        Assert.Equal(0.5f, p.color.a, 3);
        Assert.Equal(7, p.sortingOrder);

        // Eleven more frames bring the age to 1.05 s, just past the lifetime.
        f.Steps(11, 0.05);
        Assert.Equal(0, e.particleCount);
        Assert.Empty(Shown(e));
        Assert.False(e.isPlaying);
    }

    [Fact]
    public void Stop_ends_emission_clear_and_hiding_remove_particles_and_showing_plays_again()
    {
        using var f = new EngineFixture();
        var e = Emitter(e =>
        {
            e.loop = true;
            e.rateOverTime = 20f;
            e.spread = 360f;
        });
        f.Steps(10, 0.05);
        Assert.Equal(10, e.particleCount);
        e.Stop();
        f.Steps(10, 0.05);
        // Stop adds nothing and removes nothing: the ten particles (20 a second for 0.5 s) live on
        // until Clear.
        Assert.Equal(10, e.particleCount);
        e.Clear();
        Assert.Equal(0, e.particleCount);
        Assert.True(e.isPlaying is false);

        e.Play();
        f.Steps(5, 0.05);
        // Five particles are alive here. Hiding drops them, so the count after showing again is 5
        // and not 10.
        e.gameObject.SetActive(false);
        Assert.Equal(0, e.particleCount);
        e.gameObject.SetActive(true);  // plays on showing
        f.Steps(5, 0.05);
        Assert.Equal(5, e.particleCount);
        Assert.Equal(32, e.transform.childCount);   // the pool is made once
    }
}
