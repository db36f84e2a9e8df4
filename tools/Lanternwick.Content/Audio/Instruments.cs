/*
 * Synthesises single notes and drum hits into float buffers, which the composer and the effect
 * recipes mix at their own positions. Note either hands over to the plucked string or computes an
 * oscillator sample by sample, then filters it or adds breath to suit the voice. Phases count
 * cycles, not radians, and are summed per sample so that a changing pitch leaves no jump in the
 * wave. Noise is drawn from the seed passed in.
 */
using static Lanternwick.Content.Audio.Synth;

namespace Lanternwick.Content.Audio;

internal enum Voice { Pluck, Bell, Pad, Lead, Flute, Bass, EPiano, Marimba }

/// <summary>One note of a voice, or one drum hit, rendered into its own buffer.</summary>
internal static class Instruments
{
    public static float[] Note(Voice voice, float midi, float seconds, float velocity, ulong seed)
    {
        float f = Midi(midi);
        // Extra seconds for the release. The gate below decays with 0.35 of this time, so it is
        // down to about 6% when the buffer stops.
        float tail = voice switch { Voice.Pad => 0.35f, Voice.Bell or Voice.Marimba => 0.6f, Voice.Pluck => 0.5f, Voice.EPiano => 0.5f, _ => 0.12f };
        var buf = new float[Samples(seconds + tail)];
        // The string returns early: the gate, vibrato and filters below do not touch it, and
        // seconds only sets its length.
        if (voice == Voice.Pluck) return Pluck(buf, f, velocity, seed);
        double phase = 0, mod = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Rate;
            float gate = t < seconds ? 1f : MathF.Exp(-(t - seconds) / (tail * 0.35f));
            // Vibrato waits until 0.18 s, when 5.5 Hz has run 0.99 of a cycle, so it sets in close
            // to zero.
            float vib = t > 0.18f ? 1f + 0.004f * Sine(t * 5.5) : 1f;
            phase += f * vib / Rate;
            // Bell and Marimba leave out the gate, so they ring on past seconds under their own
            // envelopes.
            float v = voice switch
            {
                Voice.Bell => (Sine(phase) + 0.35f * Sine(phase * 2.76) * Env(t, 0.002f, 0.25f) + 0.18f * Sine(phase * 5.4) * Env(t, 0.001f, 0.08f)) * Env(t, 0.002f, 0.7f),
                Voice.Marimba => (Sine(phase) + 0.25f * Sine(phase * 4) * Env(t, 0.001f, 0.05f)) * Env(t, 0.002f, 0.32f),
                Voice.Pad => (0.6f * Triangle(phase) + 0.4f * Sine(phase * 1.004)) * Math.Min(1f, t / 0.09f) * gate,
                Voice.Lead => Pulse(phase, 0.3) * Env(t, 0.006f, 0.6f, seconds * 0.4f) * gate,
                Voice.Flute => (Sine(phase) + 0.18f * Sine(phase * 2)) * Math.Min(1f, t / 0.04f) * gate,
                Voice.Bass => (0.7f * Triangle(phase) + 0.5f * Sine(phase)) * Env(t, 0.005f, 0.45f, 0.05f) * gate,
                _ => EPiano(ref mod, phase, f, t) * gate,
            };
            buf[i] = v * velocity;
        }
        if (voice is Voice.Lead)
        {
            LowPass(buf, 2600f);
            LowPass(buf, 3400f);
        }
        if (voice is Voice.Pad) LowPass(buf, 1800f);
        if (voice is Voice.Flute) AddBreath(buf, seed, velocity);
        return buf;
    }

    private static float EPiano(ref double mod, double phase, float f, float t)
    {
        // Two-operator FM: a bright attack that mellows.
        float index = 1.6f * MathF.Exp(-t / 0.25f) + 0.2f;
        // The index is in radians, falling from 1.8 towards 0.2, so it is divided by 2π to suit a
        // phase in cycles.
        return Sine(phase + index * Sine(phase) / (2 * Math.PI)) * Env(t, 0.003f, 0.9f);
    }

    /// <summary>
    /// Karplus-Strong string: one period of noise is replayed, and each sample is averaged with its
    /// neighbour on every pass, which dulls the tone as it fades. The factor 0.497 keeps 99.4% of
    /// that average; at 0.5 a constant offset would never die away.
    /// </summary>
    private static float[] Pluck(float[] buf, float f, float velocity, ulong seed)
    {
        // Pitch is rounded to a whole number of samples, and two is the least that gives a sample
        // a neighbour.
        int period = Math.Max(2, (int)Math.Round(Rate / f));
        var line = Noise(period, seed);
        LowPass(line, 4000f);
        for (int i = 0; i < buf.Length; i++)
        {
            int k = i % period;
            float next = line[(k + 1) % period];
            float v = line[k];
            buf[i] = v * velocity;
            line[k] = 0.497f * (v + next);
        }
        return buf;
    }

    private static void AddBreath(float[] buf, ulong seed, float velocity)
    {
        var n = Noise(buf.Length, seed ^ 0xB4EA7);
        HighPass(n, 2500f);
        // Breath follows the tone's level above a floor of 0.2, and the 600-sample ramp keeps it
        // from clicking in.
        for (int i = 0; i < buf.Length; i++) buf[i] += n[i] * 0.05f * velocity * Math.Min(1f, i / 600f) * (MathF.Abs(buf[i]) + 0.2f);
    }

    public static float[] Kick(float velocity)
    {
        var b = new float[Samples(0.32)];
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)Rate;
            // The pitch drops from 155 Hz towards 45 Hz and is near 85 Hz after 35 ms.
            float f = 45f + 110f * MathF.Exp(-t / 0.035f);
            phase += f / Rate;
            b[i] = Sine(phase) * Env(t, 0.001f, 0.12f) * velocity;
        }
        return b;
    }

    public static float[] Snare(float velocity, ulong seed)
    {
        var b = Noise(Samples(0.2), seed);
        HighPass(b, 1200f);
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)Rate;
            phase += 190f / Rate;
            b[i] = (b[i] * 0.7f * Env(t, 0.001f, 0.06f) + 0.5f * Sine(phase) * Env(t, 0.001f, 0.03f)) * velocity;
        }
        return b;
    }

    public static float[] Hat(float velocity, ulong seed, float length = 0.05f)
    {
        var b = Noise(Samples(length + 0.03f), seed);
        HighPass(b, 6500f);
        for (int i = 0; i < b.Length; i++) b[i] *= Env(i / (float)Rate, 0.001f, length * 0.5f) * velocity;
        return b;
    }

    public static float[] Shaker(float velocity, ulong seed)
    {
        var b = Noise(Samples(0.09), seed);
        HighPass(b, 4000f);
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)Rate;
            b[i] *= Math.Min(1f, t / 0.02f) * Env(t, 0.02f, 0.03f) * velocity;
        }
        return b;
    }
}
