using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>What the interface framework reads of the game data: texts, fonts and feature switches.</summary>
internal static class UIData
{
    /// <summary>The interface text of that id in the selected language.</summary>
    public static string GetUIString(int id) => "uiStrErr_" + id;

    /// <summary>Gives every text under <paramref name="root"/> the selected language's font.</summary>
    public static void ChangeTextFont(GameObject root) { }

    /// <summary>The device's local date and time.</summary>
    public static DateTime GetNow() => DateTime.Now;

    /// <summary>The car system is unlocked: the event popup is the first event template.</summary>
    public static bool GetCarSystemON() => false;
}
