using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Foundation;

/// <summary>
/// A fresh world on the headless backend, one frame per <see cref="Step"/> of hand-set length, in a
/// run whose data folder is a throw-away one: what the game writes never reaches the player's folder.
/// </summary>
public sealed class GameWorld : IDisposable
{
    public GameWorld()
    {
        World.Reset();
        AppFiles.DataPath = DataDir;
        Backend = new HeadlessBackend { ManualTime = 0 };
        Loop = new GameLoop(Backend, fixedStep: false);
    }

    public string DataDir { get; } = Directory.CreateTempSubdirectory("lanternwick-world-").FullName;
    public HeadlessBackend Backend { get; }
    public GameLoop Loop { get; }

    public void Step(double seconds = 1.0 / 60.0)
    {
        Backend.ManualTime = (Backend.ManualTime ?? 0) + seconds;
        Loop.RunFrame();
    }

    public void Steps(int frames, double seconds = 1.0 / 60.0)
    {
        for (int i = 0; i < frames; i++) Step(seconds);
    }

    public void Dispose()
    {
        World.Reset();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }
}
