using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>The intro scene's manager: plays the cartoon, then fades to black and loads the play scene.</summary>
public sealed class IntroMgr : Behaviour
{
    public const string SceneName = "Intro";
    public const string NextSceneName = "Main_Loading";
    public const float EndFadeSeconds = 2f;

    public CartoonCtrl? _cartoonCtrl;

    protected override void Start() => _cartoonCtrl?.StartCartoon(CompleteCallback);

    public void CompleteCallback()
    {
        ScreenFade.color = Color.black;
        ScreenFade.FadeAndLoad(NextSceneName, EndFadeSeconds);
    }
}
