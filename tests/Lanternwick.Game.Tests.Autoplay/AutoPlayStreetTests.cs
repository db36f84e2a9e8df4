
namespace Lanternwick.Game.Tests.Autoplay;

/// <summary>The automatic player's shopping past the menu: a long run of its own, beside the short ones.</summary>
public sealed class AutoPlayStreetTests : IDisposable
{
    private readonly AutoPlayProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Once_the_menu_holds_nothing_it_can_pay_for_it_buys_the_signboard_on_the_street()
    {
        // The first signboard costs more than the early menu: it comes some twenty game minutes in.
        var pacing = _game.Play("street", seed: 1, frames: 28 * 60 * 60).GetProperty("pacing");

        var bought = pacing.GetProperty("purchases").EnumerateArray()
            .Select(b => (What: b.GetProperty("what").GetString()!, Price: b.GetProperty("price").GetInt64()))
            .ToArray();
        var street = bought.Where(b => b.What.StartsWith("Street_", StringComparison.Ordinal)).ToArray();
        Assert.Contains(street, b => b.What.StartsWith("Street_Signboard ", StringComparison.Ordinal) && b.Price > 0);
        // Each purchase is counted once, though the street's unit also shows as owned when its popup closes.
        Assert.Equal(street.Length, street.Select(b => b.What).Distinct().Count());
    }
}
