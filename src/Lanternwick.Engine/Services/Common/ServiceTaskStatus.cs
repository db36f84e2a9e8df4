namespace Lanternwick.Engine.Services;

/// <summary>How an asynchronous service call ended, as a platform task does.</summary>
public enum ServiceTaskStatus
{
    Succeeded,
    Faulted,
    Canceled,
}
