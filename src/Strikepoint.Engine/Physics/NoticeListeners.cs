/*
 * Works out by reflection which notice methods a behaviour's type overrides, and remembers the
 * answer per type because the search is slow. Of returns the flags for a behaviour, and For turns
 * a notice kind into the flag to test against them.
 */
using System.Reflection;

namespace Strikepoint.Engine;

/// <summary>Which physics notices a behaviour type overrides, so that nobody is called (or allocated for) in vain.</summary>
internal sealed class NoticeListeners
{
    [Flags]
    public enum Kinds : byte { None = 0, Enter = 1, Exit = 2, Stay = 4, Collision = 8 }

    readonly Dictionary<Type, Kinds> known = new();

    public Kinds Of(Behaviour b)
    {
        var t = b.GetType();
        if (known.TryGetValue(t, out var k)) return k;
        k = Kinds.None;
        // The first instance seen settles the answer for its whole type, including a result of
        // None.
        if (b.Kind.HasTriggers)
        {
            if (Overrides(t, "OnTriggerEnter")) k |= Kinds.Enter;
            if (Overrides(t, "OnTriggerExit")) k |= Kinds.Exit;
            if (Overrides(t, "OnTriggerStay")) k |= Kinds.Stay;
            if (Overrides(t, "OnCollisionEnter")) k |= Kinds.Collision;
        }
        known[t] = k;
        return k;
    }

    public static Kinds For(PhysicsNoticeKind kind) => kind switch
    {
        PhysicsNoticeKind.Enter => Kinds.Enter,
        PhysicsNoticeKind.Exit => Kinds.Exit,
        PhysicsNoticeKind.Stay => Kinds.Stay,
        _ => Kinds.Collision,
    };

    static bool Overrides(Type t, string method)
    {
        // DeclaredOnly makes each class answer for itself, so the walk up to Behaviour finds
        // inherited overrides. The base definition check rejects a method that merely shares the
        // name.
        for (var c = t; c is not null && c != typeof(Behaviour); c = c.BaseType)
            foreach (var m in c.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == method && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        return false;
    }
}
