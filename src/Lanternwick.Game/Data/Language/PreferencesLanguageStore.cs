/*
 * Keeps the chosen language row in the preferences under the key LanguageSelection also uses, so
 * both share one stored choice; without that key the loaded row is -1.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>The selected language under the preferences key "SelectedLang".</summary>
public sealed class PreferencesLanguageStore : ILanguageStore
{
    public bool TryLoad(out int languageIdx)
    {
        bool has = Preferences.HasKey(LanguageSelection._languageSaveKey);
        languageIdx = has ? Preferences.GetInt(LanguageSelection._languageSaveKey, -1) : -1;
        return has;
    }

    public void Save(int languageIdx) => Preferences.SetInt(LanguageSelection._languageSaveKey, languageIdx);
}
