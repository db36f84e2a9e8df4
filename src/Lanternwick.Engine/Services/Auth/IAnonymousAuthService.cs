namespace Lanternwick.Engine.Services;

/// <summary>Anonymous sign-in: a player id that stays the same from run to run on this device.</summary>
public interface IAnonymousAuthService
{
    /// <summary>The signed-in user of this run, or null.</summary>
    AuthUser? CurrentUser { get; }

    /// <summary>Signs in; <paramref name="callback"/> is called once, on the main thread, in a later frame.</summary>
    void SignInAnonymously(Action<AuthResult> callback);
}
