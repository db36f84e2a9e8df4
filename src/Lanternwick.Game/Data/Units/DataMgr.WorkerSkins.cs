namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const string SkinNameError = "skinNameErr";

    /// <summary>The worker's skin ids in list order; null for an id without row.</summary>
    public string[]? GetWorkerSkinList(string unitID) =>
        _tableLookups._workerDic.TryGetValue(unitID, out var row)
            ? row.skins.Split('/', StringSplitOptions.RemoveEmptyEntries)
            : null;

    /// <summary>The skin's row, or an empty one (empty texts, zero numbers) for an unknown id.</summary>
    public WokerSkinTableData GetWorkerSkinData(string skinID) =>
        _tableLookups._wokerSkinDic.TryGetValue(skinID, out var row) ? row : new WokerSkinTableData();

    public string GetWorkerSkinName(string skinID) =>
        _tableLookups._wokerSkinDic.TryGetValue(skinID, out var row) ? _textLookup.GetGameString(row.String_Name) : SkinNameError;

    /// <summary>Dresses an unlocked worker in the skin at that index of its list (-1: its own look).</summary>
    public void SetWorkerSkin(string unitID, int skinIdx)
    {
        if (!_unlockWorkers.TryGetValue(unitID, out var worker)) return;
        if (skinIdx != -1 && (skinIdx < 0 || skinIdx >= (GetWorkerSkinList(unitID)?.Length ?? 0)))
        {
            WarnOnce("skin:" + unitID, $"SetWorkerSkin: worker '{unitID}' has no skin {skinIdx}; its look is left as it is");
            return;
        }
        worker._skinIdx.SetValue(skinIdx);
        _unlockWorkers[unitID] = worker;
        SaveDataFile(SaveFileType.Worker, false);
    }
}
