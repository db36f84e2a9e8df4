/*
 * Holds the tunes as plain data for the composer. Keys are MIDI note numbers, and scales and chord
 * roots are semitone offsets from the key. The seed steers the melody draws and the noise, so
 * changing it gives another tune over the same chords.
 */
namespace Lanternwick.Content.Audio;

/// <summary>
/// Chooses the drum pattern and the bass steps; None has no drums and one long bass note per bar.
/// </summary>
internal enum Groove { None, Soft, Upbeat, Funk, Taiko }

/// <summary>
/// Pad and Tremolo hold their chords with the Pad voice whatever Chords says. Tremolo also repeats
/// the lead, but only a Pluck lead.
/// </summary>
internal enum Comp { Pad, Stabs, Arpeggio, Tremolo }

/// <summary>
/// A looping tune: tempo, key, one chord per bar (root offset in semitones and whether it is minor),
/// and the voices that play it.
/// </summary>
internal sealed record Song(
    string Name, int Bpm, int Key, int[] Scale, (int Root, bool Minor, bool Seventh)[] Bars,
    Voice Lead, Voice Chords, Comp Comp, Groove Groove, float LeadGain, ulong Seed)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Pentatonic = [0, 3, 5, 7, 10];

    /// <summary>
    /// Shorthand for one bar: the capital makes a major chord and the small letter a minor one.
    /// </summary>
    private static (int, bool, bool) M(int root, bool seventh = false) => (root, false, seventh);
    private static (int, bool, bool) m(int root, bool seventh = false) => (root, true, seventh);

    /// <summary>
    /// Any stage outside 0 to 3 gets the last tune.
    /// </summary>
    public static Song StageMusic(int stage) => stage switch
    {
        0 => new("snackbar", 126, 60, Major, [M(0), m(9), M(5), M(7), M(0), m(9), M(5, true), M(7, true)], Voice.Lead, Voice.Pluck, Comp.Stabs, Groove.Upbeat, 0.55f, 11),
        1 => new("harbour", 105, 67, Major, [M(0), M(5), M(0), M(7)], Voice.Flute, Voice.Pluck, Comp.Arpeggio, Groove.Soft, 0.6f, 12),
        2 => new("trattoria", 100, 57, Minor, [m(0), m(5), M(10), M(3)], Voice.Pluck, Voice.Pad, Comp.Tremolo, Groove.Soft, 0.7f, 13),
        3 => new("izakaya", 90, 62, Pentatonic, [m(0), m(5), m(0), M(10)], Voice.Pluck, Voice.Marimba, Comp.Arpeggio, Groove.Taiko, 0.7f, 14),
        _ => new("patisserie", 84, 65, Major, [M(0, true), m(9, true), m(2, true), M(7, true)], Voice.Bell, Voice.EPiano, Comp.Stabs, Groove.Soft, 0.55f, 15),
    };

    public static Song Promotion(int kind) => kind == 0
        ? new("promotion_sns", 140, 62, Major, [M(0), M(7), m(9), M(5), M(0), M(7), M(5), M(7, true)], Voice.Lead, Voice.Pad, Comp.Arpeggio, Groove.Upbeat, 0.5f, 21)
        : new("promotion_video", 126, 64, Minor, [m(0, true), M(5, true), m(0, true), M(5, true), m(0, true), M(5, true), M(8), M(10, true)], Voice.Lead, Voice.EPiano, Comp.Stabs, Groove.Funk, 0.5f, 22);

    public static Song Intro() => new("intro", 75, 60, Major, [M(0), m(9), M(5), M(7)], Voice.Bell, Voice.Pad, Comp.Pad, Groove.None, 0.6f, 31);
}
