using System.Diagnostics;

namespace Lanternwick.Game.Data;

/// <summary>
/// Writes the save files on a thread of its own, so that no frame waits on a disk flush. The frame
/// hands over a copy of each marked file's body; the writer enciphers, writes, flushes and renames
/// it and flushes the folder (<see cref="SaveFileStore.Write"/>), one file at a time, in the order
/// the files were handed over. A newer body of a file that is still waiting replaces the older one.
/// A write that fails is kept and tried again with a growing pause, never dropped; quitting and
/// pausing wait for the writer (<see cref="Flush"/>).
/// </summary>
internal sealed partial class SaveWriter : IDisposable
{
    public static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(250);
    public static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(8);
    /// <summary>While someone waits in <see cref="Flush"/>, a failing file is tried this often.</summary>
    public static readonly TimeSpan UrgentRetry = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan _hardLimitPastPatience = TimeSpan.FromSeconds(10);

    private readonly object _lock = new();
    private readonly SaveFileStore _store;
    private readonly Slot[] _slots;
    // Slots with a body waiting, in hand-over order; never more than one entry per file.
    private readonly List<int> _queue;
    private Thread? _thread;
    private bool _stopping;
    private bool _urgent;
    private int _busy = -1;
    private int _failing;
    private long _written;

    public SaveWriter(SaveFileStore store, int files)
    {
        _store = store;
        _slots = new Slot[files];
        for (int i = 0; i < files; i++) _slots[i] = new Slot();
        _queue = new List<int>(files);
    }

    /// <summary>Files written since the start.</summary>
    public long Written => Interlocked.Read(ref _written);

    /// <summary>True while at least one file's last write failed (it waits for its next try).</summary>
    public bool AnyFailing => Volatile.Read(ref _failing) > 0;

    /// <summary>True when nothing waits and nothing is being written.</summary>
    public bool IsIdle
    {
        get { lock (_lock) return _queue.Count == 0 && _busy < 0; }
    }

    /// <summary>Hands over a copy of <paramref name="body"/> as the newest content of file <paramref name="file"/>.</summary>
    public void Submit(int file, string name, ReadOnlySpan<byte> body)
    {
        lock (_lock)
        {
            var slot = _slots[file];
            slot.Name = name;
            // PERF: the two buffers of a file grow to its largest body once; a hand-over only copies.
            if (slot.Waiting.Length < body.Length) slot.Waiting = new byte[Math.Max(body.Length, slot.Waiting.Length * 2)];
            body.CopyTo(slot.Waiting);
            slot.WaitingLength = body.Length;
            if (!slot.HasWaiting)
            {
                slot.HasWaiting = true;
                _queue.Add(file);
            }
            if (_thread is null && !_stopping)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "save writer" };
                _thread.Start();
            }
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>
    /// Waits until every file handed over is written; a file that keeps failing is tried again every
    /// <see cref="UrgentRetry"/> until <paramref name="patience"/> has passed. True when all is
    /// written; false when some file could not be, once each waiting file was tried since the call.
    /// </summary>
    public bool Flush(TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        lock (_lock)
        {
            foreach (int file in _queue) _slots[file].TriedSinceFlush = false;
            _urgent = true;
            Monitor.PulseAll(_lock);
            try
            {
                while (true)
                {
                    if (_queue.Count == 0 && _busy < 0) return true;
                    if (_thread is null || _stopping) return false;
                    var elapsed = clock.Elapsed;
                    if (elapsed >= patience && _busy < 0 && AllTriedSinceFlush()) return false;
                    // A disk that hangs must not hang the game with it.
                    if (elapsed >= patience + _hardLimitPastPatience) return false;
                    Monitor.Wait(_lock, UrgentRetry);
                }
            }
            finally
            {
                _urgent = false;
            }
        }
    }

    /// <summary>Forgets every body that waits (the saves are being reset); a write under way still ends.</summary>
    public void DiscardWaiting()
    {
        lock (_lock)
        {
            foreach (int file in _queue)
            {
                var slot = _slots[file];
                slot.HasWaiting = false;
                if (slot.Failing) EndFailure(slot);
            }
            _queue.Clear();
        }
    }

