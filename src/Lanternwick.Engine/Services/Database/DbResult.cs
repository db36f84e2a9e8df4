namespace Lanternwick.Engine.Services;

/// <summary>How a database call ended: the value on success, else the error text.</summary>
public sealed record DbResult<T>(ServiceTaskStatus Status, T? Value, string Error)
{
    public bool Succeeded => Status == ServiceTaskStatus.Succeeded;
}
