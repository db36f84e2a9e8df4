namespace Lanternwick.Game.UI;

public sealed partial class NickNameChecker
{
    /// <summary>A node of the prefix tree: one child per next character, and whether a banned word ends here.</summary>
    public sealed class TrieNode
    {
        public Dictionary<char, TrieNode> Children { get; } = new();
        public bool IsEndOfWord { get; set; }
    }
}
