namespace Lanternwick.Game.Data;

/// <summary>Step kind of a tutorial script row.</summary>
public enum TutScriptType
{
    None = -1,
    Start = 0,
    ActiveObj = 1,
    UnlcokSkipButton = 2,
    OpenSkipPopup = 3,
    StartTimer = 4,
    StartCount = 5,
    CreateTrash = 6,
    ActiveQuestBT = 7,
}
