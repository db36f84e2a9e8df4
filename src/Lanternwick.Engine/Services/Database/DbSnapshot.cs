using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>A node as it was read: whether it exists, its children (keys and count) and a copy of its value.</summary>
public sealed record DbSnapshot(string Key, bool Exists, JsonNode? Value, IReadOnlyList<string> ChildKeys)
{
    public long ChildrenCount => ChildKeys.Count;
}
