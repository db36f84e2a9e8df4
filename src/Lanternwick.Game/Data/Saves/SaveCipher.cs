using System.Security.Cryptography;
using System.Text;

namespace Lanternwick.Game.Data;

/// <summary>
/// The save-file container: AES-128 in CBC mode with PKCS#7 padding over the whole plain body, with
/// the key and IV from the settings asset. This keeps casual edits out; it is not protection against
/// someone who reads the build. The plain text ends with an 8-byte check (a marker and 4 bytes of the
/// body's SHA-256) so that a damaged file is refused instead of read as random values.
/// One caller at a time (the save store's lock sees to it): the buffers are reused between calls.
/// </summary>
internal sealed class SaveCipher : IDisposable
{
    public const int KeyLength = 16;
    public const int TrailerLength = 8;

    private static ReadOnlySpan<byte> Marker => "LwSv"u8;

    private readonly Aes _aes;
    private readonly byte[] _iv;
    // PERF: saves run during play; the plain and cipher buffers grow once and are reused.
    private byte[] _plain = new byte[4096];
    private byte[] _sealed = new byte[4096 + 16];

    private SaveCipher(byte[] key, byte[] iv)
    {
        _aes = Aes.Create();
        _aes.Key = key;
        _iv = iv;
    }

    /// <summary>A cipher for the two 16-character texts, or null with the reason when either is unfit.</summary>
    public static SaveCipher? Create(string? key, string? iv, out string problem)
    {
        if (!IsKeyText(key))
        {
            problem = "the save key is not 16 ASCII characters";
            return null;
        }
        if (!IsKeyText(iv))
        {
            problem = "the save IV is not 16 ASCII characters";
            return null;
        }
        problem = "";
        return new SaveCipher(Encoding.UTF8.GetBytes(key!), Encoding.UTF8.GetBytes(iv!));
    }

    public static bool IsKeyText(string? text)
    {
        if (text is null || text.Length != KeyLength) return false;
        foreach (char c in text)
            if (c < 0x20 || c > 0x7E) return false;
        return true;
    }

    /// <summary>The file bytes for <paramref name="body"/>; valid until the next call.</summary>
    public ReadOnlySpan<byte> Seal(ReadOnlySpan<byte> body)
    {
        int plainLength = body.Length + TrailerLength;
        Grow(ref _plain, plainLength);
        body.CopyTo(_plain);
        WriteTrailer(body, _plain.AsSpan(body.Length, TrailerLength));
        int cipherLength = _aes.GetCiphertextLengthCbc(plainLength, PaddingMode.PKCS7);
        Grow(ref _sealed, cipherLength);
        int n = _aes.EncryptCbc(_plain.AsSpan(0, plainLength), _iv, _sealed, PaddingMode.PKCS7);
        return _sealed.AsSpan(0, n);
    }

    /// <summary>A copy of the body held by <paramref name="file"/>, or null when it is damaged or not ours.</summary>
    public byte[]? Open(ReadOnlySpan<byte> file)
    {
        if (!TryDecrypt(file, out int bodyLength)) return null;
        return _plain.AsSpan(0, bodyLength).ToArray();
    }

    /// <summary>True when <paramref name="file"/> holds exactly <paramref name="body"/>.</summary>
    public bool Matches(ReadOnlySpan<byte> file, ReadOnlySpan<byte> body) =>
        TryDecrypt(file, out int bodyLength) && _plain.AsSpan(0, bodyLength).SequenceEqual(body);

    public void Dispose() => _aes.Dispose();

    private bool TryDecrypt(ReadOnlySpan<byte> file, out int bodyLength)
    {
        bodyLength = 0;
        if (file.Length == 0 || file.Length % 16 != 0) return false;
        Grow(ref _plain, file.Length);
        int n;
        try
        {
            if (!_aes.TryDecryptCbc(file, _iv, _plain, out n, PaddingMode.PKCS7)) return false;
        }
        catch (CryptographicException)
        {
            return false;
        }
        if (n < TrailerLength) return false;
        bodyLength = n - TrailerLength;
        Span<byte> expected = stackalloc byte[TrailerLength];
        WriteTrailer(_plain.AsSpan(0, bodyLength), expected);
        return expected.SequenceEqual(_plain.AsSpan(bodyLength, TrailerLength));
    }

    private static void WriteTrailer(ReadOnlySpan<byte> body, Span<byte> trailer)
    {
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(body, hash);
        Marker.CopyTo(trailer);
        hash[..4].CopyTo(trailer[4..]);
    }

    private static void Grow(ref byte[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new byte[Math.Max(length, buffer.Length * 2)];
    }
}
