using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// Checks a nickname against the banned words before it reaches the backend: the words go into a
/// prefix tree built on a worker once the checker first wakes, each check searches on a worker after
/// the build, and the answer comes back on the main thread. Letters compare without regard to case.
/// </summary>
public sealed partial class NickNameChecker : Behaviour
{
    /// <summary>The longest nickname the rankings take.</summary>
    public const int MaxLength = 16;
    public const int TooShortText = 1000066, TooLongText = 5281, CharactersText = 5282;

    // The root exists from the start: a check asked for before the build starts searches an empty tree.
    public TrieNode root = new();
    public readonly object lockObject = new();
    public Task? addWordsTask;

    protected override void Awake()
    {
        root = new TrieNode();
        addWordsTask = AddWordsToTrieAsync(DataMgr.Instance?._tableLookups.GetBannedWords() ?? []);
    }

    public Task AddWordsToTrieAsync(string[] words)
    {
        var list = (string[])words.Clone();
        return Task.Run(() =>
        {
            foreach (var word in list) AddWordToTrie(word);
        });
    }

    public void AddWordToTrie(string word)
    {
        lock (lockObject)
        {
            var node = root;
            foreach (char c in (word ?? "").ToLowerInvariant())
            {
                if (!node.Children.TryGetValue(c, out var child)) node.Children[c] = child = new TrieNode();
                node = child;
            }
            node.IsEndOfWord = true;
        }
    }

    /// <summary>
    /// Starts the check and returns at once; <paramref name="callback"/> gets true for a nickname that
    /// holds a banned word, later, on the main thread, once the tree is complete.
    /// </summary>
    public void CheckNickname(string nickname, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var dispatcher = MainThreadDispatcher.Instance();
        var build = addWordsTask ?? Task.CompletedTask;
        var text = nickname ?? "";
        build.ContinueWith(done =>
        {
            if (done.IsFaulted) Log.Error($"the banned-word list could not be built: {done.Exception?.GetBaseException().Message}");
            bool banned = ContainsBannedWord(text);
            dispatcher.Enqueue(() => callback(banned));
        }, TaskScheduler.Default);
    }

    public bool ContainsBannedWord(string text)
    {
        var lower = (text ?? "").ToLowerInvariant();
        for (int i = 0; i < lower.Length; i++)
            if (SearchInTrie(lower, i)) return true;
        return false;
    }

    public bool SearchInTrie(string text, int start)
    {
        if (start >= text.Length) return false;
        var node = root;
        for (int i = start; i < text.Length; i++)
        {
            if (!node.Children.TryGetValue(text[i], out var child)) return false;
            node = child;
            if (node.IsEndOfWord) return true;
        }
        return false;
    }

    /// <summary>
    /// What is wrong with a nickname's form, as the interface text that says so, or 0: two to
    /// <see cref="MaxLength"/> letters, digits or "_". Checked before anything is sent anywhere.
    /// </summary>
    public static int GetFormProblem(string? nickname)
    {
        var nick = (nickname ?? "").Trim();
        if (nick.Length < 2) return TooShortText;
        if (nick.Length > MaxLength) return TooLongText;
        foreach (char c in nick)
            if (!char.IsLetterOrDigit(c) && c != '_') return CharactersText;
        return 0;
    }
}
