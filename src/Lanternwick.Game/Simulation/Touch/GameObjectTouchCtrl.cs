namespace Lanternwick.Game.Simulation;

/// <summary>Takes a touch from the panel (so no swipe starts there) and does nothing with it.</summary>
public sealed class GameObjectTouchCtrl : TouchableInGameObject
{
    public override void OnTouchDown() { }

    public override void OnTouchUp() { }
}
