using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// An image whose sprite the layout names and which it takes from the loaded atlases when it wakes:
/// the world atlases (room, characters, cars) load with the play scene, after templates may be built.
/// </summary>
public sealed class NamedSpriteCtrl : Behaviour
{
    public string _spriteName = "";

    protected override void Awake()
    {
        if (GetComponent<Image>() is not { } image || image.sprite is not null) return;
        MenuData.SetSprite(image, MenuData.GetSprite(_spriteName));
    }
}
