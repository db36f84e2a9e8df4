using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>The shell's scenes (the title and the first-run intro) and what a person sees of the outside services.</summary>
public static class ShellScenes
{
    public static void Register()
    {
        // What a person sees of the stand-in services the shell talks to: the ad and the store's dialog.
        AdOverlayPresenter.Register(OutsideServices.Current);
        PurchaseDialogPresenter.Register(OutsideServices.Current);

        TitleScene.Register();
        IntroScene.Register();
        // The report's state is the title's boot state while the title shows.
        var other = RunReport.Providers.GetValueOrDefault("state");
        RunReport.Providers["state"] = () =>
            EngineObject.FindObjectOfType<TitleMgr>() is { } title ? title.CurrentState.ToString() : other?.Invoke();
    }
}
