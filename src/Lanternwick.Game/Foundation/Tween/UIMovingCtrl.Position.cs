using System.Numerics;

namespace Lanternwick.Game.Foundation;

public sealed partial class UIMovingCtrl
{
    private bool HasRect() => false;

    private Vector3 GetPos() => _tr.position;

    private void SetPos(Vector3 p) => _tr.position = p;
}
