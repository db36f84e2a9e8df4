using System.Security.Cryptography;

namespace Lanternwick.Engine.Services;

/// <summary>Random ids for players and accounts: letters and digits only, so they are valid database path segments and log-safe.</summary>
public static class ServiceIds
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string New(int length = 28) => RandomNumberGenerator.GetString(Alphabet, length);

    public static bool IsId(string? id) =>
        id is { Length: >= 8 and <= 64 } && id.All(c => c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9'));
}
