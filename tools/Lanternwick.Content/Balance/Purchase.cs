namespace Lanternwick.Content;

/// <summary>One purchase of the balance run: what, where, when, for how much.</summary>
public sealed record Purchase(double Seconds, string What, int Stage, string Kind, long Price);
