namespace Lanternwick.Engine;

/// <summary>A loaded scene, by name. Two special ones: persistent objects and object templates.</summary>
public sealed class Scene
{
    internal Scene(string name, bool searchable = true)
    {
        this.name = name;
        IsSearchable = searchable;
    }

    public string name { get; }

    /// <summary>False for the template store: templates are never found, updated or unloaded.</summary>
    internal bool IsSearchable { get; }

    /// <summary>Objects kept across scene loads.</summary>
    public static Scene Persistent { get; } = new("DontDestroyOnLoad");

    /// <summary>Where object templates wait, inactive, until cloned.</summary>
    internal static Scene Templates { get; } = new("Templates", searchable: false);

    public override string ToString() => name;
}
