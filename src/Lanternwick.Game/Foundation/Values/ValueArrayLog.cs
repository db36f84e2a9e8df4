namespace Lanternwick.Game.Foundation;

/// <summary>Where the holders report a bad slot index.</summary>
internal static class ValueArrayLog
{
    internal static Action<string> Error = message => Console.Error.WriteLine(message);
}
