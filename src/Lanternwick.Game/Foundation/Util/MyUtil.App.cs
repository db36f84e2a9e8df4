using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    // The addresses are the settings asset's: a build changes them without touching code.

    /// <summary>Opens the game's store page, where the update notice and the review request send the player.</summary>
    public static void OpenStorePage() => OpenPage(GameSetting.Instance._storePageURL, "store page");

    /// <summary>Opens the terms of service in the system browser; the language flag is not used.</summary>
    public static void OpenServiceURL(bool kr) => OpenPage(GameSetting.Instance._serviceURL, "terms-of-service");

    /// <summary>Opens the privacy policy in the system browser; the language flag is not used.</summary>
    public static void OpenPrivacyURL(bool kr) => OpenPage(GameSetting.Instance._privacyURL, "privacy-policy");

    /// <summary>Sends the game to the background instead of quitting; the run keeps going, paused.</summary>
    public static void ExitApp() => Application.MoveToBack();

    private static void OpenPage(string url, string what)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Warning($"no {what} address is set");
            return;
        }
        // Only a web page: the opener would as readily start whatever a file or other scheme names.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"the {what} address '{url}' is not a web address; nothing is opened");
            return;
        }
        if (!Device.OpenUrl(url)) Shell.UnopenedLink.Offer(url);
    }
}
