using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The heads-up display's event button: there while an event runs; once gone it stays gone for the scene.</summary>
public sealed class EventBtCtrl : Behaviour
{
    public Image? _iconImg;
    public Image? _maskImg;
    public string _currentEventId = "";

    protected override void Start() => Check();

    public void OnClick()
    {
        InGameUIMgr.instance?.OnClickEventBT();
        Check();
    }

    private void Check()
    {
        _currentEventId = DataMgr.Instance?.GetActiveEvent() ?? "";
        if (_currentEventId.Length == 0) gameObject.SetActive(false);
    }
}
