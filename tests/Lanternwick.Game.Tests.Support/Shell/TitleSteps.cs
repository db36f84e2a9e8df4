using Lanternwick.Engine.Services;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The steps the title takes that every test run over a data folder of its own takes too.</summary>
internal static class TitleSteps
{
    /// <summary>The run's outside services: local ones over the folder's services file, launching nothing and keeping no keyring.</summary>
    public static OutsideServices UseLocalServices(string dataDir) =>
        OutsideServices.Current = OutsideServices.CreateLocal(ServiceContext.Load(dataDir), new NoPrograms(), useKeyring: false);

    /// <summary>The resource manager's atlases and templates loaded, <paramref name="step"/> running a frame, within <paramref name="frames"/>.</summary>
    public static void LoadResources(Action step, int frames)
    {
        var resources = ResourceMgr.Instance!;
        resources.Init();
        resources.StartLoad();
        for (int i = 0; i < frames && !resources.IsLoaded(); i++) step();
        Assert.True(resources.IsLoaded(), "the atlases did not load");
    }
}
