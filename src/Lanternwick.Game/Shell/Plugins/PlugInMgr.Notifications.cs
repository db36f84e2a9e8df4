using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public const string _localNotiChannelID = "LanternwickNoti";
    public const string ChannelRegisteredKey = "RegistAndroidNotiChannel";
    public const int ChannelRegisteredValue = 333;
    public const int UITextGameName = 163;
    /// <summary>The small icon of a reminder: the app's first icon resource, which the platform draws (not an atlas sprite).</summary>
    public static readonly string NotificationIcon = "icon_" + 0.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // One row per reminder: due after so many seconds, with this interface text.
    private static readonly (long delay, int textId)[] _notiRows = [(86400, 60000), (172800, 60001), (604800, 60002)];

    /// <summary>The interface text of the selected language; its missing-text marker while the data manager is gone.</summary>
    private static string UIString(int id) => DataMgr.Instance?.GetUIString(id) ?? TextLookup.UIMarker + id;

    private static ILocalNotificationService Notifications => OutsideServices.Current.Notifications;

    /// <summary>
    /// Registers the reminders' channel once. The mark in the preferences is not enough on its own:
    /// a start whose schedule could not be written (a full disk) kept the mark without the channel,
    /// and no reminder would have a channel again.
    /// </summary>
    public void RegistrationNotiChannel()
    {
        if (Preferences.HasKey(ChannelRegisteredKey) && HasChannel()) return;
        Notifications.RegisterChannel(new NotificationChannel(_localNotiChannelID, _localNotiChannelID, 3, "Lanternwick notifications"));
        Preferences.SetInt(ChannelRegisteredKey, ChannelRegisteredValue);
    }

    private static bool HasChannel()
    {
        foreach (var channel in Notifications.Channels)
            if (channel.Id == _localNotiChannelID) return true;
        return false;
    }

    /// <summary>Replaces every reminder with three, due 1, 2 and 7 days from now.</summary>
    public void SetLocalNoti()
    {
        CancelAllLocalNotification();
        AddLocalNoti(LocalNotiType.LNT_1D);
        AddLocalNoti(LocalNotiType.LNT_2D);
        AddLocalNoti(LocalNotiType.LNT_7D);
    }

    public void AddLocalNoti(LocalNotiType type)
    {
        int row = type is >= LocalNotiType.LNT_1D and < LocalNotiType.max ? (int)type : 0;
        int id = CreateNotification(UIString(_notiRows[row].textId), _notiRows[row].delay, type);
        SaveLocalNotiID(type, id);
    }

    public int CreateNotification(string text, long fireAfterSec, LocalNotiType type)
    {
        var fireTime = DateTime.Now.AddMinutes(fireAfterSec / 60);
        return Notifications.SendNotification(new LocalNotification(UIString(UITextGameName), text, NotificationIcon, fireTime), _localNotiChannelID);
    }

    public void SaveLocalNotiID(LocalNotiType type, int id) => Preferences.SetInt(type.ToString(), id);

    public int GetLocalNotiID(LocalNotiType type) => Preferences.HasKey(type.ToString()) ? Preferences.GetInt(type.ToString(), -1) : -1;

    public void DeleteLocalNotiID(LocalNotiType type)
    {
        if (Preferences.HasKey(type.ToString())) Preferences.DeleteKey(type.ToString());
    }

    public void CancelLocalNotification(LocalNotiType type) => Notifications.CancelNotification(GetLocalNotiID(type));

    public void DeleteLocalNoti(LocalNotiType type)
    {
        if (GetLocalNotiID(type) == -1) return;
        CancelLocalNotification(type);
        DeleteLocalNotiID(type);
    }

    public void CancelAllLocalNotification()
    {
        Notifications.CancelAllScheduledNotifications();
        Notifications.CancelAllDisplayedNotifications();
    }

    public void DeleteAllLocalNoti() => CancelAllLocalNotification();

    public void ClearNotifications() { }

    public void ClearRecievedNoti() { }
}
