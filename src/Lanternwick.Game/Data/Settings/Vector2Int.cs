namespace Lanternwick.Game.Data;

/// <summary>A pair of whole numbers in the settings asset (an HP-restore offer: price, percent).</summary>
public struct Vector2Int
{
    public int x;
    public int y;

    public Vector2Int(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
