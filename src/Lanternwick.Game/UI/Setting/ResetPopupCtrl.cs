using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The reset of all progress, asked twice: the first confirmation only leads to the second, whose
/// button sits elsewhere, so no single stray click deletes anything. Then the nine save files go and
/// the game starts again from the title.
/// </summary>
public sealed class ResetPopupCtrl : PopupCtrl
{
    public GameObject? _firstStep;
    public GameObject? _secondStep;

    public bool IsAskingAgain => _secondStep is { activeSelf: true };

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _firstStep?.SetActive(true);
        _secondStep?.SetActive(false);
    }

    /// <summary>The first confirmation: it asks again.</summary>
    public void OnClickNext()
    {
        _firstStep?.SetActive(false);
        _secondStep?.SetActive(true);
    }

    /// <summary>The second confirmation: only once the first has been given.</summary>
    public void OnClickReset()
    {
        if (!IsAskingAgain || _buttonUsed) return;
        _buttonUsed = true;
        Log.Info("reset: the player deleted all progress");
        DataMgr.Instance?.ResetAllDataFiles();
        SoundMgr.Instance?.StopBGM();
        SceneManager.LoadScene(TitleMgr.SceneName);
    }
}