    public void Dispose()
    {
        Thread? thread;
        lock (_lock)
        {
            _stopping = true;
            thread = _thread;
            Monitor.PulseAll(_lock);
        }
        thread?.Join(TimeSpan.FromSeconds(5));
        ReportLost();
    }

    private bool AllTriedSinceFlush()
    {
        foreach (int file in _queue)
            if (!_slots[file].TriedSinceFlush) return false;
        return true;
    }

    private void Run()
    {
        while (true)
        {
            Slot slot;
            int file;
            lock (_lock)
            {
                if (_stopping) return;
                file = NextReady();
                while (file < 0)
                {
                    if (_stopping) return;
                    Monitor.Wait(_lock, WaitTime());
                    file = NextReady();
                }
                slot = _slots[file];
                _queue.Remove(file);
                slot.HasWaiting = false;
                (slot.Waiting, slot.Writing) = (slot.Writing, slot.Waiting);
                slot.WritingLength = slot.WaitingLength;
                _busy = file;
            }

            bool ok = _store.Write(slot.Name, slot.Writing.AsSpan(0, slot.WritingLength), keepBackup: true, out var problem, out var note);
            // Said before the outcome is told, so whoever waits for the saves finds its line in the log.
            LogOutcome(slot, ok, problem, note);

            lock (_lock)
            {
                _busy = -1;
                // Only a failed try counts: an older body written while a newer one waits says
                // nothing about whether the newer one can be written.
                if (!ok) slot.TriedSinceFlush = true;
                slot.LastTry = Stopwatch.GetTimestamp();
                if (ok)
                {
                    _written++;
                    if (slot.Failing) EndFailure(slot);
                    slot.Delay = FirstRetry;
                }
                else
                {
                    if (!slot.Failing)
                    {
                        slot.Failing = true;
                        _failing++;
                    }
                    slot.NotBefore = slot.LastTry + (long)(slot.Delay.TotalSeconds * Stopwatch.Frequency);
                    slot.Delay = TimeSpan.FromTicks(Math.Min(slot.Delay.Ticks * 2, LongestRetry.Ticks));
                    // Unless a newer body came meanwhile, the one that failed waits for its next try.
                    if (!slot.HasWaiting)
                    {
                        (slot.Waiting, slot.Writing) = (slot.Writing, slot.Waiting);
                        slot.WaitingLength = slot.WritingLength;
                        slot.HasWaiting = true;
                        _queue.Add(file);
                    }
                }
                Monitor.PulseAll(_lock);
            }
        }
    }

    /// <summary>The first waiting file whose pause is over; -1 when none.</summary>
    private int NextReady()
    {
        long now = Stopwatch.GetTimestamp();
        long urgent = (long)(UrgentRetry.TotalSeconds * Stopwatch.Frequency);
        foreach (int file in _queue)
        {
            var slot = _slots[file];
            if (!slot.Failing || slot.NotBefore <= now || (_urgent && slot.LastTry + urgent <= now)) return file;
        }
        return -1;
    }

    private TimeSpan WaitTime()
    {
        if (_queue.Count == 0) return Timeout.InfiniteTimeSpan;
        long soonest = long.MaxValue;
        foreach (int file in _queue) soonest = Math.Min(soonest, _slots[file].NotBefore);
        var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), soonest);
        if (_urgent && wait > UrgentRetry) wait = UrgentRetry;
        return wait < TimeSpan.FromMilliseconds(1) ? TimeSpan.FromMilliseconds(1) : wait;
    }

    private void EndFailure(Slot slot)
    {
        slot.Failing = false;
        slot.NotBefore = 0;
        _failing--;
    }

    private sealed class Slot
    {
        public string Name = "";
        public byte[] Waiting = new byte[1024];
        public int WaitingLength;
        public bool HasWaiting;
        // Only the writer thread touches the body being written.
        public byte[] Writing = new byte[1024];
        public int WritingLength;
        public bool Failing;
        public long NotBefore;
        public long LastTry;
        public TimeSpan Delay = FirstRetry;
        public bool TriedSinceFlush;
        // What was logged last, so that a failure that repeats is counted, not logged again.
        public string Cause = "";
        public int Repeats;
        public string Note = "";
    }
}
