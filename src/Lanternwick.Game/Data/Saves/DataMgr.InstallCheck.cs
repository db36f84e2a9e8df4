using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Why the install cannot be played (a file missing, cut short or damaged); empty while it is whole.
    /// Loading stops before the save files when it is set: a game without its settings has no save key
    /// and would show a new player's game over the real one, then save nothing.
    /// </summary>
    public string InstallProblem { get; private set; } = "";

    /// <summary>
    /// Reads the install's files against their list on a worker. Started as soon as the manager
    /// exists, so that it is done by the time the loading asks (the title's logo shows meanwhile).
    /// </summary>
    private static Task<InstallCheck> StartInstallCheck() => InstallManifest.Check(Resources.AssetsRoot);

    /// <summary>False (kept as the load failure, which the title shows and logs) when the install is damaged.</summary>
    private bool CheckInstall(InstallCheck check)
    {
        InstallProblem = check.Problem;
        if (check.Passed && Store.Cipher is null)
            InstallProblem = $"the settings {GameSetting.ResourcePath} give no save key";
        if (InstallProblem.Length == 0)
        {
            Log.Info($"install: {check.Files} files in {check.Root} checked in {check.Milliseconds:F1} ms");
            return true;
        }
        LoadFailure = "the install in " + check.Root + " is damaged: " + InstallProblem;
        return false;
    }
}
