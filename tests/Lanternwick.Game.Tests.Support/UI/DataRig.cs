using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.UI;

/// <summary>A fresh world with a canvas and a data manager over the small test tables, on a fake clock; nothing is saved.</summary>
public sealed class DataRig : IDisposable
{
    public DataRig()
    {
        World = new GameWorld();
        Data = DataMgr.Instance!;
        Data.Clock = Clock;
        Data.UseTables(TestTables.Build());
        Data.InitSaveData();
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        Canvas = canvas.GetComponent<Canvas>()!;
        Canvas.RefreshRoot();
    }

    public GameWorld World { get; }
    public DataMgr Data { get; }
    public Canvas Canvas { get; }
    public FakeClock Clock { get; } = new(new DateTime(2024, 5, 10, 12, 0, 0));

    /// <summary>Sets a value to exactly <paramref name="amount"/>, without notices.</summary>
    public void Set(DataMgr.GameValueType type, long amount) => Data.SetExactly(type, amount);

    public void Dispose() => World.Dispose();
}
