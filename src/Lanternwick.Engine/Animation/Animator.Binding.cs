/*
 * Turns the controller's states into what the frame step reads: a BoundState per state, holding
 * its script instances and its tracks. Bind builds the scripts and resets playback, while
 * ResolveTracks only refills the tracks, so Start can repeat it without disturbing the running
 * state. BindClip looks up each curve's target and merges curves of one target and group into one
 * track, which ApplyPose later writes. BoundState entries share their index with the controller's
 * states, and a miss sets _missingTargets, which makes Start look again.
 */
namespace Lanternwick.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Resolves every state's clip against this object's hierarchy and builds the state scripts, then
    /// starts at the default state. Missing children or components are logged and their curves skipped.
    /// </summary>
    private void Bind(bool resetParameters)
    {
        var c = _controller!;
        c.Seal();
        // Values set before the bind survive unless a reset is asked for; a changed parameter
        // count forces one, because slots are matched by index.
        if (resetParameters || _params.Length != c.Parameters.Count) ResetParameters();

        var bound = new BoundState[c.States.Count];
        for (int i = 0; i < bound.Length; i++)
        {
            var state = c.States[i];
            var behaviours = new StateMachineBehaviour[state.BehaviourFactories.Count];
            for (int k = 0; k < behaviours.Length; k++) behaviours[k] = state.BehaviourFactories[k]();
            bound[i] = new BoundState(behaviours);
        }
        // Must be assigned before ResolveTracks, which writes the tracks into these entries.
        _bound = bound;
        // Before its first frame the object may still be getting its children: what is missing now is
        // looked for again at Start, and only then reported.
        ResolveTracks(warn: Started);

        // Tells a step that is running callbacks, such as an event handler that called Rebind, to
        // stop instead of going on with the old state.
        _serial++;
        _pendingState = -1;
        // With no default state this stays -1 and Advance returns early, so nothing plays until
        // another bind finds one.
        _state = c.defaultState?.Index ?? -1;
        _time = 0;
        _fresh = true;
        // The enter callbacks wait for the first Advance, so they don't run inside Awake or the
        // controller setter.
        _needsEnter = _state >= 0;
    }

    /// <summary>Resolves the curve targets of every state, keeping the state and the scripts.</summary>
    private void ResolveTracks(bool warn)
    {
        // Cleared first because BindClip only ever sets it; after the loop it speaks for this pass
        // alone.
        _missingTargets = false;
        var c = _controller!;
        // States that play the same clip share one track array, so its targets are looked up, and
        // its misses logged, for one of them only.
        var byClip = new Dictionary<AnimationClip, BoundTrack[]>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < c.States.Count; i++)
        {
            BoundTrack[] tracks = [];
            // A state without a clip keeps the empty array, which ApplyPose relies on to return
            // before it touches the null motion.
            if (c.States[i].motion is { } clip && !byClip.TryGetValue(clip, out tracks!))
            {
                tracks = BindClip(clip, warn);
                byClip[clip] = tracks;
            }
            _bound![i].Tracks = tracks;
        }
    }

    private BoundTrack[] BindClip(AnimationClip clip, bool warn)
    {
        var tracks = new List<BoundTrack>();
        var resolved = new Dictionary<string, Transform?>();
        foreach (var curve in clip.Curves)
        {
            var target = Resolve(clip, curve.Path, resolved, warn);
            if (target is null) continue;
            var (group, channel) = GroupOf(curve.Property);
            var track = Track(tracks, group, target);
            if (group == BoundTrack.Group.Color)
            {
                // Looked up by the first colour curve of the track and reused by the others.
                track.ColorTarget ??= target.gameObject.GetComponent<IColorTarget>();
                if (track.ColorTarget is null)
                {
                    _missingTargets = true;
                    if (warn) Log.Warning($"Animator on '{name}': clip '{clip.name}' tints '{PathName(curve.Path)}', which has nothing to colour.");
                    // The track was added before its colour target was known; taking it out keeps
                    // a track with nothing to write to from reaching ApplyPose.
                    tracks.Remove(track);
                    continue;
                }
            }
            // A later curve for the same property and target replaces the earlier one.
            track.Channels[channel] = curve.Curve;
        }
        foreach (var curve in clip.SpriteCurves)
        {
            var target = Resolve(clip, curve.Path, resolved, warn);
            if (target is null) continue;
            var spriteTarget = target.gameObject.GetComponent<ISpriteTarget>();
            if (spriteTarget is null)
            {
                _missingTargets = true;
                if (warn) Log.Warning($"Animator on '{name}': clip '{clip.name}' swaps sprites on '{PathName(curve.Path)}', which shows none.");
                continue;
            }
            var track = Track(tracks, BoundTrack.Group.Sprite, target);
            track.SpriteTarget = spriteTarget;
            track.Sprites = curve.Curve;
        }
        return tracks.ToArray();
    }

    /// <summary>The object at the path below this one; a missing one is logged once per clip.</summary>
    private Transform? Resolve(AnimationClip clip, string path, Dictionary<string, Transform?> resolved, bool warn)
    {
        // A null result is cached too, so several curves on one missing path give one warning.
        if (resolved.TryGetValue(path, out var known)) return known;
        var target = path.Length == 0 ? transform : transform.Find(path);
        if (target is null) _missingTargets = true;
        if (target is null && warn) Log.Warning($"Animator on '{name}': clip '{clip.name}' animates '{path}', which is not below it.");
        resolved[path] = target;
        return target;
    }

    private static string PathName(string path) => path.Length == 0 ? "(itself)" : path;

    /// <summary>The track of that group on that target, made when missing: curves of one target share a write.</summary>
    private static BoundTrack Track(List<BoundTrack> tracks, BoundTrack.Group group, Transform target)
    {
        foreach (var t in tracks)
            if (t.Kind == group && t.Target == target) return t;
        var made = new BoundTrack(group, target);
        tracks.Add(made);
        return made;
    }

    /// <summary>
    /// Curves that share a group share a track: LocalPosition on one path yields (Position, 0) and
    /// (Position, 1), one track with two channels. Sprites come from SpriteCurves instead, and an
    /// unmapped property throws, which ends the bind.
    /// </summary>
    private static (BoundTrack.Group group, int channel) GroupOf(AnimatedProperty p) => p switch
    {
        AnimatedProperty.LocalPositionX => (BoundTrack.Group.Position, 0),
        AnimatedProperty.LocalPositionY => (BoundTrack.Group.Position, 1),
        AnimatedProperty.LocalPositionZ => (BoundTrack.Group.Position, 2),
        AnimatedProperty.LocalScaleX => (BoundTrack.Group.Scale, 0),
        AnimatedProperty.LocalScaleY => (BoundTrack.Group.Scale, 1),
        AnimatedProperty.LocalScaleZ => (BoundTrack.Group.Scale, 2),
        AnimatedProperty.RotationZ => (BoundTrack.Group.Rotation, 0),
        AnimatedProperty.ColorR => (BoundTrack.Group.Color, 0),
        AnimatedProperty.ColorG => (BoundTrack.Group.Color, 1),
        AnimatedProperty.ColorB => (BoundTrack.Group.Color, 2),
        AnimatedProperty.ColorA => (BoundTrack.Group.Color, 3),
        AnimatedProperty.Active => (BoundTrack.Group.Active, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(p), p, null),
    };
}
