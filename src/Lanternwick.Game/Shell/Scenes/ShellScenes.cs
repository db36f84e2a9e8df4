using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>The shell's scenes (the title, the first-run intro, a stand-in play scene until the real one registers) and its service dialogs.</summary>
public static class ShellScenes
{
    public static void Register()
    {
        // What a person sees of the stand-in services the shell talks to: the ad and the store's dialog.
        AdOverlayPresenter.Register(OutsideServices.Current);
        PurchaseDialogPresenter.Register(OutsideServices.Current);

        TitleScene.Register();
        IntroScene.Register();
        if (!SceneManager.IsRegistered(TitleMgr.PlaySceneName)) SceneManager.Register(TitleMgr.PlaySceneName, BuildPlayStandIn);
        // The report's state is the title's boot state while the title shows.
        var other = RunReport.Providers.GetValueOrDefault("state");
        RunReport.Providers["state"] = () =>
            EngineObject.FindObjectOfType<TitleMgr>() is { } title ? title.CurrentState.ToString() : other?.Invoke();
    }

    /// <summary>An empty play scene that only says where the player is.</summary>
    private static void BuildPlayStandIn()
    {
        new GameObject("Main Camera").AddComponent<Camera>().backgroundColor = Color.FromBytes(34, 28, 46);
        var canvas = UIBuild.Stretch(null, "PlayCanvas");
        canvas.gameObject.AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        UIBuild.Text(canvas, "SceneName", TitleMgr.PlaySceneName, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(900f, 120f), 60, TextAnchor.MiddleCenter, UIColors.Cream);
    }
}
