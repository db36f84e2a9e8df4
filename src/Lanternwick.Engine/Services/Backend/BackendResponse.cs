using System.Text.Json;

namespace Lanternwick.Engine.Services;

/// <summary>
/// A backend answer: a status (<see cref="SuccessStatus"/> when the call worked), an error code,
/// the raw JSON text and the values by name (texts, whole numbers as int, scores as double, lists
/// of entries as lists of value maps).
/// </summary>
public sealed record BackendResponse(string Status, string ErrorCode, string Raw, IReadOnlyDictionary<string, object?> Values)
{
    public const string SuccessStatus = "success";
    public const string FailStatus = "fail";

    public bool Succeeded => Status == SuccessStatus;

    public static BackendResponse Success(Dictionary<string, object?> values) =>
        new(SuccessStatus, "", JsonSerializer.Serialize(values), values);

    public static BackendResponse Fail(string errorCode) =>
        new(FailStatus, errorCode, JsonSerializer.Serialize(new Dictionary<string, object?> { ["errorCode"] = errorCode }), new Dictionary<string, object?>());
}
