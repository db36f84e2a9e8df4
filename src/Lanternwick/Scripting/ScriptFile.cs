using System.Text;
using Lanternwick.Engine;

namespace Lanternwick.Scripting;

/// <summary>
/// Reads a script file with a size limit, never more: a script is a few hundred short lines, and a
/// pipe, a device or a huge file given by mistake must be refused with a reason, not waited on or
/// read without end.
/// </summary>
internal static class ScriptFile
{
    public const int MaxBytes = 4 << 20;

    private static readonly UTF8Encoding _strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The script's text, or false with the reason it cannot be a script.</summary>
    public static bool TryRead(string path, out string text, out string error)
    {
        text = "";
        // Opening a pipe would wait for a writer before the first frame, perhaps for ever.
        if (RegularFile.OtherKind(path) is { } kind)
        {
            error = $"the script '{path}' is {kind}, not a text file";
            return false;
        }
        var bytes = new MemoryStream();
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            // One byte past the limit tells an over-long file (or an endless device) from one at the limit.
            var chunk = new byte[64 * 1024];
            int read;
            while (bytes.Length <= MaxBytes && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, MaxBytes + 1 - bytes.Length))) > 0)
            {
                // A zero byte is never text: a binary file or a device stops here, not at the limit.
                if (chunk.AsSpan(0, read).Contains((byte)0))
                {
                    error = $"the script '{path}' is not text (it holds control character 0)";
                    return false;
                }
                bytes.Write(chunk, 0, read);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"cannot read the script '{path}': {e.Message}";
            return false;
        }
        if (bytes.Length > MaxBytes)
        {
            error = $"the script '{path}' is larger than {MaxBytes / (1 << 20)} MiB; scripts are short text files";
            return false;
        }
        try
        {
            text = _strictUtf8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
            if (text.StartsWith('\uFEFF')) text = text[1..];
        }
        catch (DecoderFallbackException)
        {
            error = $"the script '{path}' is not text (not UTF-8)";
            return false;
        }
        foreach (char c in text)
        {
            if (c < ' ' && c is not ('\n' or '\r' or '\t'))
            {
                error = $"the script '{path}' is not text (it holds control character {(int)c})";
                text = "";
                return false;
            }
        }
        error = "";
        return true;
    }
}
