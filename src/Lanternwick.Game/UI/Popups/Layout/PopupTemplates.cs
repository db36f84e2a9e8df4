using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// Where the popup kinds' templates are registered: each popup's screen registers its own under
/// <see cref="IdOf"/>; the framework registers the ones it owns (the quit confirmation).
/// </summary>
public static class PopupTemplates
{
    private const int ExitTitle = 5275, ExitText = 5276, StayButton = 5277, QuitButton = 5272;

    public static string IdOf(PopupMgr.InGamePopup kind) => "Popup/" + kind;

    /// <summary>Registers the framework's own popup templates and the screens' ones, unless already done.</summary>
    public static void EnsureFrameworkTemplates()
    {
        string exit = IdOf(PopupMgr.InGamePopup.Exit);
        if (!Templates.Has(exit)) Templates.Register(exit, BuildExit);
        MenuPopups.Register();
        ShopPopups.Register();
        CarePopups.Register();
        OwnerPopups.Register();
        MissionPopups.Register();
        StreetPopups.Register();
        SettingPopups.Register();
    }

    /// <summary>Registers a screen's template for its popup kind, unless one is registered already.</summary>
    public static void Register(PopupMgr.InGamePopup kind, Func<GameObject> build)
    {
        string id = IdOf(kind);
        if (!Templates.Has(id)) Templates.Register(id, build);
    }

    /// <summary>The kinds' templates in kind order; a kind that has none yet is null.</summary>
    public static GameObject?[] Collect()
    {
        var list = new GameObject?[PopupMgr.PopupKindCount];
        for (int i = 0; i < list.Length; i++)
        {
            string id = IdOf((PopupMgr.InGamePopup)i);
            if (Templates.Has(id)) list[i] = Templates.Get(id);
        }
        return list;
    }

    // The same order as the title's quit popup: stay on the left, quit on the right.
    private static GameObject BuildExit()
    {
        var frame = LanguageLayout.Frame<ExitPopupCtrl>("ExitPopup", new Vector2(820f, 560f), ExitTitle);
        var exit = (ExitPopupCtrl)frame.Ctrl;
        LanguageLayout.Text(frame.Body, "Message", ExitText, new Vector2(0f, 70f), new Vector2(680f, 200f), 44);
        LanguageLayout.LabelButton(frame.Body, "StayButton", "btn_grey", StayButton, new Vector2(-170f, -120f), new Vector2(300f, 130f),
            exit.OnClickCloseButton);
        LanguageLayout.LabelButton(frame.Body, "ExitButton", "btn_red", QuitButton, new Vector2(170f, -120f), new Vector2(300f, 130f),
            exit.OnClickExit);
        return frame.Root;
    }
}
