namespace Lanternwick.Game.Shell;

/// <summary>The player's sound options as the sound manager reads them.</summary>
public interface ISoundOptions
{
    bool GetBGMFlag();
    bool GetFXFlag();
}
