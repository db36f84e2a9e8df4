namespace Lanternwick.Engine.Services;

public enum RemoteValueSource
{
    /// <summary>Neither fetched nor a default: the value is absent.</summary>
    Static,

    Default,

    Remote,
}
