using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A place's floor model, watched so that what is measured against it (the wall's clip, the backdrop's
/// cover) is measured again only when the floor changes: bought, swapped or destroyed.
/// </summary>
public struct FloorModelWatch
{
    private PlaceObjectCtrl? _floor;
    private bool _sought;
    private GameObject? _measured;

    /// <summary>True when the floor's model differs from the one last measured; <paramref name="model"/> is the one now (null when none).</summary>
    public bool Changed(Transform? place, out GameObject? model)
    {
        if (!_sought)
        {
            _sought = true;
            _floor = WallCoverCtrl.FloorSlotOf(place);
        }
        model = _floor?._prefabInstance;
        if (model is not null && model.IsDestroyed) model = null;
        if (ReferenceEquals(model, _measured)) return false;
        _measured = model;
        return true;
    }

    /// <summary>The next look counts the floor as changed.</summary>
    public void Forget() => _measured = null;
}
