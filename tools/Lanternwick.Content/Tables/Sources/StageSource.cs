/*
 * Models one stage file, whose Stage number drives both the generated ids and the price scaling.
 */
namespace Lanternwick.Content;

/// <summary>content/tables/stages/stageN.json: what one stage holds.</summary>
public sealed class StageSource
{
    public int Stage { get; set; }
    /// <summary>
    /// Keys are place type numbers as text; values count the menu lines.
    /// </summary>
    public Dictionary<string, int> Places { get; set; } = new();
    public Dictionary<string, int> Workers { get; set; } = new();
    public List<RecipeSource> Recipes { get; set; } = new();
    public List<CustomerSource> Customers { get; set; } = new();
}
