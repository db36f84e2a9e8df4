namespace Lanternwick.Game.Data;

/// <summary>The state of a guide quest or mission step.</summary>
public enum MissionState
{
    None = -1,
    AllComplete = 0,
    Doing = 1,
    Done = 2,
    Rewarded = 3,
}
