namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private Random _random = Random.Shared;

    /// <summary>The random source of the data rules (order picks, comments, the special menu roll); a play hands it its own.</summary>
    public Random RandomSource
    {
        get => _random;
        set => _random = value ?? throw new ArgumentNullException(nameof(value));
    }
}
