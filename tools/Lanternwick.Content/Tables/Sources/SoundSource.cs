/*
 * Maps a sound id to its file name and repeat flag.
 */
namespace Lanternwick.Content;

public sealed class SoundSource
{
    public int Id { get; set; }
    public string File { get; set; } = "";
    public bool Repeat { get; set; }
}
