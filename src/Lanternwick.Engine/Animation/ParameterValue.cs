namespace Lanternwick.Engine;

/// <summary>An animator's current value of one parameter (the field its type uses).</summary>
internal struct ParameterValue
{
    public float Float;
    public int Int;
    public bool Bool;
}
