using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>A 256-pixel mask picture stretched over the game screen of its place.</summary>
public sealed class ScreenMaskCtrl : Behaviour
{
    public const float MaskPixel = 256f;

    protected override void Start() => ResetMaskScale();

    public void ResetMaskScale()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        var s = mgr.GetMaskScale(MaskPixel);
        transform.localScale = new Vector3(s.X, s.Y, 0f);
    }
}
