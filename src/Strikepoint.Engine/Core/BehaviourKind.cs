/*
 * Finds out by reflection which frame callbacks a behaviour type overrides and keeps the answer
 * per type, so the search runs once for each type. Of is the way in: on a cache miss it runs the
 * constructor, which asks Overrides about each callback name.
 */
using System.Reflection;

namespace Strikepoint.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides, so the frame loop skips empty ones.</summary>
internal sealed class BehaviourKind
{
    static readonly Dictionary<Type, BehaviourKind> cache = new();

    public readonly bool HasUpdate, HasFixedUpdate, HasLateUpdate, HasTriggers;

    BehaviourKind(Type t)
    {
        HasUpdate = Overrides(t, "Update");
        HasFixedUpdate = Overrides(t, "FixedUpdate");
        HasLateUpdate = Overrides(t, "LateUpdate");
        // One flag covers four callbacks, so true means at least one of them is overridden, not
        // which.
        HasTriggers = Overrides(t, "OnTriggerEnter") || Overrides(t, "OnTriggerExit") || Overrides(t, "OnTriggerStay") || Overrides(t, "OnCollisionEnter");
    }

    public static BehaviourKind Of(Type t)
    {
        if (!cache.TryGetValue(t, out var k)) cache[t] = k = new BehaviourKind(t);
        return k;
    }

    static bool Overrides(Type t, string method)
    {
        for (var c = t; c is not null && c != typeof(Behaviour); c = c.BaseType)
        {
            // DeclaredOnly limits each pass to one class, and the loop climbs to the base classes,
            // so an override inherited from an intermediate class counts. GetBaseDefinition must
            // lead back to Behaviour, which rules out an unrelated method that merely has the same
            // name.
            foreach (var m in c.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == method && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
