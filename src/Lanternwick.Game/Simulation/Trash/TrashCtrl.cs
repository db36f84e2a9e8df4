/*
 * Runs one piece of trash from placement to removal. Init ties it to its stage, id and saved info
 * and shows it. A tap then pays followers, while a clear-all pays none; both hide the object
 * before handing it to the stage's DeleteTrash, whose last argument tells them apart.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>A piece of trash lying on a stage: a tap picks it up for 1, 2 or 3 followers by its kind.</summary>
public sealed class TrashCtrl : TouchableInGameObject
{
    public int _stageIdx;
    public DataMgr.TrashSaveInfo _info;
    public int _id = -1;
    public GameObject[] _imgObjects = [];
    public int[] _rewardFollowerCount = [1, 2, 3];

    public void Init(int stageIdx, int id, DataMgr.TrashSaveInfo info)
    {
        _stageIdx = stageIdx;
        _id = id;
        _info = info;
        gameObject.SetActive(true);
        for (int i = 0; i < _imgObjects.Length; i++) _imgObjects[i].SetActive(i == info._type);
    }

    public override void OnTouchDown()
    {
        var mgr = InGameMgr.instance;
        var stage = mgr?.GetStageMgr(_stageIdx);
        // A hidden piece ignores taps, so one already picked up or cleared pays nothing more.
        if (mgr is null || stage is null || !gameObject.activeSelf) return;
        var rewards = _rewardFollowerCount;
        // The type is clamped into the table: with three rewards, type 5 pays 3 and type -1 pays
        // 1.
        int n = rewards.Length == 0 ? 0 : rewards[Math.Clamp(_info._type, 0, rewards.Length - 1)];
        DataMgr.Instance!.AddValue(DataMgr.GameValueType.Follower, n, false, true);
        mgr.RaiseAddFollowerFromWorld(n, transform.position);
        mgr.PlaySoundFX(6, PlaceCtrl.PlaceType.max, _stageIdx);
        gameObject.SetActive(false);
        stage.DeleteTrash(_id, _info, gameObject, false);
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.TouchTrash);
        DataMgr.Instance!.AddCeoMissionCount(CeoMissionType.Trash, 1);
    }

    public void DeleteTrashFromAllClear()
    {
        gameObject.SetActive(false);
        InGameMgr.instance?.GetStageMgr(_stageIdx)?.DeleteTrash(_id, _info, gameObject, true);
    }
}
