namespace Lanternwick.Engine.Services;

/// <summary>A reminder: title, text, icon name and the local date and time it is due.</summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTime FireTime);
