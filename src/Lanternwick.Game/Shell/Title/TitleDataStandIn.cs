using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The data side of the boot until the data manager takes it over: a first-run flag and the terms
/// acceptance kept in the preferences store.
/// </summary>
internal sealed class TitleDataStandIn
{
    private const string StartedKey = "TitleStandIn_Started";
    private const string TermsKey = "TitleStandIn_Terms";

    public bool Loaded { get; private set; }
    public bool IsFirstRun { get; private set; }
    public bool AcceptTerms => Preferences.GetInt(TermsKey, 0) == 1;

    public void StartLoad(Action<string> stepText)
    {
        stepText("( Load game data files )");
        IsFirstRun = !Preferences.HasKey(StartedKey);
        Preferences.SetInt(StartedKey, 1);
        stepText("( Complete Data Load )");
        Loaded = true;
    }

    public void SetAcceptTerms() => Preferences.SetInt(TermsKey, 1);
}
