namespace Lanternwick.Game.Simulation;

// Placeholder bodies, replaced when bowl washing lands.
public partial class SinkWashingObjCtrl
{
    public virtual void Init() { }

    public virtual void SyncData() { }

    public virtual bool IsExceedingMaximum() => false;

    public virtual void AddBowl(int count) => _count += count;
}
