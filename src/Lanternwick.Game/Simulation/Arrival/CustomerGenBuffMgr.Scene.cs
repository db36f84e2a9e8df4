using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>Timed customer bursts; each burst step asks the play manager for a customer on its stage.</summary>
public partial class CustomerGenBuffMgr : Behaviour
{
    /// <summary>A burst step on a stage.</summary>
    public event Action<int>? _NoticeGenTime;

    protected void RaiseGenTime(int stageIdx) => _NoticeGenTime?.Invoke(stageIdx);
}
