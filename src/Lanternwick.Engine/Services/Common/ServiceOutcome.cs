namespace Lanternwick.Engine.Services;

/// <summary>One answer a stand-in call gives: its kind and, for a failure, the code or reason text.</summary>
public readonly record struct ServiceOutcome(OutcomeKind Kind, string Code = "")
{
    public static ServiceOutcome Success => new(OutcomeKind.Success);

    public static bool TryParse(string? text, out ServiceOutcome outcome)
    {
        outcome = Success;
        if (string.IsNullOrEmpty(text)) return false;
        int colon = text.IndexOf(':');
        var name = colon < 0 ? text : text[..colon];
        var code = colon < 0 ? "" : text[(colon + 1)..];
        if (colon >= 0 && !ServiceText.IsCode(code)) return false;
        OutcomeKind? kind = name switch
        {
            "success" or "rewarded" => OutcomeKind.Success,
            "fail" => OutcomeKind.Fail,
            "cancel" => OutcomeKind.Cancel,
            "never" => OutcomeKind.Never,
            "throw" => OutcomeKind.Throw,
            "closed" => OutcomeKind.Closed,
            "rewarded-late" => OutcomeKind.RewardedLate,
            "rewarded-twice" => OutcomeKind.RewardedTwice,
            "clicked" => OutcomeKind.Clicked,
            "pending" => OutcomeKind.Pending,
            _ => null,
        };
        // Only a failure carries a code.
        if (kind is null || (colon >= 0 && kind != OutcomeKind.Fail)) return false;
        outcome = new ServiceOutcome(kind.Value, code);
        return true;
    }

    /// <summary>The name as the services file writes it.</summary>
    public static string NameOf(OutcomeKind kind) => kind switch
    {
        OutcomeKind.Success => "success",
        OutcomeKind.Fail => "fail",
        OutcomeKind.Cancel => "cancel",
        OutcomeKind.Never => "never",
        OutcomeKind.Throw => "throw",
        OutcomeKind.Closed => "closed",
        OutcomeKind.RewardedLate => "rewarded-late",
        OutcomeKind.RewardedTwice => "rewarded-twice",
        OutcomeKind.Clicked => "clicked",
        _ => "pending",
    };

    /// <summary>The failure code, or <paramref name="fallback"/> when the file named none.</summary>
    public string CodeOr(string fallback) => Code.Length > 0 ? Code : fallback;

    public override string ToString() => Code.Length > 0 ? NameOf(Kind) + ":" + Code : NameOf(Kind);
}
