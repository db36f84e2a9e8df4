using System.Numerics;

namespace Lanternwick.Scripting;

/// <summary>
/// One line of an input script. Points are in reference pixels (1080x1920, origin top-left);
/// <see cref="Frames"/> is how long the step lasts. A clock step moves the device clock by
/// <see cref="ClockShift"/>, or to <see cref="ClockAt"/> when that is set.
/// </summary>
public readonly record struct ScriptStep(
    ScriptStepKind Kind,
    int Line,
    int Frames = 0,
    Vector2 From = default,
    Vector2 To = default,
    ScriptKey Key = ScriptKey.None,
    char Letter = '\0',
    string? Path = null,
    TimeSpan ClockShift = default,
    DateTime? ClockAt = null);
