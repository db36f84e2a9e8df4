/*
 * Models the contents of one stage as it is read from JSON. The generator walks Places and Workers
 * by key, while Recipes and Customers take their ids from list order, so moving an entry there
 * renumbers its rows.
 */
namespace Lanternwick.Content;

/// <summary>content/tables/stages/stageN.json: what one stage holds.</summary>
public sealed class StageSource
{
    public int Stage { get; set; }
    public Dictionary<string, int> Places { get; set; } = new();
    public Dictionary<string, int> Workers { get; set; } = new();
    public List<RecipeSource> Recipes { get; set; } = new();
    public List<CustomerSource> Customers { get; set; } = new();
}

public sealed class RecipeSource
{
    public int Cooker { get; set; }
    public int Eat { get; set; }
    public int CookSound { get; set; }
    public int EatSound { get; set; }
    public string Event { get; set; } = "";
}

/// <summary>
/// Its Needs and Reaction texts go unparsed into the customer row by AddCustomers.
/// </summary>
public sealed class CustomerSource
{
    public int Speed { get; set; }
    public int Pace { get; set; }
    public int Critical { get; set; }
    public int Follow { get; set; }
    public string Needs { get; set; } = "";
    public string Reaction { get; set; } = "";
}
