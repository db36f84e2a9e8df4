namespace Lanternwick.Game.Simulation;

// Placeholder body, replaced when customer bursts land.
public partial class CustomerGenBuffMgr
{
    public virtual void AddBuff(float time, int count, int stageIdx) { }
}
