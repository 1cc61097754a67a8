/*
 * Turns the overlaps of a step into notices and hands them to the behaviours concerned.
 * FindTriggerPairs collects touching trigger pairs, compares them and the contacts recorded by
 * ResolveContacts with those of the step before, and fills the notices list. Deliver then walks
 * that list, and Notify and NotifyCollision pass each side on to NotifyObject, which calls the
 * handlers. Handlers run after the pair tables are settled, and since they may disable or remove
 * things, the state of colliders and behaviours is checked again right before use. DropScenePairs
 * removes remembered pairs when a scene unloads.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Between steps the Prev tables hold the pairs of the last step; the Cur tables are filled
    /// during a step and then swapped in, which reuses their storage.
    /// </summary>
    Dictionary<long, ColliderPair> triggerPrev = new(), triggerCur = new();
    Dictionary<long, ColliderPair> contactPrev = new(), contactCur = new();
    readonly List<PhysicsNotice> notices = new();
    /// <summary>
    /// Used as a stack: each NotifyObject call works on the part it appended and removes it at the
    /// end.
    /// </summary>
    readonly List<Behaviour> listeners = new();
    readonly NoticeListeners listenerKinds = new();

    /// <summary>Finds every touching trigger pair: each moving collider against the static grid and against later moving colliders.</summary>
    void FindTriggerPairs()
    {
        // Only the trigger table is cleared here; contactCur already holds this step's contacts
        // from ResolveContacts and must survive until the comparison below.
        triggerCur.Clear();
        // room for each mover touching a few others, grown as movers arrive rather than when a crowd forms mid-fight
        int room = movers.Count * 4;
        triggerCur.EnsureCapacity(room);
        contactCur.EnsureCapacity(room);
        for (int i = 0; i < movers.Count; i++)
        {
            var d = movers[i];
            if (d.body is { detectCollisions: false }) continue;
            // A character controller counts as solid here even if its isTrigger flag is set.
            bool dTrigger = d.isTrigger && !d.IsController;
            Gather(d.shape.Min, d.shape.Max);
            for (int k = 0; k < candidates.Count; k++)
            {
                var o = candidates[k];
                // Two movers find each other from both sides, so the pair is kept from the lower
                // dynIndex. Static colliders have dynIndex -1 and always pass this test.
                if (o == d || (o.dynIndex >= 0 && o.dynIndex < i)) continue;
                bool oTrigger = o.isTrigger && !o.IsController;
                if (!dTrigger && !oTrigger) continue;
                if (!MayPair(d, o)) continue;
                if (!d.shape.Overlaps(o.shape.Min, o.shape.Max)) continue;
                if (!Geometry.Penetration(d.shape, o.shape, out _, out _)) continue;
                // The collider with the lower id becomes A, whichever side found the pair. Trigger
                // pairs carry no normal or speed.
                triggerCur[ColliderPair.Key(d, o)] = d.id < o.id ? new ColliderPair(d, o, default, default) : new ColliderPair(o, d, default, default);
            }
        }
        notices.Clear();
        // Remove both tells Stay from Enter and strikes the pair off, so what remains in
        // triggerPrev has ended. With pairs 1 and 2 before and 2 and 3 now, 2 stays, 3 enters and
        // 1 exits.
        foreach (var (key, pair) in triggerCur)
            notices.Add(new PhysicsNotice(triggerPrev.Remove(key) ? PhysicsNoticeKind.Stay : PhysicsNoticeKind.Enter, pair));
        foreach (var (_, pair) in triggerPrev) notices.Add(new PhysicsNotice(PhysicsNoticeKind.Exit, pair));
        triggerPrev.Clear();
        (triggerPrev, triggerCur) = (triggerCur, triggerPrev);

        // Contacts are reported when they begin, with no stay or exit. A pair has to be absent for
        // a step before it is reported again.
        foreach (var (key, pair) in contactCur)
            if (!contactPrev.ContainsKey(key)) notices.Add(new PhysicsNotice(PhysicsNoticeKind.CollisionEnter, pair));
        contactPrev.Clear();
        (contactPrev, contactCur) = (contactCur, contactPrev);
    }

    /// <summary>Whether two colliders may form a pair at all: not one body or object, layers not ignoring each other.</summary>
    bool MayPair(Collider a, Collider b)
    {
        if (a.gameObject == b.gameObject) return false;
        if (a.body is not null && a.body == b.body) return false;
        // Checks b alone, because FindTriggerPairs has already skipped a mover whose body has
        // detectCollisions off.
        if (b.body is { detectCollisions: false }) return false;
        if (!Layers.Collide(a.gameObject.layer, b.gameObject.layer)) return false;
        // A controller does not pair with colliders below it in the hierarchy, such as those on
        // parts it carries.
        if (a.IsController && b.transform.IsChildOf(a.transform)) return false;
        if (b.IsController && a.transform.IsChildOf(b.transform)) return false;
        return true;
    }

    void RecordContact(Collider c, Collider o, Rigidbody b, Rigidbody? ob, Vector3 n)
    {
        long key = ColliderPair.Key(c, o);
        // The first contact of a pair in the step wins, so later ones cannot overwrite its normal
        // and speed.
        if (contactCur.ContainsKey(key)) return;
        var rel = b.velocity - (ob?.velocity ?? Vector3.Zero);
        // Stored from A's point of view: the normal points towards A and the speed is A's minus
        // B's. When c becomes B, both are negated to keep that rule.
        contactCur[key] = c.id < o.id ? new ColliderPair(c, o, n, rel) : new ColliderPair(o, c, -n, -rel);
    }

    /// <summary>Delivers the step's notices: exits, then enters, stays and collision enters.</summary>
    void Deliver()
    {
        if (notices.Count == 0) return;
        // One pass per kind, in the numeric order of the enum, so reordering its values would
        // change the order of delivery.
        for (int pass = 0; pass < 4; pass++)
        {
            var kind = (PhysicsNoticeKind)pass;
            for (int i = 0; i < notices.Count; i++)
            {
                var n = notices[i];
                if (n.Kind != kind) continue;
                if (kind == PhysicsNoticeKind.CollisionEnter)
                {
                    NotifyCollision(n.Pair.A, n.Pair.B, n.Pair.Normal, n.Pair.RelativeVelocity);
                    // B gets the same contact seen from its own side, hence both signs flipped.
                    NotifyCollision(n.Pair.B, n.Pair.A, -n.Pair.Normal, -n.Pair.RelativeVelocity);
                }
                else
                {
                    Notify(n.Pair.A, n.Pair.B, kind);
                    Notify(n.Pair.B, n.Pair.A, kind);
                }
            }
        }
        notices.Clear();
    }

    /// <summary>Tells the side of <paramref name="self"/> about <paramref name="other"/>, while self still takes part.</summary>
    void Notify(Collider self, Collider other, PhysicsNoticeKind kind)
    {
        // Tested at delivery, because a handler called earlier in this step may have removed the
        // collider. The other collider is not tested, so an exit can still name one that is gone.
        if (self.worldIndex < 0 || self.IsDestroyed) return;
        var go = self.gameObject;
        NotifyObject(go, other, kind, null);
        var bodyGo = self.body?.gameObject;
        if (bodyGo is not null && bodyGo != go) NotifyObject(bodyGo, other, kind, null);
    }

    void NotifyCollision(Collider self, Collider other, Vector3 normal, Vector3 relative)
    {
        if (self.worldIndex < 0 || self.IsDestroyed) return;
        var go = self.gameObject;
        var bodyGo = self.body?.gameObject;
        // Looks for a listener first, which spares building the Collision and its closest point
        // when nobody would receive it.
        if (!HasListener(go, NoticeListeners.Kinds.Collision) && (bodyGo is null || bodyGo == go || !HasListener(bodyGo, NoticeListeners.Kinds.Collision))) return;
        var collision = new Collision
        {
            collider = other,
            rigidbody = other.body,
            relativeVelocity = relative,
            normal = normal,
            point = Geometry.ClosestPoint(other.shape, self.shape.A),
        };
        NotifyObject(go, other, PhysicsNoticeKind.CollisionEnter, collision);
        if (bodyGo is not null && bodyGo != go) NotifyObject(bodyGo, other, PhysicsNoticeKind.CollisionEnter, collision);
    }

    /// <summary>
    /// Applies the same filter as NotifyObject. The two must agree, or NotifyCollision would drop
    /// notices that have a receiver.
    /// </summary>
    bool HasListener(GameObject go, NoticeListeners.Kinds kind)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && b.Kind.HasTriggers && (listenerKinds.Of(b) & kind) != 0 && b.isActiveAndEnabled) return true;
        return false;
    }

    void NotifyObject(GameObject go, Collider other, PhysicsNoticeKind kind, Collision? collision)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        // Listeners are copied out before any handler runs, since a handler may add or remove
        // components. Starting at the current count leaves an outer call's entries untouched if a
        // handler leads back here.
        int start = listeners.Count;
        var wanted = NoticeListeners.For(kind);
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && b.Kind.HasTriggers && (listenerKinds.Of(b) & wanted) != 0 && b.isActiveAndEnabled) listeners.Add(b);
        for (int i = start; i < listeners.Count; i++)
        {
            var b = listeners[i];
            // An earlier handler in this loop may have disabled this behaviour.
            if (!b.isActiveAndEnabled) continue;
            // Caught per behaviour, so one failing handler does not keep the notice from the
            // others.
            try
            {
                switch (kind)
                {
                    case PhysicsNoticeKind.Enter: b.OnTriggerEnter(other); break;
                    case PhysicsNoticeKind.Exit: b.OnTriggerExit(other); break;
                    case PhysicsNoticeKind.Stay: b.OnTriggerStay(other); break;
                    case PhysicsNoticeKind.CollisionEnter: b.OnCollisionEnter(collision!); break;
                }
            }
            catch (Exception ex)
            {
                string name = kind == PhysicsNoticeKind.CollisionEnter ? "OnCollisionEnter" : "OnTrigger" + kind;
                Log.Exception(ex, $"{b.GetType().Name}.{name} on '{go.name}'");
            }
        }
        listeners.RemoveRange(start, listeners.Count - start);
    }

    /// <summary>Forgets, without notices, every pair that involves an object of the scene being unloaded.</summary>
    void DropScenePairs(Scene persistent)
    {
        // Only the Prev tables carry pairs over to the next step. Without this, the next
        // comparison would report exits for colliders of the unloaded scene.
        DropPairs(triggerPrev, persistent);
        DropPairs(contactPrev, persistent);
    }

    static void DropPairs(Dictionary<long, ColliderPair> pairs, Scene persistent)
    {
        if (pairs.Count == 0) return;
        // Created at the first match, so nothing is allocated when every pair lies in the
        // persistent scene.
        List<long>? drop = null;
        foreach (var (key, pair) in pairs)
            if (pair.A.gameObject.Scene != persistent || pair.B.gameObject.Scene != persistent) (drop ??= new()).Add(key);
        if (drop is null) return;
        foreach (var key in drop) pairs.Remove(key);
    }
}
