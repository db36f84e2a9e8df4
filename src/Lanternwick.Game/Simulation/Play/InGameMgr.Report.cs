using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    /// <summary>Adds the shown stage to the run report, once the play scene has applied the saved state.</summary>
    public static void RegisterReportFields()
    {
        RunReport.Providers["stage"] = static () => instance is { _state: >= State.LoadData } m ? m._currentStage : null;
    }
}
