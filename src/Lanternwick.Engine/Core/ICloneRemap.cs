namespace Lanternwick.Engine;

/// <summary>
/// A field value that is not an engine object but holds references into its hierarchy (a button's
/// listeners): cloning asks it for a copy pointed at the clone's objects.
/// </summary>
internal interface ICloneRemap
{
    object CloneRemapped(IReadOnlyDictionary<EngineObject, EngineObject> map);
}
