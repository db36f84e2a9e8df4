/*
 * Describes one dish, whose list position sets its id, price and margin.
 */
namespace Lanternwick.Content;

public sealed class RecipeSource
{
    public int Cooker { get; set; }
    public int Eat { get; set; }
    public int CookSound { get; set; }
    public int EatSound { get; set; }
    public string Event { get; set; } = "";
}
