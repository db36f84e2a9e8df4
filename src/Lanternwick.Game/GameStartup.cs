using Lanternwick.Engine;

namespace Lanternwick.Game;

/// <summary>The one place the game is wired into the engine: scenes, layers and services, before the first frame.</summary>
public static class GameStartup
{
    public const string FirstScene = Shell.TitleMgr.SceneName;

    public static void Configure()
    {
        Simulation.PlaySceneBuilder.Register();
        Shell.ShellScenes.Register();
        Shell.ShareSheetPresenter.Register(Engine.Services.OutsideServices.Current);
        Data.DataMgr.RegisterReportFields();
        Simulation.InGameMgr.RegisterReportFields();
        UI.PopupMgr.RegisterReportFields();
        UI.TutorialMgr.RegisterReportFields();
    }
}
