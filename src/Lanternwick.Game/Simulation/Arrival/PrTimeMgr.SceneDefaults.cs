namespace Lanternwick.Game.Simulation;

// Placeholder bodies, replaced when customer arrival and promotions land.
public partial class PrTimeMgr
{
    public virtual void InitPrTimer() { }

    public virtual void LoadBuffTime() { }

    public virtual void UsePrBuff(PrBuffType type, int stageIdx, float seconds) { }

    public virtual bool IsPlayingBuffBGM() => false;

    public virtual void ResumeBuffBGM() { }
}
