using System.Globalization;

namespace Lanternwick.Engine.Services;

/// <summary>One configuration value as text; <see cref="Text"/> is null when the key is absent.</summary>
public sealed record RemoteConfigValue(string Key, string? Text, RemoteValueSource Source)
{
    public bool TryGetLong(out long value)
    {
        value = 0;
        return Text is not null && long.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>The value as a whole number; throws <see cref="FormatException"/> when it is absent or not one, as the platform does.</summary>
    public long LongValue => TryGetLong(out var v) ? v : throw new FormatException($"the remote value '{Key}' is not a whole number");
}
