namespace Lanternwick.Engine;

/// <summary>What game code may ask of the running application: to quit, or to run at a frame rate.</summary>
public static class Application
{
    /// <summary>Ends the run after this frame; behaviours still get OnApplicationQuit, so saves flush.</summary>
    public static void Quit() => GameLoop.Current?.RequestQuit();

    /// <summary>Sends the game to the background without quitting: the window is minimised.</summary>
    public static void MoveToBack() => GameLoop.Current?.Backend.MinimizeWindow();

    /// <summary>Puts text on the desktop's clipboard; false when no window runs to hold it.</summary>
    public static bool CopyToClipboard(string text)
    {
        if (GameLoop.Current is not { } loop) return false;
        loop.Backend.SetClipboardText(text);
        return true;
    }

    public static int targetFrameRate
    {
        get => GameLoop.Current?.Backend.TargetFrameRate ?? 60;
        set
        {
            if (GameLoop.Current is { } loop) loop.Backend.TargetFrameRate = Math.Clamp(value, 1, 240);
        }
    }

    /// <summary>True while the window is minimised (the game is paused).</summary>
    public static bool isPaused => GameLoop.Current?.Backend.IsMinimized ?? false;
}
