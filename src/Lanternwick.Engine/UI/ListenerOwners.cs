namespace Lanternwick.Engine;

/// <summary>
/// Guards interface events against handlers bound to the wrong copy: a listener whose object is a
/// template (or, for a method of a component, an inactive one) is refused with an error line, since
/// running it would change an object nobody sees.
/// </summary>
internal static class ListenerOwners
{
    public static EngineObject?[] Of(Delegate[] listeners)
    {
        var owners = new EngineObject?[listeners.Length];
        for (int i = 0; i < listeners.Length; i++) owners[i] = UIEventRemap.OwnerOf(listeners[i]);
        return owners;
    }

    public static bool MayRun(Delegate listener, EngineObject? owner)
    {
        var go = owner switch
        {
            GameObject g => g,
            Component c => c.IsDestroyed ? null : c.gameObject,
            _ => null,
        };
        if (go is null) return true;
        bool direct = ReferenceEquals(listener.Target, owner);
        if (go.scene == Scene.Templates)
        {
            Log.Error($"'{listener.Method.Name}' was bound to the template '{go.name}', not to the copy on screen; the click is ignored.");
            return false;
        }
        if (direct && owner is Component && !go.activeInHierarchy)
        {
            Log.Error($"'{listener.Method.Name}' would run on the inactive '{go.name}'; the click is ignored.");
            return false;
        }
        return true;
    }
}
