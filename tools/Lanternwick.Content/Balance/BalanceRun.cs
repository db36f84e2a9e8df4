namespace Lanternwick.Content;

/// <summary>The result of a balance run.</summary>
public sealed class BalanceRun
{
    public List<Purchase> Purchases { get; } = new();

    /// <summary>When each stage opened, in seconds; -1 for a stage that never did.</summary>
    public double[] StageOpened { get; } = [0, -1, -1, -1, -1];

    /// <summary>Money offers never bought before the time limit.</summary>
    public List<string> NeverBought { get; } = new();

    /// <summary>Offers paid in gems or event currencies, left out of the run.</summary>
    public int NotSimulated { get; set; }

    public double EndSeconds { get; set; }

    /// <summary>Seconds of the run at which the money per minute is recorded.</summary>
    public static readonly double[] IncomeTimes = [120, 600, 1800, 3600, 7200, 18000, 36000, 86400, 172800];

    /// <summary>Money per minute of all stages at <see cref="IncomeTimes"/>.</summary>
    public List<double> IncomeAt { get; } = new();

    public bool Stalled => NeverBought.Count > 0;
}
