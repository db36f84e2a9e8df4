namespace Lanternwick.Game.Data;

/// <summary>Where the selected language row index is kept between runs.</summary>
public interface ILanguageStore
{
    bool TryLoad(out int languageIdx);

    void Save(int languageIdx);
}
