/*
 * Copies an object tree in stages whose order matters. CopyTree duplicates objects and components
 * and records each source and its copy in a map; Remap then uses the map to redirect fields into
 * the copy. OnCloned runs next, the root is placed, and only then is it activated, so lifecycle
 * calls see a complete, positioned copy.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Strikepoint.Engine;

/// <summary>
/// Copies a live object and its children. Component fields that point at objects or components
/// inside the copied hierarchy are pointed at their copies; arrays, lists and events are copied;
/// other references are shared.
/// </summary>
internal static class ObjectCloner
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static GameObject Clone(GameObject original, Transform? parent, Vector3 pos, Quaternion rot, bool worldPose) =>
        Clone(original, parent, pos, rot, worldPose, out _);

    public static GameObject Clone(GameObject original, Transform? parent, Vector3 pos, Quaternion rot, bool worldPose, out Dictionary<EngineObject, EngineObject> map)
    {
        // Keys are compared by identity, so a type with its own Equals cannot merge two entries.
        map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(original, parent, map, isRoot: true);
        // Needs the finished map, since a component may refer to one that is copied later in the
        // walk. Transforms are left out because CopyTree sets up their links itself.
        foreach (var copy in map.Values)
            if (copy is Component c and not Transform) Remap(c, map);
        // A separate pass, so OnCloned can rely on the fields of every copied component being
        // remapped. An exception is logged and the remaining components still get their call.
        foreach (var copy in map.Values)
            if (copy is Component c)
            {
                try { c.OnCloned(); }
                catch (Exception ex) { Log.Exception(ex, $"{c.GetType().Name}.OnCloned"); }
            }
        if (worldPose) root.transform.SetPositionAndRotation(pos, rot);
        else root.transform.SetLocalPositionAndRotation(pos, rot);
        // The root was created inactive, so a copy of an inactive original simply stays that way.
        if (original.activeSelf) root.SetActive(true);
        return root;
    }

    static GameObject CopyTree(GameObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map, bool isRoot)
    {
        var t = (Transform)src.transform.CloneShallow();
        // The shallow copy carries over the source's state, so it is reset before the constructor
        // below attaches it to the new object.
        t.ResetCloneState();
        // Only the root gets the "(Clone)" suffix and is forced inactive. Children keep their own
        // flag but are still inactive in the hierarchy, because the constructor combines it with
        // the parent's state.
        var go = new GameObject(isRoot ? src.name + "(Clone)" : src.name, parent, t, isRoot ? false : src.activeSelf)
        {
            tag = src.tag,
            layer = src.layer,
        };
        t.localScale = src.transform.localScale;
        t.SetLocalPositionAndRotation(src.transform.localPosition, src.transform.localRotation);
        map[src] = go;
        map[src.transform] = t;
        foreach (var c in src.components)
        {
            // The Transform was handled above. A destroyed component gets no map entry, so fields
            // that refer to it are not redirected.
            if (c is Transform || c.IsDestroyed) continue;
            var copy = (Component)c.CloneShallow();
            if (copy is Behaviour b)
            {
                // The copied flags would make the new behaviour look as if it had already been
                // through its lifecycle, and the routine list would be the source's own list.
                b.awoken = false;
                b.started = false;
                b.enabledCalled = false;
                b.routines = null;
            }
            copy.Attach(go);
            // Added directly, because AddComponent would report the behaviour to the runtime
            // before its fields are remapped.
            go.components.Add(copy);
            map[c] = copy;
        }
        for (int i = 0; i < src.transform.childCount; i++)
            CopyTree(src.transform.GetChild(i).gameObject, t, map, isRoot: false);
        return go;
    }

    static void Remap(Component c, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var value = f.GetValue(c);
            switch (value)
            {
                // A reference to something outside the copied tree is not in the map, matches no
                // case and stays shared. A field pointing at a child moves to the child's copy;
                // one pointing at another scene object keeps its target.
                case EngineObject eo when map.TryGetValue(eo, out var mapped):
                    f.SetValue(c, mapped);
                    break;
                case GameEvent ev:
                    // The new event starts with the same listener array, but changes replace that
                    // array, so adding a listener to the copy leaves the source alone.
                    f.SetValue(c, ev.Copy());
                    break;
                case ICopyableEvent typed:
                    f.SetValue(c, typed.CopyEvent());
                    break;
                case Array arr:
                    // Clone is shallow: elements that are engine objects are remapped, while other
                    // reference elements stay shared.
                    var newArr = (Array)arr.Clone();
                    for (int i = 0; i < newArr.Length; i++)
                        if (newArr.GetValue(i) is EngineObject e && map.TryGetValue(e, out var m)) newArr.SetValue(m, i);
                    f.SetValue(c, newArr);
                    break;
                // Matches exactly List<T>; other collections, such as dictionaries or classes
                // derived from List<T>, stay shared.
                case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    var newList = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var item in list) newList.Add(item is EngineObject e2 && map.TryGetValue(e2, out var m2) ? m2 : item);
                    f.SetValue(c, newList);
                    break;
            }
        }
    }

    static FieldInfo[] FieldsOf(Type t)
    {
        if (fieldCache.TryGetValue(t, out var fields)) return fields;
        var list = new List<FieldInfo>();
        // Climbs class by class because reflection on a derived type does not return private
        // fields of its bases. Stopping at Behaviour and Component leaves their own fields, such
        // as the owner set by Attach, untouched.
        for (var c = t; c is not null && c != typeof(Behaviour) && c != typeof(Component); c = c.BaseType)
            foreach (var f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                list.Add(f);
        return fieldCache[t] = list.ToArray();
    }
}
