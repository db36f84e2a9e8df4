using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>A popup that writes what the manager asks of it into the rig's log; it can refuse to close.</summary>
public sealed class LoggingPopup : PopupCtrl
{
    public List<string>? Log;
    public bool RefuseClose;

    public override void MoveUnderLayer() => Log?.Add("under:" + _type);

    public override void ReFocus() => Log?.Add("refocus:" + _type);

    public override void SetOption(int[]? options) => Log?.Add($"options:{_type}:{(options is null ? "-" : string.Join(',', options))}");

    public override void ClosePopup(bool direct)
    {
        if (RefuseClose) return;
        base.ClosePopup(direct);
    }

    public void Answer(int value) => NoticePopupAction?.Invoke(value);
}

/// <summary>The popup layer on a canvas, with logging popups for a few kinds, loaded and ready.</summary>
public sealed class PopupRig : IDisposable
{
    public static readonly Kind[] Kinds = [Kind.Receipt, Kind.Menu, Kind.ItemSub, Kind.Shop, Kind.Pos, Kind.Celebrate, Kind.Event02];

    public PopupRig()
    {
        World = new GameWorld();
        Screen.Set(540, 960);
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        Mgr = PopupLayer.Build(canvas.transform);
        foreach (var kind in Kinds)
        {
            var frame = PopupFrame.Build<LoggingPopup>(kind + "Popup", new Vector2(800f, 900f), kind.ToString());
            Mgr._prefabList[(int)kind] = frame.Root;
        }
        bool loaded = false;
        Mgr.StartLoad(ok => loaded = ok);
        World.Steps(PopupMgr.PopupKindCount + PopupMgr.NotiCount + 2);
        Assert.True(loaded);
        foreach (var kind in Kinds) Popup(kind).Log = Log;
        Mgr._NoticeOpenClosePopup += (k, opened) => Log.Add((opened ? "open:" : "close:") + k);
        Mgr._NoticeAllClosedPopup += () => Log.Add("allClosed");
    }

    public GameWorld World { get; }
    public PopupMgr Mgr { get; }
    public List<string> Log { get; } = new();

    public LoggingPopup Popup(Kind kind) => Mgr._popupList[(int)kind]!.GetComponent<LoggingPopup>()!;

    public string[] Stack => Mgr._popupState._activePopupList.Select(p => p._type.ToString()).ToArray();

    /// <summary>Lets every running motion end (popups open in 0.26 s and close in 0.16 s).</summary>
    public void Settle() => World.Steps(30);

    /// <summary>
    /// Runs steps separated by ';': "open K", "wait K", "replace K", "direct K" (a direct open),
    /// "close" (the manager's close), "step" (one frame), "bg" (a tap on the dim), "all" (close all), "settle",
    /// "refuse K" (K will not close), "hide K" (its owner hides it without closing).
    /// </summary>
    public void Run(string script)
    {
        foreach (var raw in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = raw.Split(' ');
            Kind K() => Enum.Parse<Kind>(parts[1]);
            switch (parts[0])
            {
                case "open": Mgr.OpenPopup(K(), [1], PopupMgr.OpenType.Normal, null, false); break;
                case "wait": Mgr.OpenPopup(K(), null, PopupMgr.OpenType.WaitingEmpty, null, false); break;
                case "replace": Mgr.OpenPopup(K(), null, PopupMgr.OpenType.CloseCurrentPopup, null, false); break;
                case "direct": Mgr.OpenPopup(K(), null, PopupMgr.OpenType.CloseCurrentPopup, null, true); break;
                case "close": Mgr.ClosePopup(); break;
                case "bg": Mgr.OnClickBGArea(); break;
                case "all": Mgr.CloseAllPopup(); break;
                case "settle": Settle(); break;
                case "step": World.Step(); break;
                case "refuse": Popup(K()).RefuseClose = true; break;
                case "hide": Popup(K()).SetActive(false); break;
                default: throw new ArgumentException("unknown step " + raw);
            }
        }
    }

    public void Dispose() => World.Dispose();
}
