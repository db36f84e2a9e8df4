using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    /// <summary>Address of the terms-of-service page; set from the game settings at start-up.</summary>
    public static string ServiceUrl { get; set; } = "";

    /// <summary>Address of the privacy-policy page; set from the game settings at start-up.</summary>
    public static string PrivacyUrl { get; set; } = "";

    /// <summary>The game's page in the store (its package's deep link); set from the game settings at start-up.</summary>
    public static string StorePageUrl { get; set; } = "";

    /// <summary>Opens the game's store page, where the update notice and the review request send the player.</summary>
    public static void OpenStorePage() => OpenPage(StorePageUrl, "store page");

    /// <summary>Opens the terms of service in the system browser; the language flag is not used.</summary>
    public static void OpenServiceURL(bool kr) => OpenPage(ServiceUrl, "terms-of-service");

    /// <summary>Opens the privacy policy in the system browser; the language flag is not used.</summary>
    public static void OpenPrivacyURL(bool kr) => OpenPage(PrivacyUrl, "privacy-policy");

    /// <summary>Sends the game to the background instead of quitting; the run keeps going, paused.</summary>
    public static void ExitApp() => Application.MoveToBack();

    private static void OpenPage(string url, string what)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Warning($"no {what} address is set");
            return;
        }
        Device.OpenUrl(url);
    }
}
