namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>The cursor of a running tutorial; -1 everywhere when none runs.</summary>
    public struct CurrentInfo
    {
        public int _currentTutorialID;
        public int _currentStartInfoIdx;
        public int _currentScriptIdx;

        public void Init()
        {
            _currentTutorialID = -1;
            _currentStartInfoIdx = -1;
            _currentScriptIdx = -1;
        }

        public readonly bool IsRunning => _currentScriptIdx >= 0;
    }
}
