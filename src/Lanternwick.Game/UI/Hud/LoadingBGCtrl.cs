using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>The full-screen background over the play area until the logo starts.</summary>
public sealed class LoadingBGCtrl : Behaviour
{
    public Image? _bgImg;

    public void SetActive(bool active) => gameObject.SetActive(active);
}
