/*
 * Carries one named value, with Kind telling the reader which of the three value properties
 * counts. The private constructor leaves creation to the factories, which keep Kind and value in
 * step.
 */
namespace Lanternwick.Engine.Services;

/// <summary>One event parameter: a text, an integer or a floating number.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>
    /// A default struct bypasses this constructor: its Name is null, so LogEvent drops it.
    /// </summary>
    private AnalyticsParameter(string name, string? text, long integer, double floating, AnalyticsParameterKind kind)
    {
        Name = name;
        TextValue = text;
        IntegerValue = integer;
        FloatingValue = floating;
        Kind = kind;
    }

    public string Name { get; }
    public AnalyticsParameterKind Kind { get; }
    /// <summary>
    /// Null for the number kinds; Text turns a null value into an empty text.
    /// </summary>
    public string? TextValue { get; }
    public long IntegerValue { get; }
    public double FloatingValue { get; }

    public static AnalyticsParameter Text(string name, string value) => new(name, value ?? "", 0, 0, AnalyticsParameterKind.Text);

    public static AnalyticsParameter Integer(string name, long value) => new(name, null, value, 0, AnalyticsParameterKind.Integer);

    public static AnalyticsParameter Floating(string name, double value) => new(name, null, 0, value, AnalyticsParameterKind.Floating);
}
