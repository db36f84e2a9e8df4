namespace Lanternwick.Game.Data;

/// <summary>The build's version and the data version each save file is written with.</summary>
public static class GameVersion
{
    public const string _sVersion = "v1.0.2";
    public const int _versionCode = 12;

    public const int _gameValueDataVersion = 5;
    // Shared by the worker, recipe and unit files.
    public const int _unitDataVersion = 11;
    public const int _selectedUnitDataVersion = 2;
    public const int _etcObjDataVersion = 5;
    public const int _optionDataVersion = 1;
    public const int _tutorialdataVerion = 1;
    public const int _missionDataVersion = 5;

    /// <summary>The data version this build writes for <paramref name="type"/>.</summary>
    public static int DataVersionOf(DataMgr.SaveFileType type) => type switch
    {
        DataMgr.SaveFileType.GameValue => _gameValueDataVersion,
        DataMgr.SaveFileType.Worker or DataMgr.SaveFileType.Recipe or DataMgr.SaveFileType.Unit => _unitDataVersion,
        DataMgr.SaveFileType.SelectedUnits => _selectedUnitDataVersion,
        DataMgr.SaveFileType.EtcObj => _etcObjDataVersion,
        DataMgr.SaveFileType.Option => _optionDataVersion,
        DataMgr.SaveFileType.Tutorial => _tutorialdataVerion,
        DataMgr.SaveFileType.Mission => _missionDataVersion,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a save file"),
    };
}
