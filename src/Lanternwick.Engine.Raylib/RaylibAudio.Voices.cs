/*
 * Plays short sound effects, several copies at once, through handles that go stale once their
 * voice is reused. Loading appends a clip and returns its 1-based position; playing picks an idle
 * voice, adds an alias, or takes over the oldest, then stamps that voice with a new handle.
 * Stopping and querying decode the handle to find the voice again. Loops depend on the device's
 * Update being called regularly, since it restarts them from here.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

public sealed partial class RaylibAudio
{
    /// <summary>Voices of one sound that can sound at once; a further play takes over the oldest.</summary>
    public const int MaxVoicesPerSound = 8;

    /// <summary>
    /// A handle holds the slot in its low 4 bits, the clip index in the next 12 and the serial
    /// above. Slots must stay below 16, or they would spill into the clip bits.
    /// </summary>
    private const int SlotBits = 4, ClipBits = 12;
    private const int MaxClips = (1 << ClipBits) - 1;

    private readonly List<SoundClip> _clips = new(64);
    private int _serial;
    private long _plays;

    public int LoadSound(string filePath)
    {
        if (_clips.Count >= MaxClips)
        {
            Log.Error($"Too many sounds loaded; '{filePath}' is not.");
            return 0;
        }
        if (!File.Exists(filePath))
        {
            Log.Warning($"No sound file '{filePath}'.");
            return 0;
        }
        var sound = RL.LoadSound(filePath);
        if (!RL.IsSoundValid(sound))
        {
            Log.Warning($"Cannot open the sound '{filePath}'.");
            return 0;
        }
        _clips.Add(new SoundClip(sound));
        return _clips.Count;
    }

    public int PlaySound(int sound, float volume, float pitch, bool loop)
    {
        if (sound <= 0 || sound > _clips.Count) return 0;
        var clip = _clips[sound - 1];
        int slot = clip.FreeSlot();
        if (slot < 0)
        {
            if (clip.Voices.Count < MaxVoicesPerSound)
            {
                clip.Voices.Add(new Voice { Sound = RL.LoadSoundAlias(clip.Base) });
                slot = clip.Voices.Count - 1;
            }
            else slot = clip.OldestSlot();
        }

        var v = clip.Voices[slot];
        // The serial runs from 1 to 32767 and wraps to 1, so a handle is never 0 and stays
        // positive in 31 bits. Sound 3 in slot 2 with serial 1 gives 65536 + 32 + 2 = 65570.
        _serial = _serial % 0x7FFF + 1;
        v.Handle = (_serial << (ClipBits + SlotBits)) | ((sound - 1) << SlotBits) | slot;
        v.Loop = loop;
        v.StartedAt = ++_plays;
        // Voice is a struct, so the changed copy must be written back to the list.
        clip.Voices[slot] = v;
        RL.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        RL.SetSoundPitch(v.Sound, Math.Max(0.01f, pitch));
        RL.PlaySound(v.Sound);
        return v.Handle;
    }

    public void StopVoice(int voice)
    {
        if (!TryFind(voice, out var clip, out int slot)) return;
        var v = clip.Voices[slot];
        RL.StopSound(v.Sound);
        // Clearing the handle makes later calls with it miss, and clearing Loop keeps UpdateVoices
        // from restarting the voice.
        v.Handle = 0;
        v.Loop = false;
        clip.Voices[slot] = v;
    }

    public bool IsVoicePlaying(int voice)
    {
        if (!TryFind(voice, out var clip, out int slot)) return false;
        var v = clip.Voices[slot];
        // A loop counts as playing even in the gap between its end and the next restart.
        return v.Loop || RL.IsSoundPlaying(v.Sound);
    }

    private bool TryFind(int voice, out SoundClip clip, out int slot)
    {
        clip = null!;
        slot = voice & ((1 << SlotBits) - 1);
        int index = (voice >> SlotBits) & MaxClips;
        if (voice <= 0 || index >= _clips.Count) return false;
        clip = _clips[index];
        // The whole handle is compared, so one from an earlier play in this slot finds nothing.
        return slot < clip.Voices.Count && clip.Voices[slot].Handle == voice;
    }

    /// <summary>Looping voices start again when they reach their end.</summary>
    private void UpdateVoices()
    {
        for (int c = 0; c < _clips.Count; c++)
        {
            var voices = _clips[c].Voices;
            for (int i = 0; i < voices.Count; i++)
            {
                var v = voices[i];
                if (v.Loop && v.Handle != 0 && !RL.IsSoundPlaying(v.Sound)) RL.PlaySound(v.Sound);
            }
        }
    }

    private void StopAndUnloadSounds()
    {
        foreach (var clip in _clips)
        {
            for (int i = 0; i < clip.Voices.Count; i++)
            {
                RL.StopSound(clip.Voices[i].Sound);
                // Voice 0 is the base sound, so only later slots are aliases; they go first
                // because they share its samples.
                if (i > 0) RL.UnloadSoundAlias(clip.Voices[i].Sound);
            }
            RL.UnloadSound(clip.Base);
        }
        _clips.Clear();
    }

    private struct Voice
    {
        public Sound Sound;
        public int Handle;
        public bool Loop;
        public long StartedAt;
    }

    /// <summary>A loaded sound and its voices; voice 0 is the sound itself, the others share its samples.</summary>
    private sealed class SoundClip
    {
        public SoundClip(Sound sound)
        {
            Base = sound;
            Voices.Add(new Voice { Sound = sound });
        }

        public Sound Base { get; }
        public List<Voice> Voices { get; } = new(MaxVoicesPerSound);

        public int FreeSlot()
        {
            // A looping voice is never free, even when it has run out and awaits its restart.
            for (int i = 0; i < Voices.Count; i++)
                if (!Voices[i].Loop && !RL.IsSoundPlaying(Voices[i].Sound)) return i;
            return -1;
        }

        public int OldestSlot()
        {
            int best = 0;
            for (int i = 1; i < Voices.Count; i++)
                if (Voices[i].StartedAt < Voices[best].StartedAt) best = i;
            return best;
        }
    }
}
