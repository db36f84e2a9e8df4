namespace Lanternwick.Engine.Services;

public enum ShareResult
{
    /// <summary>The platform could not tell what happened.</summary>
    Unknown,

    Shared,

    NotShared,
}
