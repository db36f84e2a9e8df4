using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// An image whose picture lives in a game atlas (not the interface's own): screens are built before
/// those atlases load, so the sprite is looked up by name each time the image is shown, until found.
/// </summary>
public sealed class AtlasSpriteCtrl : Behaviour
{
    public string _spriteName = "";

    protected override void OnEnable()
    {
        if (GetComponent<Image>() is not { } img || img.sprite is not null) return;
        MenuData.SetSprite(img, MenuData.GetSprite(_spriteName));
    }
}
