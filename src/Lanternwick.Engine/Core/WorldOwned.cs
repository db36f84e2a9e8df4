namespace Lanternwick.Engine;

/// <summary>
/// A static reference that belongs to the world it was set in. Once that world is thrown away
/// (<see cref="World.Reset"/>) it reads as null and lets go of the old object, so a scene manager of an
/// earlier run is never reached from the next one.
/// </summary>
public struct WorldOwned<T> where T : class
{
    private T? _value;
    private World? _world;

    public T? Value
    {
        get
        {
            if (_value is not null && !ReferenceEquals(_world, World.Current)) (_value, _world) = (null, null);
            return _value;
        }
        set => (_value, _world) = (value, value is null ? null : World.Current);
    }
}
