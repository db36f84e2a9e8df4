/*
 * Turns a Song into one buffer holding a seamless loop. Render walks the bars in order and lets
 * Chords, Bass and Drums add straight into the mix, while the melody goes into a buffer of its own
 * so that it alone can be echoed. PickNote chooses the melody, and its previous pitch carries over
 * from bar to bar. Positions are sample offsets built from the bar start and a whole number of
 * samples per beat. Filtering and levelling come after the parts are summed.
 */
using static Lanternwick.Content.Audio.Synth;

namespace Lanternwick.Content.Audio;

/// <summary>
/// Renders a <see cref="Song"/> into a loop of whole bars. Notes that ring past the end are wrapped to
/// the start, so the loop joins without a seam.
/// </summary>
internal static class MusicComposer
{
    /// <summary>
    /// Note starts in eighths, 0 to 7. Each pattern begins on 0, so a bar opens with a lead note.
    /// </summary>
    private static readonly int[][] _rhythms =
    [
        [0, 2, 4, 6], [0, 3, 4, 6], [0, 1, 2, 4, 6], [0, 2, 3, 4], [0, 4, 6], [0, 2, 4, 5, 6], [0, 6],
    ];

    public static float[] Render(Song song)
    {
        // Rounding once, here, makes each bar start an exact multiple of the beat and the buffer
        // an exact number of bars.
        int spb = (int)Math.Round(Rate * 60.0 / song.Bpm);
        int eighth = spb / 2;
        int bars = song.Bars.Length;
        var mix = new float[spb * 4 * bars];
        var lead = new float[mix.Length];
        // Rhythms and pitches share this generator, so an added or moved draw changes the melody
        // from that point on.
        var r = new Art.Rng(song.Seed);
        float beat = spb / (float)Rate;
        // Zero stands for "no note yet"; PickNote replaces it on its first call.
        int prev = 0;
        for (int bar = 0; bar < bars; bar++)
        {
            var (root, minor, seventh) = song.Bars[bar];
            int chordRoot = song.Key + root;
            int[] chord = minor ? [0, 3, 7] : [0, 4, 7];
            if (seventh) chord = [.. chord, minor ? 10 : 10];
            int at = bar * 4 * spb;
            Chords(mix, song, chordRoot, chord, at, spb, r, bar);
            Bass(mix, song, chordRoot, at, spb, bar);
            Drums(mix, song, at, spb, r, bar);
            // The final bar has a fixed rhythm, which leaves its last note half a bar to ring.
            var rhythm = bar == bars - 1 ? [0, 2, 4] : _rhythms[r.Next(_rhythms.Length)];
            for (int k = 0; k < rhythm.Length; k++)
            {
                int step = rhythm[k];
                int next = k + 1 < rhythm.Length ? rhythm[k + 1] : 8;
                bool strong = step % 4 == 0;
                int note = PickNote(song, chordRoot, chord, ref prev, strong, r, last: bar == bars - 1 && k == rhythm.Length - 1);
                // Gaps are in eighths, hence the 0.5, and 8% is left as a breath between notes: a
                // gap of 2 at 120 bpm sounds for 0.46 s.
                float len = (next - step) * beat * 0.5f * 0.92f;
                var buf = Instruments.Note(song.Lead, note, len, strong ? 0.9f : 0.7f, song.Seed + (ulong)(bar * 16 + step));
                Mix(lead, buf, at + step * eighth, song.LeadGain, wrap: true);
                // Softer sixteenths fill the time up to the next note: a gap of 2 adds three after
                // the first stroke.
                if (song.Comp == Comp.Tremolo && song.Lead == Voice.Pluck)
                    for (int rep = 1; rep < (next - step) * 2; rep++)
                        Mix(lead, Instruments.Note(Voice.Pluck, note, 0.1f, 0.45f, song.Seed + (ulong)(bar * 64 + step * 4 + rep)), at + step * eighth + rep * eighth / 2, song.LeadGain, wrap: true);
            }
        }
        // The delay is three quarters of a beat. The echo must run before the lead joins the mix,
        // or chords and drums would echo too.
        LoopEcho(lead, (int)(spb * 0.75), 0.28f, 3);
        for (int i = 0; i < mix.Length; i++) mix[i] += lead[i];
        LoopLowPass(mix, 7000f);
        // Levelling comes last because the sum and the filter both change the peak.
        Normalize(mix, 0.8f);
        return mix;
    }

