/*
 * Exercises LocalTreeDatabase, a JSON tree in one file that several data folders share, together
 * with the DbPath rules that guard it. Calls answer through a callback, and Await turns that into
 * a return value by running the rig. Most tests write through one call and read back through
 * another, or look at the file itself to see that a refused call wrote nothing. The concurrency
 * test goes below the database to SharedJsonFile, where the reading and writing of a step must
 * stay together.
 */
using System.Text.Json.Nodes;
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class DatabaseTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Starts the call, runs the rig so that the callback can fire, and hands back what it was
    /// given. A test can therefore write database calls one after another, each finished before the
    /// next begins.
    /// </summary>
    private T Await<T>(Action<Action<T>> call)
    {
        T? result = default;
        bool done = false;
        call(r =>
        {
            result = r;
            done = true;
        });
        _rig.Run(1);
        // Tells a callback that never came from one that delivered a default value such as 0 or
        // false.
        Assert.True(done);
        return result!;
    }

    [Theory]
    [InlineData("abcXYZ_09-", true)]
    [InlineData("a", true)]
    [InlineData("", false)]
    [InlineData("a/b", false)]
    [InlineData("..", false)]
    [InlineData("a.b", false)]
    [InlineData("a#b", false)]
    [InlineData("$a", false)]
    [InlineData("a[0]", false)]
    [InlineData("a b", false)]
    [InlineData("한글", false)]
    [InlineData("a\nb", false)]
    public void A_path_segment_is_1_to_64_letters_digits_underscores_or_dashes(string segment, bool valid)
    {
        Assert.Equal(valid, DbPath.IsValidSegment(segment));
        // The segment stands between two valid ones, so one bad segment must spoil the whole path,
        // wherever it is.
        Assert.Equal(valid, DbPath.Root.Child("invites").Child(segment).Child("me").IsValid);
        // One character over the limit of 64; this check is the same for each row.
        Assert.False(DbPath.IsValidSegment(new string('a', 65)));
    }

    [Theory]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("x.y")]
    public void An_invalid_path_fails_every_call_and_leaves_the_tree_untouched(string inviter)
    {
        var db = new LocalTreeDatabase(_rig.Context);
        // Child takes its text as a single segment, so "a/b" is invalid here, whereas Parse splits
        // at the slash.
        var path = DbPath.Root.Child("invites").Child(inviter).Child("me");

        var set = Await<DbResult<bool>>(cb => db.SetValue(path, JsonValue.Create(true), cb));
        var count = Await<DbResult<long>>(cb => db.Increment(path, 1, cb));

        Assert.Equal(ServiceTaskStatus.Faulted, set.Status);
        Assert.Equal(ServiceTaskStatus.Faulted, count.Status);
        // Neither call may create the file, so the paths have to be rejected before anything is
        // written.
        Assert.False(File.Exists(db.FilePath));
    }

    [Fact]
    public void Two_data_folders_share_the_tree_so_an_invitee_record_is_counted_by_the_inviter()
    {
        var inviter = new LocalTreeDatabase(_rig.Context);
        var invitee = new LocalTreeDatabase(_rig.MakeContext(_rig.SecondDataFolder));
        // The contexts differ in data folder, yet both databases must name the same file.
        Assert.Equal(inviter.FilePath, invitee.FilePath);

        var node = DbPath.Root.Child("invites").Child("inviterA");
        Assert.False(Await<DbResult<DbSnapshot>>(cb => inviter.GetValue(node, cb)).Value!.Exists);
        Assert.True(Await<DbResult<bool>>(cb => invitee.SetValue(node.Child("inviteeB"), JsonValue.Create(true), cb)).Succeeded);
        Assert.True(Await<DbResult<bool>>(cb => invitee.SetValue(node.Child("inviteeC"), JsonValue.Create(true), cb)).Succeeded);
        // The counter does not exist yet and counts as 0, so adding 7 gives 7.
        Assert.Equal(7, Await<DbResult<long>>(cb => invitee.Increment(DbPath.Parse("counts/inviterA"), 7, cb)).Value);

        var seen = Await<DbResult<DbSnapshot>>(cb => inviter.GetValue(node, cb)).Value!;
        Assert.True(seen.Exists);
        // The children are inviteeB and inviteeC; the counter lies under "counts" and is not among
        // them.
        Assert.Equal(2, seen.ChildrenCount);
        // 7 + 2 = 9: the inviter must start from what the invitee wrote, not from a value of its
        // own.
        Assert.Equal(9, Await<DbResult<long>>(cb => inviter.Increment(DbPath.Parse("counts/inviterA"), 2, cb)).Value);
    }

    [Fact]
    public void Removing_the_last_child_removes_the_emptied_parents()
    {
        var db = new LocalTreeDatabase(_rig.Context);
        Await<DbResult<bool>>(cb => db.SetValue(DbPath.Parse("invites/a/b"), JsonValue.Create(true), cb));

        // Setting null deletes the node.
        Await<DbResult<bool>>(cb => db.SetValue(DbPath.Parse("invites/a/b"), null, cb));

        // Without "b", "a" is empty, and without "a" so is "invites"; both must go, so reading the
        // top one finds nothing.
        Assert.False(Await<DbResult<DbSnapshot>>(cb => db.GetValue(DbPath.Parse("invites"), cb)).Value!.Exists);
    }

    [Theory]
    [InlineData("""[1, 2]""")]
    [InlineData("""{ "a.b": true }""")]
    [InlineData("""{ "a": null }""")]
    public void A_value_that_the_tree_cannot_hold_is_refused(string json)
    {
        var db = new LocalTreeDatabase(_rig.Context);

        // The rows are an array, a key that is not a valid segment, and an object with a null
        // member.
        var result = Await<DbResult<bool>>(cb => db.SetValue(DbPath.Parse("x/y"), JsonNode.Parse(json), cb));

        Assert.Equal(ServiceTaskStatus.Faulted, result.Status);
        // Reads the parent "x" and not "x/y", so an empty parent left by the refused write would
        // be noticed.
        Assert.False(Await<DbResult<DbSnapshot>>(cb => db.GetValue(DbPath.Parse("x"), cb)).Value!.Exists);
    }

    [Theory]
    [InlineData("fail", ServiceTaskStatus.Faulted)]
    [InlineData("cancel", ServiceTaskStatus.Canceled)]
    public void A_scripted_failure_answers_without_writing(string outcome, ServiceTaskStatus status)
    {
        var db = new LocalTreeDatabase(_rig.UseSettings($$"""{ "database": { "set": "{{outcome}}" } }"""));

        var result = Await<DbResult<bool>>(cb => db.SetValue(DbPath.Parse("invites/a/b"), JsonValue.Create(true), cb));

        Assert.Equal(status, result.Status);
        // The scripted outcome replaces the write, so even the file is missing afterwards.
        Assert.False(File.Exists(db.FilePath));
    }

    [Fact]
    public void Concurrent_writers_with_their_own_handles_lose_no_increment()
    {
        const int Writers = 4, Each = 25;
        var path = DbPath.Parse("counts/total");
        var threads = Enumerable.Range(0, Writers).Select(w => new Thread(() =>
        {
            // Each thread plays another process: its own rig-less database over the same shared folder.
            var file = new SharedJsonFile(new LocalTreeDatabase(_rig.Context).FilePath, "test");
            for (int i = 0; i < Each; i++)
            {
                // The count is read and written inside one callback, and TryUse has to keep the
                // other handles out for all of it. If two threads both read 5, both would write 6
                // and one increment would be lost.
                Assert.True(file.TryUse(doc =>
                {
                    // The first writer finds no "counts" and creates it; later ones go on with the
                    // stored object.
                    var counts = doc["counts"] as JsonObject ?? new JsonObject();
                    doc["counts"] = counts;
                    counts["total"] = (ServiceJson.Long(counts["total"]) ?? 0) + 1;
                    return true;
                }, out _));
            }
        })).ToArray();
        // All threads are started before the first Join, so that they compete; joining them in the
        // same loop would run them one by one.
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        var db = new LocalTreeDatabase(_rig.Context);
        // 4 writers with 25 increments each make 100, and this last increment makes 101.
        Assert.Equal(Writers * Each + 1, Await<DbResult<long>>(cb => db.Increment(path, 1, cb)).Value);
    }

    [Fact]
    public void A_damaged_tree_is_moved_aside_and_the_database_goes_on()
    {
        var db = new LocalTreeDatabase(_rig.Context);
        // The database has written nothing yet, so its folder may still be missing.
        Directory.CreateDirectory(Path.GetDirectoryName(db.FilePath)!);
        File.WriteAllText(db.FilePath, "{ torn");

        var r = Await<DbResult<bool>>(cb => db.SetValue(DbPath.Parse("a"), JsonValue.Create(1), cb));
        Assert.True(r.Succeeded, r.Error + string.Join("\n", _rig.Box.Lines));

        // The damaged text must survive unchanged in the set-aside copy, while the new value goes
        // to a fresh file.
        Assert.Equal("{ torn", File.ReadAllText(db.FilePath + ".bad"));
        Assert.Contains(_rig.Problems, l => l.Contains("damaged"));
    }
}
