namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private Action<BinaryReader>[]? _bodyReaders;
    private Action[]? _fileDefaults;

    /// <summary>Reading a recovery copy: some old layouts differ there.</summary>
    private bool _readingRecoverCopy;

    /// <summary>
    /// Reads one save file (or with <paramref name="recover"/> its recovery copy) over the defaults.
    /// A missing file keeps the defaults and is written at the end of the frame. A damaged file falls
    /// back to its temp file or backup; when nothing can be read the defaults stay and nothing is
    /// marked, so the unreadable file is not replaced until a change of that file is saved (and then
    /// it is set aside, not lost).
    /// </summary>
    public SaveLoadResult LoadDataFile(SaveFileType type, bool recover)
    {
        if ((uint)type >= (uint)SaveFileType.max) return SaveLoadResult.Missing;
        _bodyReaders ??= [ReadGameValueBody, ReadWorkerBody, ReadRecipeBody, ReadUnitBody, ReadSelectedUnitsBody,
            ReadEtcObjBody, ReadOptionBody, ReadTutorialBody, ReadMissionBody];
        _fileDefaults ??= [InitGameValueData, InitWorkerData, InitRecipeData, InitUnitData, InitSelectedUnitsData,
            InitEtcObjData, InitOptionSaveData, InitTutorialData, InitMissionData];

        var name = recover ? _recoverFileNames[(int)type] : _fileNames[(int)type];
        // A body still on its way to the disk would be read as it was before.
        WaitForSaves();
        _readingRecoverCopy = recover;
        var result = Store.Load(name, _bodyReaders[(int)type], _fileDefaults[(int)type]);
        _readingRecoverCopy = false;

        // A file read from its backup is written again, so that a good current file exists once more.
        if (result is SaveLoadResult.Missing or SaveLoadResult.LoadedFromBackup) SaveDataFile(type, false);
        return result;
    }

    private void WriteFileBody(SaveFileType type, BinaryWriter bw)
    {
        switch (type)
        {
            case SaveFileType.GameValue: WriteGameValueBody(bw); break;
            case SaveFileType.Worker: WriteWorkerBody(bw); break;
            case SaveFileType.Recipe: WriteRecipeBody(bw); break;
            case SaveFileType.Unit: WriteUnitBody(bw); break;
            case SaveFileType.SelectedUnits: WriteSelectedUnitsBody(bw); break;
            case SaveFileType.EtcObj: WriteEtcObjBody(bw); break;
            case SaveFileType.Option: WriteOptionBody(bw); break;
            case SaveFileType.Tutorial: WriteTutorialBody(bw); break;
            case SaveFileType.Mission: WriteMissionBody(bw); break;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "not a save file");
        }
    }
}
