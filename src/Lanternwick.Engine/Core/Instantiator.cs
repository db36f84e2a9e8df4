/*
 * Clones a game object with all it holds, or a component together with its whole game object, and
 * brings the copy into the world. Clone first lets CopyTree duplicate the hierarchy and record
 * each source with its copy in one map. RemapFields then repoints fields from the finished map; it
 * can't run earlier, because a field may refer to an object that is copied later. Placing and
 * activating come last, when references already point inside the clone.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternwick.Engine;

/// <summary>
/// Deep copy of a hierarchy. Components are copied field by field; a field (or an element of an
/// array or list field) that refers to an object inside the copied hierarchy is pointed at its copy;
/// arrays and lists are copied so clones never share them. Other references are shared.
/// </summary>
internal static class Instantiator
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fields = new();

    public static T Clone<T>(T original, Transform? parent) where T : EngineObject
    {
        if (original.IsDestroyed) throw new ArgumentException($"Cannot clone '{original.name}': it was destroyed.");
        var sourceRoot = original as GameObject ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"Cannot clone a {original.GetType().Name}.");

        // Keyed by identity, so an Equals override on a component can't make two sources share one
        // entry.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var cloneRoot = CopyTree(sourceRoot, map);
        using (UIEventRemap.BeginClone())
        {
            foreach (var copy in map.Values)
                if (copy is Component c and not Transform) RemapFields(c, map);
                else if (copy is Transform t) RemapFields(t, map);
        }

        var world = World.Current;
        if (parent is null)
        {
            world.AddRoot(cloneRoot);
            cloneRoot.PlaceClone(world.ActiveScene);
        }
        else
        {
            // Linking comes before PlaceClone, which reads the parent to work out the active
            // flags: a self-active clone under an inactive parent gets false.
            parent.LinkChild(cloneRoot.transform);
            cloneRoot.PlaceClone(parent.gameObject.scene);
        }
        world.ActivateHierarchy(cloneRoot);
        return (T)map[original];
    }

    private static GameObject CopyTree(GameObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var go = GameObject.CreateDetached(source.name);
        map[source] = go;
        foreach (var c in source._components)
        {
            // A destroyed component gets no map entry, so fields that referred to it keep the old
            // reference.
            if (c.IsDestroyed) continue;
            var copy = (Component)c.CloneFields();
            copy._owner = go;
            copy.ForgetTransform();
            if (copy is Behaviour b)
            {
                // CloneFields copied the source's lifecycle state and list slots. Left in place,
                // the flags could mark the clone as already woken and started, and the slots would
                // name the source's places in the world's lists.
                b.Awoken = b.Started = b.EnabledCalled = b.StartQueued = false;
                b.ForgetSlots();
            }
            if (copy is Transform t)
            {
                // Until this call the copy shares the source's child list, so linking children any
                // sooner would add them to the source.
                t.ResetFamilyForClone();
                go.InitClone(source, t);
            }
            go._components.Add(copy);
            // Runs before remapping, so an OnAttached override still sees fields that point into
            // the source hierarchy.
            copy.OnAttached();
            map[c] = copy;
        }
        foreach (var child in source.transform._children)
        {
            if (child.gameObject.IsDestroyed) continue;
            var childCopy = CopyTree(child.gameObject, map);
            go.transform.LinkChild(childCopy.transform);
        }
        return go;
    }

    private static void RemapFields(Component copy, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case EngineObject eo:
                    if (map.TryGetValue(eo, out var mapped)) f.SetValue(copy, mapped);
                    break;
                case ICloneRemap remap:
                    f.SetValue(copy, remap.CloneRemapped(map));
                    break;
                // The copy is shallow and only direct elements are looked up: a list held inside
                // an array stays shared with the source.
                case Array array:
                    var arrayCopy = (Array)array.Clone();
                    for (int i = 0; i < arrayCopy.Length; i++)
                        if (arrayCopy.GetValue(i) is EngineObject e && map.TryGetValue(e, out var m)) arrayCopy.SetValue(m, i);
                    f.SetValue(copy, arrayCopy);
                    break;
                case IList list when IsGenericList(value.GetType()):
                    var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                        listCopy.Add(item is EngineObject e && map.TryGetValue(e, out var m) ? m : item);
                    f.SetValue(copy, listCopy);
                    break;
            }
        }
    }

    private static bool IsGenericList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>Instance fields of the type and its bases below the engine's own bookkeeping classes.</summary>
    private static FieldInfo[] FieldsOf(Type type) => _fields.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(Component) && x != typeof(Behaviour) && x != typeof(Transform); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // CloneFields has already copied the values, so a readonly field is listed only
                // when its declared type may need repointing or a copy of its own: a readonly int
                // is left out, a readonly list of ints is kept.
                if (f.IsInitOnly && !f.FieldType.IsArray && !IsGenericList(f.FieldType) && !typeof(EngineObject).IsAssignableFrom(f.FieldType)
                    && !typeof(ICloneRemap).IsAssignableFrom(f.FieldType)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });
}
