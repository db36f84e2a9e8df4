/*
 * Holds the keys under which mission screens look up their interface texts, so a layout passes a
 * name such as GuideTitle to a label or frame helper and the wording stays in the text table.
 */
namespace Lanternwick.Game.UI;

/// <summary>The interface texts the mission, quest, sales, check-in and event screens write themselves.</summary>
internal static class MissionTexts
{
    /// <summary>
    /// Each number must match its entry in the interface texts; changing one makes the label show
    /// another entry. The range has gaps at 8621, 8623 and 8636.
    /// </summary>
    public const int CeoTitle = 8600;
    public const int CeoEndsIn = 8601;
    public const int Claim = 8602;
    public const int GuideTitle = 8603;
    public const int Go = 8604;
    /// <summary>
    /// Must stay a compile-time constant, because GuideResultLayout.AdButton uses it as a default
    /// parameter value.
    /// </summary>
    public const int ClaimDouble = 8605;
    public const int PosTitle = 8606;
    public const int PosDish = 8607;
    public const int PosSold = 8608;
    public const int PosTakings = 8609;
    public const int PosToday = 8610;
    public const int PosTarget = 8611;
    public const int PosResetsIn = 8612;
    public const int PosCollected = 8613;
    public const int PosNotYet = 8614;
    public const int AttendanceTitle = 8615;
    public const int AttendanceDay = 8616;
    public const int AttendanceCheck = 8617;
    public const int AttendanceCheckDouble = 8618;
    public const int AttendanceBefore = 8619;
    public const int AttendanceAfter = 8620;
    public const int EventEndsIn = 8622;
    public const int EventRecipe = 8624;
    public const int EventSkins = 8625;
    public const int EventRoom = 8626;
    public const int EventGarage = 8627;
    public const int EventPackage = 8628;
    public const int InfoTapHint = 8629;
    public const int CeoRewards = 8630;
    public const int CeoStoreClaim = 8631;
    public const int Rewards = 8632;
    public const int EventComingSoon = 8633;
    public const int PosEmpty = 8634;
    public const int Close = 8635;
    public const int CeoClaimed = 8637;
}
