/*
 * Holds one row of celebrations.json, where only Customers takes a fraction and omitted numbers
 * read as 0.
 */
namespace Lanternwick.Content;

public sealed class CelebrationSource
{
    public string Id { get; set; } = "";
    public int Type { get; set; }
    public int Stage { get; set; }
    public int Follow { get; set; }
    public int Money { get; set; }
    public int Gem { get; set; }
    public float Customers { get; set; }
    public int Coin { get; set; }
}
