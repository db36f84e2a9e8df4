namespace Lanternwick.Engine.Services;

/// <summary>
/// Shows the share dialog with the link ("Copy" shares it, "Cancel" does not). Called on the main
/// thread; <paramref name="done"/> must be called once, on the main thread, with true for "Copy".
/// </summary>
public interface ISharePresenter
{
    void Present(ShareContent content, Action<bool> done);
}
