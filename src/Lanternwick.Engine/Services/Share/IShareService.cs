namespace Lanternwick.Engine.Services;

/// <summary>The share sheet: offers a text and a link to the player; the result arrives on the main thread in a later frame, once.</summary>
public interface IShareService
{
    /// <summary>Shares <paramref name="content"/>; <paramref name="callback"/> gets the result and the target it went to.</summary>
    void Share(ShareContent content, Action<ShareResult, string> callback);

    /// <summary>What was last shared (the link, else the text), or null.</summary>
    string? LastShared { get; }
}
