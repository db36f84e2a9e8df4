namespace Lanternwick.Content.Audio;

/// <summary>
/// Sound building blocks over float buffers at the WAV rate. Everything is computed from seeds and
/// plain arithmetic so the same sound comes out on every run.
/// </summary>
internal static class Synth
{
    public const int Rate = WavFile.SampleRate;
    public const float TwoPi = MathF.PI * 2f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public static float Sine(double phase) => (float)Math.Sin(phase * 2 * Math.PI);

    public static float Triangle(double phase)
    {
        double p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>A pulse softened by mixing in its triangle, easier on the ear than a bare square.</summary>
    public static float Pulse(double phase, double width = 0.5)
    {
        double p = phase - Math.Floor(phase);
        return (p < width ? 0.7f : -0.7f) + 0.3f * Triangle(phase);
    }

    public static float Saw(double phase)
    {
        double p = phase - Math.Floor(phase);
        return (float)(2 * p - 1);
    }

    /// <summary>Attack, hold and exponential decay; <paramref name="t"/> in seconds.</summary>
    public static float Env(float t, float attack, float decay, float hold = 0f)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        t -= attack;
        if (t < hold) return 1f;
        return MathF.Exp(-(t - hold) / Math.Max(0.0001f, decay));
    }

    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> at <paramref name="at"/>, wrapping past the end when <paramref name="wrap"/>.</summary>
    public static void Mix(float[] dst, float[] src, int at, float gain, bool wrap)
    {
        for (int i = 0; i < src.Length; i++)
        {
            int j = at + i;
            if (wrap) j %= dst.Length;
            else if (j >= dst.Length) break;
            if (j >= 0) dst[j] += src[i] * gain;
        }
    }

    public static void LowPass(float[] x, float cutoff)
    {
        float a = 1f - MathF.Exp(-TwoPi * cutoff / Rate);
        float y = 0f;
        for (int i = 0; i < x.Length; i++) x[i] = y += a * (x[i] - y);
    }

    /// <summary>A low-pass over a loop: the filter is primed with the loop's end so its start joins it.</summary>
    public static void LoopLowPass(float[] x, float cutoff)
    {
        float a = 1f - MathF.Exp(-TwoPi * cutoff / Rate);
        float y = 0f;
        for (int i = Math.Max(0, x.Length - 4096); i < x.Length; i++) y += a * (x[i] - y);
        for (int i = 0; i < x.Length; i++) x[i] = y += a * (x[i] - y);
    }

    public static void HighPass(float[] x, float cutoff)
    {
        float a = 1f - MathF.Exp(-TwoPi * cutoff / Rate);
        float low = 0f;
        for (int i = 0; i < x.Length; i++)
        {
            low += a * (x[i] - low);
            x[i] -= low;
        }
    }

    /// <summary>Echoes that wrap around a loop, so the loop's end flows into its start.</summary>
    public static void LoopEcho(float[] x, int delay, float feedback, int taps)
    {
        var dry = (float[])x.Clone();
        float g = feedback;
        for (int k = 1; k <= taps; k++, g *= feedback)
            for (int i = 0; i < x.Length; i++) x[(i + k * delay) % x.Length] += dry[i] * g;
    }

    public static void Normalize(float[] x, float peak)
    {
        float max = 0f;
        foreach (float v in x) max = Math.Max(max, Math.Abs(v));
        if (max < 1e-6f) return;
        float g = peak / max;
        for (int i = 0; i < x.Length; i++) x[i] *= g;
    }

    /// <summary>Short fades so a one-shot starts and ends at silence.</summary>
    public static void Fade(float[] x, float inSeconds, float outSeconds)
    {
        int a = Math.Min(x.Length, Samples(inSeconds)), b = Math.Min(x.Length, Samples(outSeconds));
        for (int i = 0; i < a; i++) x[i] *= i / (float)a;
        for (int i = 0; i < b; i++) x[x.Length - 1 - i] *= i / (float)b;
    }

    /// <summary>White noise from a seed.</summary>
    public static float[] Noise(int length, ulong seed)
    {
        var r = new Art.Rng(seed);
        var n = new float[length];
        for (int i = 0; i < length; i++) n[i] = r.NextFloat() * 2f - 1f;
        return n;
    }
}
