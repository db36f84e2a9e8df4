using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>
/// The load-time repair of the tutorial file: progress the tutorial cannot have made means the file is
/// an older copy and the tutorial was done; a save the tutorial itself leaves (a player who quit in the
/// middle of a lesson) is loaded as it is, so the lessons and the offers after them still come.
/// </summary>
[Collection("World")]
public sealed class TutorialRepairTests : IDisposable
{
    private readonly SaveSandbox _sandbox = new() { Tables = TableLinker.Load() };

    public void Dispose() => _sandbox.Dispose();

    public static TheoryData<string, int[], int, int, bool> Saves => new()
    {
        // what the save holds, chapters done, workers hired, manager level, taken as done
        { "quit after the staff lesson's hire", [100, 200], 1, 0, false },
        { "quit before the staff lesson", [100, 200], 0, 0, false },
        { "hired with no lesson recorded", [], 1, 0, true },
        { "hired before the lesson that leads to the hire", [100], 1, 0, true },
        { "more hires than the lessons make", [100, 200], 2, 0, true },
        { "a manager level the lessons never give", [100, 200], 1, 1, true },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void Only_progress_the_tutorial_cannot_make_marks_it_done(string save, int[] chapters, int hires, int managerLevel, bool repaired)
    {
        _sandbox.ShippedSettings = true;
        var first = _sandbox.Start();
        foreach (int chapter in chapters) first.SetTutorialComplete(chapter, false);
        var workers = first._tableLinker._workerTable.DataList.Where(w => first.GetWorkerStage(w.ID) == 1).Take(hires).ToArray();
        Assert.Equal(hires, workers.Length);
        foreach (var worker in workers) first.AddUnlockUnit(worker.ID, first.GetWorkerSubCategory(worker.ID), 0, 0, false);
        if (managerLevel > 0) first.SetCurrentManagerLevel(managerLevel, false);
        first.SaveAllData();
        Assert.True(first.WaitForSaves());

        var data = _sandbox.Start();
        Assert.Equal(repaired, data.CheckTutorialAllComplete());
        Assert.Equal(repaired, data.GetTutorialComplete(300));
        Assert.Equal(repaired, _sandbox.Lines.Any(l => l.Contains("taken as done", StringComparison.Ordinal)));
        Assert.True(chapters.All(data.GetTutorialComplete), save);
    }
}
