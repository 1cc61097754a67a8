using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// The physics of the loaded scenes: colliders, bodies and terrains register here while they are
/// enabled on active objects. Each physics step (after FixedUpdate) it moves dynamic bodies, pushes
/// them out of what they touch, then works out which trigger pairs began, went on or ended and
/// delivers the notices.
/// <para>
/// Trigger rules: a pair of colliders reports when at least one of them is a trigger and at least
/// one of them is moved by something (has a Rigidbody, kinematic ones included, or is a
/// CharacterController). Colliders of the same body or object, and layers told to ignore each
/// other, never pair. OnTriggerEnter comes once when a pair starts touching, OnTriggerStay every
/// step while it touches, OnTriggerExit once when it stops. A collider that stops taking part
/// (disabled, its object deactivated, destroyed) ends its pairs at the next step: the colliders it
/// touched get OnTriggerExit with it; its own side is not told. Notices go to every enabled
/// behaviour on the collider's object and on its body's object (if that differs), after the step:
/// exits first, then enters, stays and collision enters. An exception in a handler is logged.
/// </para>
/// <para>
/// Queries see colliders as they were at the frame's first query or the last physics step;
/// bodies and character controllers moved through their own calls are seen at once. After moving
/// plain colliders by hand, <see cref="Physics.SyncTransforms"/> makes a query in the same frame see it.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld : IFrameSystem
{
    /// <summary>How far beyond its box a moving collider is listed, so small moves between rebuilds are still found.</summary>
    const float MoverMargin = 0.5f;

    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> bodies = new();
    readonly List<Collider> movers = new();
    readonly List<Collider> statics = new();
    readonly CellHash staticHash = new(), moverHash = new();
    // sized for a crowded street up front, so no query grows it mid-fight
    readonly List<Collider> candidates = new(1024);
    internal readonly LayerTable Layers = new();
    internal readonly List<Terrain> Terrains = new();
    bool membershipDirty = true, bodiesDirty = true, needSync = true;
    int syncedFrame = -1;
    int nextId = 1;
    int stampCounter;
    Vector3 worldMin, worldMax;
    bool hasWorld;

    /// <summary>The physics world of the current runtime.</summary>
    public static PhysicsWorld Current => Runtime.Current.GetSystem<PhysicsWorld>();

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);
    /// <summary>Whether queries that do not say otherwise report trigger colliders (false by default).</summary>
    public bool queriesHitTriggers { get; set; }

    /// <summary>Side of a broadphase cell in metres (4 by default); about the size of the largest common moving object.</summary>
    public float cellSize
    {
        get => staticHash.CellSize;
        set
        {
            if (!(value > 0.05f) || !float.IsFinite(value))
            {
                Log.Error($"PhysicsWorld.cellSize must be a positive number of metres, not {value}");
                return;
            }
            staticHash.SetCellSize(value);
            moverHash.SetCellSize(value);
            membershipDirty = needSync = true;
        }
    }

    public Terrain? ActiveTerrain => Terrains.Count > 0 ? Terrains[0] : null;
    public int ColliderCount => colliders.Count;
    public int BodyCount => bodies.Count;
    /// <summary>Trigger pairs touching after the last step.</summary>
    public int TriggerPairCount => triggerPrev.Count;
    /// <summary>Solid contacts of dynamic bodies in the last step.</summary>
    public int ContactCount => contactPrev.Count;

    internal void Add(Collider c)
    {
        if (c.worldIndex >= 0) return;
        if (c.id == 0) c.id = nextId++;
        c.worldIndex = colliders.Count;
        colliders.Add(c);
        c.body = FindRegisteredBody(c);
        c.body?.colliders.Add(c);
        membershipDirty = needSync = true;
    }

    internal void Remove(Collider c)
    {
        int i = c.worldIndex;
        if (i < 0 || i >= colliders.Count || colliders[i] != c) return;
        var last = colliders[^1];
        colliders[i] = last;
        last.worldIndex = i;
        colliders.RemoveAt(colliders.Count - 1);
        c.worldIndex = -1;
        c.dynIndex = -1;
        c.body?.colliders.Remove(c);
        membershipDirty = needSync = true;
    }

    internal void AddBody(Rigidbody b)
    {
        if (b.worldIndex >= 0) return;
        b.worldIndex = bodies.Count;
        bodies.Add(b);
        bodiesDirty = needSync = true;
    }

    internal void RemoveBody(Rigidbody b)
    {
        int i = b.worldIndex;
        if (i < 0 || i >= bodies.Count || bodies[i] != b) return;
        var last = bodies[^1];
        bodies[i] = last;
        last.worldIndex = i;
        bodies.RemoveAt(bodies.Count - 1);
        b.worldIndex = -1;
        b.colliders.Clear();
        bodiesDirty = needSync = true;
    }

    internal void AddTerrain(Terrain t)
    {
        if (!Terrains.Contains(t)) Terrains.Add(t);
    }

    internal void RemoveTerrain(Terrain t) => Terrains.Remove(t);

    /// <summary>A body was teleported: its colliders follow at once.</summary>
    internal void BodyMoved(Rigidbody b)
    {
        if (b.worldIndex < 0) return;
        foreach (var c in b.colliders) c.UpdateShape();
    }

    /// <summary>Makes the next query or step read every collider's pose again.</summary>
    public void SyncTransforms() => needSync = true;

    static Rigidbody? FindRegisteredBody(Collider c)
    {
        for (var t = c.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody rb && rb.worldIndex >= 0) return rb;
        }
        return null;
    }

    /// <summary>The body a collider would belong to, whether or not the collider is registered.</summary>
    internal static Rigidbody? FindBody(Collider c)
    {
        if (!c.HasOwner) return null;
        for (var t = c.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody rb && !rb.IsDestroyed && rb.enabled) return rb;
        }
        return null;
    }

    internal void EnsureSynced()
    {
        if (needSync || syncedFrame != Time.frameCount) Sync();
    }

    /// <summary>Reads every collider's pose, sorts colliders into static and moving ones and rebuilds the grids that need it.</summary>
    void Sync()
    {
        if (bodiesDirty)
        {
            for (int i = 0; i < bodies.Count; i++) bodies[i].colliders.Clear();
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                c.body = FindRegisteredBody(c);
                c.body?.colliders.Add(c);
            }
            bodiesDirty = false;
            membershipDirty = true;
        }
        bool staticsChanged = membershipDirty;
        movers.Clear();
        statics.Clear();
        hasWorld = false;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.UpdateShape();
            c.dynIndex = -1;
            if (!c.HasShape) continue;
            Grow(c.shape.Min, c.shape.Max);
            if (c.IsMover)
            {
                c.dynIndex = movers.Count;
                movers.Add(c);
                continue;
            }
            statics.Add(c);
            if (!staticsChanged)
            {
                staticHash.Range(c.shape.Min, c.shape.Max, out int x0, out int z0, out int x1, out int z1);
                if (x0 != c.binX0 || z0 != c.binZ0 || x1 != c.binX1 || z1 != c.binZ1) staticsChanged = true;
            }
        }
        if (staticsChanged) Rebuild(staticHash, statics, 0f);
        Rebuild(moverHash, movers, MoverMargin);
        membershipDirty = false;
        needSync = false;
        syncedFrame = Time.frameCount;
    }

    void Grow(Vector3 min, Vector3 max)
    {
        if (!hasWorld) { worldMin = min; worldMax = max; hasWorld = true; return; }
        worldMin = Vector3.Min(worldMin, min);
        worldMax = Vector3.Max(worldMax, max);
    }

    static void Rebuild(CellHash hash, List<Collider> list, float margin)
    {
        var grow = new Vector3(margin);
        int entries = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (hash.Range(c.shape.Min - grow, c.shape.Max + grow, out c.binX0, out c.binZ0, out c.binX1, out c.binZ1))
                entries += (c.binX1 - c.binX0 + 1) * (c.binZ1 - c.binZ0 + 1);
        }
        hash.Begin(entries, list.Count * 4); // a small collider covers at most four cells
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            bool large = (long)(c.binX1 - c.binX0 + 1) * (c.binZ1 - c.binZ0 + 1) > CellHash.LargeCells;
            hash.Add(c, large, c.binX0, c.binZ0, c.binX1, c.binZ1);
        }
    }

    void IFrameSystem.FixedStep(Runtime rt) => Step(Time.fixedDeltaTime);

    void IFrameSystem.SceneUnloading(Runtime rt) => DropScenePairs(rt.PersistentScene);

    // the query buffers keep what the frame's last query found; emptied once a frame, so the
    // colliders of a finished scene (and through them the whole scene) are not held by them
    void IFrameSystem.EndFrame(Runtime rt)
    {
        candidates.Clear();
        overlapBuffer.Clear();
    }

    /// <summary>One physics step: move bodies, resolve contacts, work out and deliver the notices.</summary>
    internal void Step(float dt)
    {
        Sync();
        Integrate(dt);
        Rebuild(moverHash, movers, MoverMargin);
        ResolveContacts();
        FindTriggerPairs();
        Deliver();
    }
}
