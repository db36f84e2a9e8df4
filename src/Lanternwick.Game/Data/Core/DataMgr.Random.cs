namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private Random _random = Random.Shared;

    /// <summary>The random source of the data rules (order picks, comments); tests put a seeded one here.</summary>
    public Random RandomSource
    {
        get => _random;
        set => _random = value ?? throw new ArgumentNullException(nameof(value));
    }
}
