namespace Lanternwick.Game.Simulation;

// The stage's trash as the play manager and the stage's life use it. The trash rules themselves
// (generation, records, taps) are placeholders here until the trash lands.
public sealed partial class StageMgr
{
    public const int _TrashMax = 28;

    public int _trashGenCount;
    public List<TrashCtrl> _activeTrashCtrlList = new();

    private void InitTrashList() => _activeTrashCtrlList = new List<TrashCtrl>();

    public void InitTrashGenInfo() { }

    public void LoadTrashInfo() { }

    public void StartTrashTimer() { }

    private void UpdateTrash(float dt) { }

    public int GetActiveTrashCount() => _activeTrashCtrlList.Count;

    public void DeleteAllTrash() { }

    public bool ContainsTrash(int id)
    {
        foreach (var t in _activeTrashCtrlList)
            if (t._id == id) return true;
        return false;
    }
}
