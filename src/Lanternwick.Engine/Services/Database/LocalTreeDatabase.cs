/*
 * Answers reads, writes and counts on a JSON tree kept in a shared file. The three public
 * operations each hand Run a piece of work, and Run decides between a refusal, a scripted failure
 * and running that work on the tree under the file lock. The work returns whether it changed the
 * tree, a value and an error text; only a changed tree is written back. Find, Parent and Remove
 * walk the tree by path segments, and Check vets a value before it is stored.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local realtime database: one JSON tree, "database/tree.json" in the shared folder, which two
/// data folders on one machine share (an inviter and an invitee). Every operation reads, changes and
/// writes the tree under the file's lock, so writers in two processes never corrupt it or lose each
/// other's changes. "database.get", ".set" and ".increment" script the answers.
/// </summary>
public sealed class LocalTreeDatabase : IRealtimeDatabase
{
    public const string FileName = "tree.json";
    public const int MaxTextLength = 10_000;

    private readonly ServiceContext _context;
    private readonly SharedJsonFile _tree;

    public LocalTreeDatabase(ServiceContext context)
    {
        _context = context;
        _tree = new SharedJsonFile(Path.Combine(context.SharedFolder, "database", FileName), "the shared database");
    }

    public string FilePath => _tree.Path;

    public void GetValue(DbPath path, Action<DbResult<DbSnapshot>> callback) =>
        Run(ServiceCalls.DatabaseGet, path, callback, tree =>
        {
            var node = Find(tree, path);
            var keys = node is JsonObject o ? o.Select(kv => kv.Key).ToArray() : [];
            var key = path.IsRoot ? "" : path.Segments[^1];
            // The clone keeps the snapshot apart from the tree, and the false tells Run that
            // nothing needs writing. A missing node is still a success, with Exists false and no
            // child keys.
            return (false, new DbSnapshot(key, node is not null, node?.DeepClone(), keys), "");
        });

    public void SetValue(DbPath path, JsonNode? value, Action<DbResult<bool>> callback)
    {
        // Copied at once because the work runs later: changes the caller makes to the value in
        // between do not reach the tree, and the copy has no parent, which a node needs before it
        // can be attached.
        var copy = value?.DeepClone();
        // The check happens now, but its problem is reported from inside the work, so a bad value
        // fails through the callback like other errors.
        var problem = path.IsRoot ? "the root cannot be written" : Check(copy, path.Segments.Count);
        Run(ServiceCalls.DatabaseSet, path, callback, tree =>
        {
            if (problem.Length > 0) return (false, false, problem);
            // Writing an empty object equals removing the node, as null does.
            if (copy is null || copy is JsonObject { Count: 0 }) Remove(tree, path);
            else Parent(tree, path, create: true)![path.Segments[^1]] = copy;
            return (true, true, "");
        });
    }

    public void Increment(DbPath path, long delta, Action<DbResult<long>> callback) =>
        Run(ServiceCalls.DatabaseIncrement, path, callback, tree =>
        {
            if (path.IsRoot) return (false, 0L, "the root cannot be written");
            // Parents created here are lost if a later check fails, because returning false for
            // Changed keeps the tree from being written.
            var parent = Parent(tree, path, create: true)!;
            var key = path.Segments[^1];
            long current = 0;
            if (parent[key] is { } existing)
            {
                if (ServiceJson.Long(existing) is not { } n) return (false, 0L, "the node is not a whole number");
                current = n;
            }
            long next;
            // Checked arithmetic turns an overflow into a failed call and leaves the stored number
            // as it was; unchecked, it would wrap to the opposite sign.
            try { next = checked(current + delta); }
            catch (OverflowException) { return (false, 0L, "the count would overflow"); }
            parent[key] = next;
            return (true, next, "");
        });

    // Scripted failures answer without touching the tree; otherwise the work runs under the lock when the answer is due.
    private void Run<T>(ServiceCall call, DbPath path, Action<DbResult<T>> callback, Func<JsonObject, (bool Changed, T Value, string Error)> work)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(callback);
        // An invalid path skips the scripted outcome but still answers through the scheduler after
        // the default delay, so the callback does not run inside the caller's own call.
        if (!path.IsValid)
        {
            Log.Warning($"database: refused {path}: {path.Error}");
            _context.Scheduler.After(call.DefaultDelay, () => Reply(callback, new DbResult<T>(ServiceTaskStatus.Faulted, default, path.Error)));
            return;
        }
        _context.Answer(call, outcome =>
        {
            if (outcome.Kind == OutcomeKind.Cancel)
            {
                Reply(callback, new DbResult<T>(ServiceTaskStatus.Canceled, default, "cancelled"));
                return;
            }
            if (outcome.Kind != OutcomeKind.Success)
            {
                Reply(callback, new DbResult<T>(ServiceTaskStatus.Faulted, default, outcome.Code));
                return;
            }
            (bool Changed, T Value, string Error) done = (false, default!, "");
            // TryUse passes back only a bool, so the work's value and error leave through the
            // captured variable. The lock is released before Reply runs the callback.
            bool ok = _tree.TryUse(tree =>
            {
                done = work(tree);
                return done.Changed;
            }, out var fileError);
            // The file error comes first: when the lock fails the work never ran, and its own
            // error is still empty.
            var error = !ok ? fileError : done.Error;
            Reply(callback, error.Length == 0
                ? new DbResult<T>(ServiceTaskStatus.Succeeded, done.Value, "")
                : new DbResult<T>(ServiceTaskStatus.Faulted, default, error));
        });
    }

    private static void Reply<T>(Action<DbResult<T>> callback, DbResult<T> result) =>
        ServiceEvents.Raise("a database call", () => callback(result));

    /// <summary>
    /// Returns null as soon as a segment is missing or a leaf stands in the way; the root path
    /// returns the tree itself.
    /// </summary>
    private static JsonNode? Find(JsonObject tree, DbPath path)
    {
        JsonNode? node = tree;
        foreach (var segment in path.Segments)
        {
            node = (node as JsonObject)?[segment];
            if (node is null) return null;
        }
        return node;
    }

    // The object that holds the path's last segment; with create, missing or leaf nodes on the way become objects.
    private static JsonObject? Parent(JsonObject tree, DbPath path, bool create)
    {
        var node = tree;
        // Stops one short of the end: for "a/b/c" it steps through a and b and returns b.
        for (int i = 0; i < path.Segments.Count - 1; i++)
        {
            var next = node[path.Segments[i]] as JsonObject;
            if (next is null)
            {
                // Creating replaces a leaf on the way with an object, so its old value is gone
                // once the tree is written.
                if (!create) return null;
                node[path.Segments[i]] = next = new JsonObject();
            }
            node = next;
        }
        return node;
    }

    // Removes the node and every parent it leaves empty: an empty node does not exist.
    private static void Remove(JsonObject tree, DbPath path)
    {
        // Needs a path with at least one segment, which SetValue ensures by refusing the root. The
        // chain holds the tree and each object down to the last parent.
        var chain = new List<JsonObject> { tree };
        for (int i = 0; i < path.Segments.Count - 1; i++)
        {
            if (chain[^1][path.Segments[i]] is not JsonObject next) return;
            chain.Add(next);
        }
        chain[^1].Remove(path.Segments[^1]);
        // Climbs while the object is empty. Removing "a/b/c" with no siblings empties b, so b
        // leaves a, then a leaves the tree; a sibling stops the climb, and the tree itself stays.
        for (int i = chain.Count - 1; i > 0 && chain[i].Count == 0; i--) chain[i - 1].Remove(path.Segments[i - 1]);
    }

    /// <summary>
    /// Returns an empty text for a storable value, else the first problem found. The depth starts
    /// at the path's own length, so path and value share one limit.
    /// </summary>
    private static string Check(JsonNode? value, int depth)
    {
        switch (value)
        {
            case null:
                return "";
            case JsonObject o:
                // With a limit of 32, an object at a path of 31 segments may hold leaves, but one
                // at 32 segments is refused.
                if (depth + 1 > DbPath.MaxDepth) return $"the value is nested deeper than {DbPath.MaxDepth}";
                foreach (var (key, child) in o)
                {
                    if (!DbPath.IsValidSegment(key)) return $"the key '{SafePath.ForLog(key)}' is not a valid path segment";
                    // Null means removal only for the whole value, not for a child inside it.
                    if (child is null) return "a value holds null";
                    var inner = Check(child, depth + 1);
                    if (inner.Length > 0) return inner;
                }
                return "";
            case JsonArray:
                return "lists are not stored; use keyed children";
            default:
                return value.GetValueKind() switch
                {
                    JsonValueKind.True or JsonValueKind.False => "",
                    JsonValueKind.Number when ServiceJson.Double(value) is not null => "",
                    JsonValueKind.String when ServiceJson.Text(value)!.Length <= MaxTextLength => "",
                    _ => "the value is not true/false, a number or a text of at most 10000 characters",
                };
        }
    }
}
