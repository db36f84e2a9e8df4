/*
 * Builds the noise-based effects: cooking, eating, washing, wiping, burps and rubbish. Most
 * recipes start from seeded noise, filter it to a band and shape its loudness over time, then Mix
 * smaller sounds such as pops, clinks or blips on top. Bigger recipes reuse smaller ones: Oven and
 * Wok build on Sizzle, Water on Bubbles, and Chews on Clink. Levels only matter within a recipe,
 * since Make fades and normalises what comes back.
 */
using static Lanternwick.Content.Audio.Synth;

namespace Lanternwick.Content.Audio;

internal static partial class SfxBank
{
    private static float[] Trash(ulong seed)
    {
        var x = Noise(Samples(0.35), seed);
        LowPass(x, 1800f);
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            // Crinkles: a few quick bursts, then a soft thud.
            float crinkle = (MathF.Sin(t * 90f) > 0.6f ? 1f : 0.25f) * Env(t, 0.002f, 0.12f);
            x[i] *= crinkle;
        }
        // Added after the shaping loop, so the crinkle pattern does not chop up the thud.
        Mix(x, Blip(0.12f, 160f, 70f, 0.6f), Samples(0.05), 1f, false);
        return x;
    }

    /// <summary>
    /// A buzzy tone whose pitch sinks by 30% over len, from 150 Hz to 105 Hz for the small burp. An
    /// 18% wobble at about 6 Hz and a random jitter of up to 2.5% roughen it.
    /// </summary>
    private static float[] Burp(ulong seed, float len, float pitch)
    {
        var x = new float[Samples(len + 0.05)];
        var r = new Art.Rng(seed);
        double ph = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            float wobble = 1f + 0.18f * MathF.Sin(t * 38f) + 0.05f * (r.NextFloat() - 0.5f);
            ph += pitch * wobble * (1f - 0.3f * t / len) / Rate;
            x[i] = (Saw(ph) * 0.7f + Pulse(ph, 0.2) * 0.3f) * Env(t, 0.02f, len * 0.45f, len * 0.3f);
        }
        LowPass(x, 900f);
        LowPass(x, 1400f);
        return x;
    }

    private static float[] Water(ulong seed, float len)
    {
        var x = Noise(Samples(len), seed);
        LowPass(x, 2200f);
        // The noise swells between 0.07 and 0.35, a little under twice a second.
        for (int i = 0; i < x.Length; i++) x[i] *= 0.35f * (0.6f + 0.4f * MathF.Sin(i / (float)Rate * 11f));
        var b = Bubbles(seed ^ 0x5A, len, 0.8f);
        Mix(x, b, 0, 0.9f, false);
        return x;
    }

    private static float[] Bubbles(ulong seed, float len, float density)
    {
        var x = new float[Samples(len)];
        var r = new Art.Rng(seed);
        // At least two bubbles sound even when the product is tiny; 1.6 s at density 0.4 gives 8 +
        // 2 = 10.
        int count = (int)(len * 14 * density) + 2;
        for (int k = 0; k < count; k++)
        {
            // A bubble is a short rising sine, repeated round the buffer so the sound loops.
            float f = r.Range(350f, 1100f), d = r.Range(0.03f, 0.07f);
            var blip = new float[Samples(d)];
            double ph = 0;
            for (int i = 0; i < blip.Length; i++)
            {
                float t = i / (float)Rate;
                ph += f * (1f + 2.5f * t / d) / Rate;
                // The half sine starts and ends each bubble in silence, so it cannot click. The
                // gain is drawn anew for each sample, which adds grain and also advances the
                // generator that places the next bubble.
                blip[i] = Sine(ph) * MathF.Sin(MathF.PI * t / d) * r.Range(0.25f, 0.6f);
            }
            Mix(x, blip, r.Next(x.Length), 1f, wrap: true);
        }
        return x;
    }

    /// <summary>
    /// A steady hiss above cutoff with pops scattered over it; crackle scales their number, so 1.6
    /// s at 1 gets 40.
    /// </summary>
    private static float[] Sizzle(ulong seed, float len, float cutoff, float crackle)
    {
        var x = Noise(Samples(len), seed);
        HighPass(x, cutoff);
        var r = new Art.Rng(seed ^ 0xC0FFEE);
        for (int i = 0; i < x.Length; i++) x[i] *= 0.35f + 0.1f * MathF.Sin(i / (float)Rate * 7f);
        int pops = (int)(len * 25 * crackle);
        for (int k = 0; k < pops; k++)
        {
            var pop = Noise(Samples(0.006), seed + (ulong)k);
            // Pops join after the high-pass and keep their low frequencies, which makes them stand
            // out from the hiss. Wrapping carries one that starts near the end round to the
            // beginning.
            Mix(x, pop, r.Next(x.Length), r.Range(0.4f, 1f), wrap: true);
        }
        return x;
    }

    private static float[] Oven(ulong seed)
    {
        var x = Noise(Samples(1.6), seed);
        LowPass(x, 400f);
        for (int i = 0; i < x.Length; i++) x[i] *= 0.8f;
        // Same length as the rumble, so the crackle covers it from start to end.
        var crack = Sizzle(seed ^ 0x77, 1.6f, 2500f, 0.35f);
        Mix(x, crack, 0, 0.5f, false);
        return x;
    }

    private static float[] Wok(ulong seed)
    {
        var x = Sizzle(seed, 1.6f, 3500f, 1f);
        // Clinks fall at 0.1, 0.6 and 1.1 s, and the last ends well inside the 1.6 s.
        for (int k = 0; k < 3; k++) Mix(x, Clink(seed + (ulong)k, 0.7f), Samples(0.1 + k * 0.5), 1f, wrap: true);
        return x;
    }

    private static float[] Clink(ulong seed, float vel)
    {
        var x = new float[Samples(0.15)];
        double a = 0, b = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            a += 2600f / Rate;
            b += 3900f / Rate;
            // Two sines in a 2:3 ratio, the upper one weaker, die away within a few hundredths of
            // a second.
            x[i] = (Sine(a) + 0.6f * Sine(b)) * Env(t, 0.001f, 0.03f) * vel * 0.5f;
        }
        return x;
    }

    private static float[] Chews(ulong seed, float len, int bites, bool clink)
    {
        var x = new float[Samples(len)];
        var r = new Art.Rng(seed);
        for (int k = 0; k < bites; k++)
        {
            // Bites are spread evenly: three in 1.2 s start at 0, 0.4 and 0.8 s. The clink sounds
            // at that moment and the chew 80 ms later.
            float at = k * len / bites;
            var chew = Noise(Samples(0.16), seed + (ulong)k);
            LowPass(chew, 1200f);
            for (int i = 0; i < chew.Length; i++) chew[i] *= MathF.Sin(MathF.PI * i / chew.Length) * 0.7f;
            Mix(x, chew, Samples(at + 0.08), 1f, wrap: true);
            if (clink) Mix(x, Clink(seed + (ulong)k * 7, r.Range(0.3f, 0.6f)), Samples(at), 1f, wrap: true);
        }
        return x;
    }

    private static float[] Crunch(ulong seed)
    {
        var x = new float[Samples(1.2)];
        for (int k = 0; k < 3; k++)
        {
            var c = Noise(Samples(0.09), seed + (ulong)k);
            HighPass(c, 1500f);
            for (int i = 0; i < c.Length; i++) c[i] *= Env(i / (float)Rate, 0.001f, 0.03f);
            // Bursts at 0, 0.4 and 0.8 s leave the same pause after the last one as between the
            // others.
            Mix(x, c, Samples(k * 0.4), 1f, wrap: true);
        }
        return x;
    }

    private static float[] Sip(ulong seed)
    {
        var x = Noise(Samples(0.9), seed);
        LowPass(x, 3000f);
        HighPass(x, 600f);
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            // One swell over half a second. The clamp holds the sine at its closing zero; without
            // it the curve would go on into a negative half and the noise would return.
            x[i] *= MathF.Sin(MathF.PI * Math.Min(1f, t / 0.5f)) * 0.6f;
        }
        // A short falling blip, the swallow, follows 0.1 s after the noise has died.
        Mix(x, Blip(0.08f, 500f, 300f, 0.5f), Samples(0.6), 1f, false);
        return x;
    }

    private static float[] Slurp(ulong seed)
    {
        var x = Noise(Samples(1.0), seed);
        LowPass(x, 1800f);
        double ph = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            // The whistle climbs from 300 Hz and reaches 600 Hz at 0.6 s, just as the swell
            // closes.
            ph += (300f + 500f * t) / Rate;
            x[i] = (x[i] * 0.6f + 0.25f * Sine(ph)) * MathF.Sin(MathF.PI * Math.Min(1f, t / 0.6f));
        }
        return x;
    }

    private static float[] Wipe(ulong seed)
    {
        var x = Noise(Samples(0.8), seed);
        HighPass(x, 900f);
        LowPass(x, 4000f);
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            // Two strokes of the cloth, back and forth.
            x[i] *= 0.6f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * t / 0.4f)), 1.5f);
        }
        return x;
    }
}
