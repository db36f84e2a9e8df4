/*
 * Maps an effect kind to its recipe and returns finished samples. Make is the entry point: melodic
 * effects go through Tones, which borrows the instruments, while the others use the noise recipes
 * or a plain Blip. Whatever comes back is faded and then normalised in place. Recipes therefore
 * need not agree on loudness, and a note's velocity only sets its balance against the other notes
 * of the same effect.
 */
using static Lanternwick.Content.Audio.Synth;

namespace Lanternwick.Content.Audio;

/// <summary>Short effects made from tones, noise and envelopes.</summary>
internal static partial class SfxBank
{
    /// <summary>
    /// EatSlurp has no arm of its own and is served by the default, as is a value outside the enum.
    /// </summary>
    public static float[] Make(SfxKind kind, ulong seed)
    {
        var x = kind switch
        {
            SfxKind.Refuse => Tones(seed, (0.0, 0.11, 52f, Voice.Lead, 0.8f), (0.13, 0.18, 47f, Voice.Lead, 0.8f)),
            SfxKind.Gain => Tones(seed, (0.0, 0.08, 83f, Voice.Bell, 0.7f), (0.07, 0.3, 88f, Voice.Bell, 0.9f)),
            SfxKind.Tap => Blip(0.06f, 900f, 500f, 0.9f),
            SfxKind.QuestDone => Tones(seed, (0.0, 0.1, 72f, Voice.Marimba, 0.8f), (0.1, 0.1, 76f, Voice.Marimba, 0.8f), (0.2, 0.1, 79f, Voice.Marimba, 0.8f), (0.3, 0.35, 84f, Voice.Bell, 1f)),
            SfxKind.Trash => Trash(seed),
            SfxKind.Promotion => Tones(seed, (0.0, 0.35, 79f, Voice.Bell, 1f), (0.3, 0.6, 72f, Voice.Bell, 0.9f)),
            SfxKind.BurpSmall => Burp(seed, 0.28f, 150f),
            SfxKind.BurpHappy => Concat(Burp(seed, 0.3f, 130f), Tones(seed, (0.05, 0.18, 76f, Voice.Flute, 0.5f), (0.2, 0.25, 81f, Voice.Flute, 0.5f))),
            SfxKind.BurpBig => Burp(seed, 0.55f, 95f),
            SfxKind.WashBowl => Water(seed, 0.9f),
            SfxKind.WipeTable => Wipe(seed),
            SfxKind.Coin => Tones(seed, (0.0, 0.05, 88f, Voice.Bell, 0.6f), (0.05, 0.25, 95f, Voice.Bell, 0.8f)),
            SfxKind.Celebrate => Tones(seed, (0.0, 0.12, 72f, Voice.Bell, 0.7f), (0.12, 0.12, 76f, Voice.Bell, 0.7f), (0.24, 0.12, 79f, Voice.Bell, 0.7f), (0.36, 0.5, 84f, Voice.Bell, 1f), (0.36, 0.5, 88f, Voice.Bell, 0.6f)),
            SfxKind.LevelUp => Tones(seed, (0.0, 0.09, 67f, Voice.Lead, 0.6f), (0.09, 0.09, 72f, Voice.Lead, 0.6f), (0.18, 0.09, 76f, Voice.Lead, 0.6f), (0.27, 0.4, 79f, Voice.Lead, 0.7f)),
            SfxKind.Logo => Tones(seed, (0.0, 0.25, 72f, Voice.Bell, 0.8f), (0.2, 0.25, 79f, Voice.Bell, 0.8f), (0.4, 0.9, 84f, Voice.Bell, 1f), (0.4, 0.9, 76f, Voice.Pad, 0.4f)),
            SfxKind.CookBoil => Bubbles(seed, 1.6f, 0.4f),
            SfxKind.CookFry => Sizzle(seed, 1.6f, 5000f, 0.9f),
            SfxKind.CookGrill => Sizzle(seed, 1.6f, 3000f, 0.6f),
            SfxKind.CookOven => Oven(seed),
            SfxKind.CookWok => Wok(seed),
            SfxKind.EatSpoon => Chews(seed, 1.2f, 3, clink: true),
            SfxKind.EatFork => Chews(seed, 1.2f, 3, clink: true),
            SfxKind.EatCrunch => Crunch(seed),
            SfxKind.EatSip => Sip(seed),
            _ => Slurp(seed),
        };
        // The fade goes first, so that the level is set on the sound as it will be heard.
        Fade(x, 0.003f, 0.02f);
        Normalize(x, 0.85f);
        return x;
    }

    /// <summary>
    /// Times are in seconds and Note is a MIDI number. At least one note is needed, because Max
    /// throws on an empty list.
    /// </summary>
    private static float[] Tones(ulong seed, params (double At, double Len, float Note, Voice Voice, float Vel)[] notes)
    {
        // The longest release an instrument adds is 0.6 s, so 0.7 leaves room for the last note to
        // ring out. Gain ends at 0.37 s and gets a buffer of 1.07 s, which Trim then shortens.
        var end = notes.Max(n => n.At + n.Len) + 0.7;
        var x = new float[Samples(end)];
        foreach (var n in notes) Mix(x, Instruments.Note(n.Voice, n.Note, (float)n.Len, n.Vel, seed + (ulong)n.Note), Samples(n.At), 1f, wrap: false);
        return Trim(x);
    }

    /// <summary>
    /// The pitch glides from f0 to f1 with a 15 ms time constant: Tap starts at 900 Hz, is near 647
    /// Hz after 15 ms and settles at 500 Hz.
    /// </summary>
    private static float[] Blip(float len, float f0, float f1, float vel)
    {
        var x = new float[Samples(len + 0.02)];
        double ph = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float t = i / (float)Rate;
            ph += (f1 + (f0 - f1) * MathF.Exp(-t / 0.015f)) / Rate;
            x[i] = Sine(ph) * Env(t, 0.001f, len * 0.4f) * vel;
        }
        return x;
    }

    /// <summary>
    /// Lays both sounds over each other from the first sample, and the result is as long as the
    /// longer one. In BurpHappy the flute notes therefore sound during the burp, placed by their
    /// own start times.
    /// </summary>
    private static float[] Concat(float[] a, float[] b)
    {
        var x = new float[Math.Max(a.Length, b.Length)];
        Mix(x, a, 0, 1f, false);
        Mix(x, b, 0, 1f, false);
        return x;
    }

    /// <summary>Drops the silent tail a long release leaves.</summary>
    private static float[] Trim(float[] x)
    {
        int end = x.Length;
        while (end > 1 && MathF.Abs(x[end - 1]) < 0.0005f) end--;
        // Keeps at least 64 samples, or the whole buffer if it is shorter, so a silent sound does
        // not shrink to almost nothing.
        return x[..Math.Max(end, Math.Min(x.Length, 64))];
    }
}
