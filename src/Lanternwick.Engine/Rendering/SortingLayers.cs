namespace Lanternwick.Engine;

/// <summary>Named sorting layers in drawing order; the game declares its list once at start-up.</summary>
public static class SortingLayers
{
    private static readonly List<string> _names = new() { "Default" };

    public static void Define(params string[] names)
    {
        _names.Clear();
        _names.Add("Default");
        foreach (var n in names)
            if (!_names.Contains(n)) _names.Add(n);
    }

    /// <summary>The layer's drawing rank; an unknown name logs and draws with Default.</summary>
    public static int RankOf(string name)
    {
        int i = _names.IndexOf(name);
        if (i >= 0) return i;
        Log.Warning($"Unknown sorting layer '{name}'; drawing it with Default.");
        _names.Add(name);
        return _names.Count - 1;
    }

    public static IReadOnlyList<string> Names => _names;
}
