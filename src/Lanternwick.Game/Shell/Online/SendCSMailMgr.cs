using System.Net;
using System.Text;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The support button: opens the desktop's mail program with a message to the support address, a
/// subject naming the game and a body that carries the version, device model and system. Nothing is
/// sent by the game and nothing comes back.
/// </summary>
public sealed class SendCSMailMgr : Behaviour
{
    public const int UITextGameName = 163;
    public const int UITextSupport = 199;

    public void SendEmailButtonClicked() => SendEmailWithAttachment();

    private static string UIString(int id) => DataMgr.Instance?.GetUIString(id) ?? TextLookup.UIMarker + id;

    /// <summary>Builds the mail link and hands it to the desktop; when none opens it, the address is offered to copy.</summary>
    public void SendEmailWithAttachment()
    {
        // The publisher's address is a setting; one that could smuggle more into the link is refused.
        var address = GameSetting.Instance._supportMailAddress;
        if (!IsAddress(address))
        {
            Log.Warning("support mail: no usable support address is set");
            return;
        }
        var link = BuildMailLink(address, UIString(UITextGameName) + UIString(UITextSupport), GameVersion._sVersion,
            Device.DeviceModel, Device.OperatingSystem);
        Log.Info("support mail: " + link);
        // Without a mail program the player still gets the address to write to.
        if (!Device.OpenUrl(link)) UnopenedLink.Offer(address);
    }

    public static string BuildMailLink(string address, string subjectText, string version, string deviceModel, string os)
    {
        var body = new StringBuilder(256)
            .Append("\n\n\n\nPhone Number :             \n\n________\nVersion : ").Append(version)
            .Append("\nDevice Model : ").Append(deviceModel)
            .Append("\nDevice OS : ").Append(os)
            .Append("\n________\n\n")
            .ToString();
        return "mailto:" + address + "?subject=" + MyEscapeURL("[" + subjectText + "]") + "&body=" + MyEscapeURL(body);
    }

    /// <summary>URL encoding with every space as "%20", never "+" (mail programs show a "+" as it is).</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text ?? "").Replace("+", "%20");

    // The address goes into the link unencoded: it must not carry anything that starts a query or a second address.
    private static bool IsAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > 254) return false;
        int at = address.IndexOf('@');
        if (at <= 0 || at != address.LastIndexOf('@') || at == address.Length - 1) return false;
        foreach (var c in address)
            if (char.IsWhiteSpace(c) || char.IsControl(c) || c is '?' or '&' or ',' or ';' or '%' or '#' or '/' or ':' or '<' or '>' or '"') return false;
        return true;
    }
}
