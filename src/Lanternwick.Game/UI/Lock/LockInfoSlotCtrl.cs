using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>One condition line of the lock popup, marked met or not yet, or left empty.</summary>
public sealed class LockInfoSlotCtrl : Behaviour
{
    /// <summary>[0] met, [1] not met.</summary>
    public Color[] _textColors = [UIColors.Leaf, UIColors.Tomato];
    public GameObject? _completeBG;
    public GameObject? _ingBG;
    public GameObject? _emptyBG;
    public Text? _infoText;

    public void SetInfo(string infoString, bool complete)
    {
        if (_infoText is not null)
        {
            _infoText.text = infoString;
            _infoText.color = _textColors[complete ? 0 : 1];
        }
        _completeBG?.SetActive(complete);
        _ingBG?.SetActive(!complete);
        _emptyBG?.SetActive(false);
        SetPressable(true);
    }

    public void SetEmpty()
    {
        if (_infoText is not null) _infoText.text = "";
        _completeBG?.SetActive(false);
        _ingBG?.SetActive(false);
        _emptyBG?.SetActive(true);
        // An empty line draws nothing and leads nowhere.
        SetPressable(false);
    }

    private void SetPressable(bool pressable)
    {
        if (GetComponent<Button>() is { } button) button.interactable = pressable;
    }

    public void SetActive(bool active) => gameObject.SetActive(active);
}
