using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// What the payment door shows the player: with the play scene's popup layer, its toasts, error popup
/// and busy indicator as they are on screen; without one (the title), the messages it logged instead.
/// </summary>
internal sealed class PaymentMessages : IDisposable
{
    private readonly Action<LogLevel, string> _previousSink = Log.Sink;
    private readonly List<(LogLevel Level, string Text)> _logged = new();
    private const string Prefix = "payment: ";

    public PaymentMessages(PlugInRig rig, bool withPopupLayer = true)
    {
        Log.Sink = (level, line) =>
        {
            int at = line.IndexOf(Prefix, StringComparison.Ordinal);
            if (at >= 0) _logged.Add((level, line[(at + Prefix.Length)..]));
            _previousSink(level, line);
        };
        if (!withPopupLayer) return;
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        canvas.GetComponent<Canvas>()!.RefreshRoot();
        Popups = PopupLayer.Build(canvas.transform);
        bool loaded = false;
        Popups.StartLoad(ok => loaded = ok);
        for (int i = 0; i < 400 && !loaded; i++) rig.Run(1.0 / 60.0);
        Assert.True(loaded, "the popup layer did not load");
    }

    public PopupMgr? Popups { get; }

    /// <summary>The toasts on screen, oldest first.</summary>
    public List<string> Toasts
    {
        get
        {
            if (Popups is null) return _logged.Where(m => m.Level == LogLevel.Info).Select(m => m.Text).ToList();
            var ring = Popups._notiCtrls;
            var list = new List<string>();
            for (int i = 0; i < ring.Length; i++)
            {
                var toast = ring[(Popups._currentNotiIdx + i) % ring.Length];
                if (Shown(toast)) list.Add(toast!._text!.text);
            }
            return list;
        }
    }

    /// <summary>The error message on screen (or the last one logged), null when there is none.</summary>
    public string? Error => Popups is null
        ? _logged.LastOrDefault(m => m.Level == LogLevel.Warning).Text
        : Shown(Popups._errorPopupCtrl) ? Popups._errorPopupCtrl!._text!.text : null;

    /// <summary>The busy indicator's text while it shows, else null.</summary>
    public string? Indicator => Popups is { _indicatorCtrl: { } busy } && Shown(busy) ? busy._text!.text : null;

    public bool IndicatorOpen => Indicator is not null;

    private static bool Shown(PopupCtrl? popup) => popup is not null && popup.IsActive() && !popup.IsClosing;

    public void Dispose() => Log.Sink = _previousSink;
}
