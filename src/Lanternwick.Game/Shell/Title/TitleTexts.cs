namespace Lanternwick.Game.Shell;

/// <summary>The title's interface texts until the string tables are read.</summary>
internal static class TitleTexts
{
    public static string Get(int id) => id switch
    {
        TitleMgr.UITextLoading => "Getting the restaurant ready...",
        TitleMgr.UITextLoaded => "Ready!",
        TitleMgr.UITextTouchToStart => "Touch to start",
        _ => "uiStrErr_" + id,
    };
}
