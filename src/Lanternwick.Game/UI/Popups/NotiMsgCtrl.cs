using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>A toast: a short message that shows for 1.6 seconds once it has opened, then closes itself.</summary>
public sealed class NotiMsgCtrl : PopupCtrl
{
    public const float ShowSeconds = 1.6f;

    /// <summary>Seconds left on screen; 0 while opening.</summary>
    public float _time;
    public Text? _text;

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        _time = ShowSeconds;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _time = 0f;
    }

    /// <summary>Options {id}: the interface text of that id.</summary>
    public override void SetOption(int[]? options)
    {
        if (options is { Length: > 0 }) SetText(UIData.GetUIString(options[0]));
    }

    public void SetText(string s)
    {
        if (_text is not null) _text.text = s;
    }

    // Interface time: a toast still leaves while the game clock is paused.
    protected override void Update()
    {
        if (_time <= 0f) return;
        _time -= Time.unscaledDeltaTime;
        // A step that lands exactly on 0 ends the toast too.
        if (_time > 0f) return;
        _time = 0f;
        ClosePopup(false);
    }
}
