namespace Lanternwick.Engine;

/// <summary>
/// A set of object layers (bit n = layer n, 0..31) for physics queries, and the registry of layer
/// names the game defines at start-up ("InGameTouch" and the like). Layer 0 is "Default".
/// </summary>
public struct LayerMask
{
    public const int LayerCount = 32;

    private static readonly string[] _names = NewNames();

    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>Names <paramref name="layer"/>; a name may stand for one layer only.</summary>
    public static void Define(int layer, string name)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0..31.");
        ArgumentException.ThrowIfNullOrEmpty(name);
        int existing = NameToLayer(name);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"Layer name '{name}' is already layer {existing}; pick another name for layer {layer}.");
        _names[layer] = name;
    }

    /// <summary>The layer with that name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i < LayerCount; i++)
            if (_names[i] == name) return i;
        return -1;
    }

    /// <summary>The layer's name, or "" when it has none.</summary>
    public static string LayerToName(int layer) => (uint)layer < LayerCount ? _names[layer] : "";

    /// <summary>The mask of the named layers; an unknown name adds nothing and is logged.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
            else Log.Warning($"Unknown layer '{n}' left out of the mask.");
        }
        return mask;
    }

    /// <summary>True when <paramref name="layer"/> is in <paramref name="mask"/>.</summary>
    public static bool Contains(int mask, int layer) => (uint)layer < LayerCount && (mask & (1 << layer)) != 0;

    /// <summary>Back to "Default" only; for tests.</summary>
    internal static void ResetNames()
    {
        var fresh = NewNames();
        Array.Copy(fresh, _names, LayerCount);
    }

    private static string[] NewNames()
    {
        var names = new string[LayerCount];
        Array.Fill(names, "");
        names[0] = "Default";
        return names;
    }
}