    /// <summary>
    /// Draws one of the (up to) four candidates nearest the previous pitch, so the melody moves in
    /// small steps. Strong steps accept chord tones only; weak ones may use the whole scale over
    /// two octaves.
    /// </summary>
    private static int PickNote(Song song, int chordRoot, int[] chord, ref int prev, bool strong, Art.Rng r, bool last)
    {
        int baseNote = song.Key + 12;
        var candidates = new List<int>();
        for (int oct = 0; oct < 2; oct++)
            foreach (int deg in song.Scale)
            {
                int n = baseNote + oct * 12 + deg;
                // Semitones above the chord root, folded into 0 to 11; the second % covers a
                // negative difference. With key 60 and chord root 67, note 72 gives 5 and is no
                // chord tone, while 74 gives 7, the fifth.
                int rel = ((n - chordRoot) % 12 + 12) % 12;
                if (strong && !chord.Contains(rel)) continue;
                candidates.Add(n);
            }
        if (last)
        {
            // End the phrase on the chord's root so the loop turns over cleanly.
            var roots = candidates.Where(n => ((n - chordRoot) % 12 + 12) % 12 == 0).ToList();
            if (roots.Count > 0) candidates = roots;
        }
        // A strong step finds nothing when the scale and the chord share no tone, so the scale's
        // first octave steps in.
        if (candidates.Count == 0) candidates = song.Scale.Select(d => baseNote + d).ToList();
        if (prev == 0) prev = baseNote + 4;
        // A lambda cannot capture a ref parameter, so the sort below needs this copy.
        int p = prev;
        var near = candidates.OrderBy(n => Math.Abs(n - p)).Take(4).ToList();
        prev = near[r.Next(near.Count)];
        return prev;
    }

    private static void Chords(float[] mix, Song song, int root, int[] chord, int at, int spb, Art.Rng r, int bar)
    {
        // Chords on an offset of -1 or more stay where they are, and lower ones go up an octave:
        // in key 60, root 69 stays and root 55 becomes 67.
        int low = root + 12 > song.Key + 10 ? root : root + 12;
        switch (song.Comp)
        {
            case Comp.Pad or Comp.Tremolo:
                foreach (int iv in chord) Mix(mix, Instruments.Note(Voice.Pad, low + iv, 4f * spb / Rate, 0.22f, song.Seed), at, 1f, wrap: true);
                break;
            case Comp.Stabs:
                for (int beat = 0; beat < 4; beat++)
                {
                    // Upbeat leaves beats 0 and 2 to the kick and stabs on 1 and 3; the quiet pad
                    // further down fills the holes.
                    if (song.Groove == Groove.Upbeat && beat % 2 == 0) continue;
                    int offset = beat * spb + (song.Groove == Groove.Funk ? spb / 2 : 0);
                    foreach (int iv in chord) Mix(mix, Instruments.Note(song.Chords, low + iv, 0.18f, 0.32f, song.Seed + (ulong)(bar * 4 + beat + iv)), at + offset, 1f, wrap: true);
                }
                if (song.Groove == Groove.Upbeat)
                    foreach (int iv in chord) Mix(mix, Instruments.Note(Voice.Pad, low + iv, 4f * spb / Rate, 0.1f, song.Seed), at, 1f, wrap: true);
                break;
            default:
                int[] order = [0, 1, 2, 1, 0, 2, 1, 2];
                for (int step = 0; step < 8; step++)
                {
                    // The figure climbs and falls through the chord. Only step 4 meets both
                    // conditions, so the second half starts with the root an octave up.
                    int iv = chord[order[step] % chord.Length] + (step >= 4 && order[step] == 0 ? 12 : 0);
                    Mix(mix, Instruments.Note(song.Chords, low + iv, 0.22f, 0.36f, song.Seed + (ulong)(bar * 8 + step)), at + step * spb / 2, 1f, wrap: true);
                }
                break;
        }
    }

