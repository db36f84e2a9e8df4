using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>Where one tutorial starts and ends in the script table, and what starts it.</summary>
    public readonly record struct StartInfo(int _id, TutStartType _startType, int _startOption, int _startScriptIdx, int _endScriptIdx);
}
