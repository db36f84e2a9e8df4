namespace Lanternwick.Game.Simulation;

/// <summary>A place's cell on its stage's grid of screen-sized places: (0, 0) is shown first.</summary>
public readonly record struct PlaceID(int x, int y)
{
    public static readonly PlaceID zero = new(0, 0);

    public static PlaceID operator +(PlaceID a, PlaceID b) => new(a.x + b.x, a.y + b.y);

    public override string ToString() => $"({x}, {y})";
}
