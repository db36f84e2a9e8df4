using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The data manager over a player's data folder and the shipped tables, loaded as the title loads it (a first run when the folder is new).</summary>
internal static class PlayerData
{
    public static DataMgr LoadFrom(string dataFolder)
    {
        var data = DataMgr.Instance!;
        data.SaveFiles = new DiskSaveFileSystem(dataFolder);
        data.Init();
        Assert.Equal("", data.LoadFailure);
        return data;
    }
}