    private static void Bass(float[] mix, Song song, int root, int at, int spb, int bar)
    {
        // Two octaves below the chord, then raised until it reaches at least 33: root 60 gives 36,
        // and root 52 gives 28, which becomes 40.
        int b = root - 24;
        while (b < 33) b += 12;
        int[] steps = song.Groove switch
        {
            Groove.Funk => [0, 3, 4, 6, 7],
            Groove.Upbeat => [0, 2, 4, 6],
            Groove.None => [0],
            _ => [0, 4],
        };
        foreach (int s in steps)
        {
            // In Upbeat the bar's last bass note moves to the fifth, seven semitones up.
            int note = s == 6 && song.Groove != Groove.Funk ? b + 7 : b;
            float len = (song.Groove == Groove.None ? 3.5f : 0.9f) * spb / Rate;
            Mix(mix, Instruments.Note(Voice.Bass, note, len, 0.55f, song.Seed + (ulong)(bar * 8 + s)), at + s * spb / 2, 1f, wrap: true);
        }
    }

    /// <summary>
    /// Lays one bar of hits, with positions in beats, eighths or sixteenths from its start.
    /// Groove.None matches no case and stays without drums.
    /// </summary>
    private static void Drums(float[] mix, Song song, int at, int spb, Art.Rng r, int bar)
    {
        ulong seed = song.Seed * 131 + (ulong)bar;
        switch (song.Groove)
        {
            case Groove.Upbeat:
                for (int b = 0; b < 4; b++) Mix(mix, Instruments.Kick(0.7f), at + b * spb, 1f, true);
                for (int b = 1; b < 4; b += 2) Mix(mix, Instruments.Snare(0.45f, seed + (ulong)b), at + b * spb, 1f, true);
                for (int e = 0; e < 8; e++) Mix(mix, Instruments.Hat(e % 2 == 1 ? 0.25f : 0.14f, seed + 10 + (ulong)e), at + e * spb / 2, 1f, true);
                break;
            case Groove.Funk:
                // Kicks on eighths 0, 3 and 5 fall around the snare, which holds 2 and 6, the
                // second and fourth beats.
                foreach (int s in new[] { 0, 3, 5 }) Mix(mix, Instruments.Kick(0.7f), at + s * spb / 2, 1f, true);
                foreach (int s in new[] { 2, 6 }) Mix(mix, Instruments.Snare(0.5f, seed + (ulong)s), at + s * spb / 2, 1f, true);
                for (int e = 0; e < 16; e++) Mix(mix, Instruments.Hat(e % 2 == 0 ? 0.16f : 0.09f, seed + 20 + (ulong)e, 0.03f), at + e * spb / 4, 1f, true);
                break;
            case Groove.Soft:
                Mix(mix, Instruments.Kick(0.45f), at, 1f, true);
                Mix(mix, Instruments.Kick(0.35f), at + 2 * spb, 1f, true);
                for (int e = 0; e < 8; e++) Mix(mix, Instruments.Shaker(e % 2 == 1 ? 0.2f : 0.12f, seed + 30 + (ulong)e), at + e * spb / 2, 1f, true);
                break;
            case Groove.Taiko:
                Mix(mix, Instruments.Kick(0.8f), at, 1f, true);
                Mix(mix, Instruments.Kick(0.5f), at + 3 * spb / 2, 1f, true);
                Mix(mix, Instruments.Kick(0.6f), at + 2 * spb, 1f, true);
                for (int b = 0; b < 4; b++) Mix(mix, Instruments.Hat(0.12f, seed + 40 + (ulong)b, 0.08f), at + b * spb + spb / 2, 1f, true);
                break;
        }
    }
}
