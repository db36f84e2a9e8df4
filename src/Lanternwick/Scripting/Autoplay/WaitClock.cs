using Lanternwick.Engine;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Scripting.Autoplay;

/// <summary>
/// How long guests, orders, dishes, tables, sinks and payments have waited for anyone: each object's
/// wait starts when it begins to wait in one way and ends when someone (a worker or the player) takes it.
/// </summary>
internal sealed class WaitClock
{
    private readonly Dictionary<Behaviour, (int kind, float since)> _waiting = new();
    private readonly List<Behaviour> _ended = new();

    public float LongestSec { get; private set; }

    /// <summary>Looks at every object once; <paramref name="now"/> is the game time in seconds.</summary>
    public void Look(IReadOnlyList<TouchableInGameObject> touchables, IReadOnlyList<CustomerCtrl> customers, float now)
    {
        for (int i = 0; i < touchables.Count; i++)
        {
            var t = touchables[i];
            var kind = t.gameObject.activeInHierarchy ? WorldTargetFinder.Classify(t) : TargetKind.None;
            // Rubbish and the rest icon wait for no worker: they are the player's alone.
            Note(t, kind is TargetKind.Trash or TargetKind.Rest or TargetKind.OfflineReward ? 0 : (int)kind, now);
        }
        for (int i = 0; i < customers.Count; i++)
        {
            var c = customers[i];
            Note(c, c.gameObject.activeInHierarchy && c._state == CustomerCtrl.State.Waiting ? -1 : 0, now);
        }
        // PERF: ended waits are dropped after the walk; the lists keep their room.
        for (int i = 0; i < _ended.Count; i++) _waiting.Remove(_ended[i]);
        _ended.Clear();
    }

    private void Note(Behaviour who, int kind, float now)
    {
        bool known = _waiting.TryGetValue(who, out var wait);
        if (kind == 0)
        {
            if (known) _ended.Add(who);
            return;
        }
        if (!known || wait.kind != kind)
        {
            _waiting[who] = (kind, now);
            return;
        }
        LongestSec = MathF.Max(LongestSec, now - wait.since);
    }
}
