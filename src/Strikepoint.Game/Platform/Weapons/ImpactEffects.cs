/// <summary>
/// Short-lived bits that make shots land: sparks and dust where a bullet meets the world, a
/// puff of blood where it meets a body, spent cases and smoke out of the guns, and the fire,
/// smoke and debris of a blast. One pool per
/// runtime of small shared meshes, moved by hand (no physics), so a long fight costs no garbage.
/// </summary>
public sealed class ImpactEffects : IFrameSystem
{
    public const int Capacity = 128;

    enum Kind : byte { Spark, Dust, Blood, Casing, Fire, Smoke, Debris }

    static readonly Material material = new("Impact Bits", Color.White) { unlit = true };
    static Mesh? sparkMesh, dustMesh, bloodMesh, casingMesh, fireMesh, smokeMesh, debrisMesh;

    readonly MeshRenderer?[] bits = new MeshRenderer?[Capacity];
    readonly Vector3[] velocity = new Vector3[Capacity];
    readonly float[] life = new float[Capacity];
    readonly float[] lifetime = new float[Capacity];
    readonly float[] size = new float[Capacity];
    readonly float[] floor = new float[Capacity];
    readonly Kind[] kinds = new Kind[Capacity];
    GameObject? root;
    int next;
    /// <summary>Draws for smoke, fire and debris: cosmetic, kept apart from the game's random source.</summary>
    ContentRandom look = new(0x5EED);

    static ImpactEffects Current => Runtime.Current.GetSystem<ImpactEffects>();

    /// <summary>Bits on show now, for tests.</summary>
    public static int Live
    {
        get
        {
            var e = Current;
            int n = 0;
            for (int i = 0; i < Capacity; i++) if (e.life[i] > 0f) n++;
            return n;
        }
    }

    /// <summary>A bullet met something at <paramref name="point"/>: blood on a body, else sparks off hard faces and dust off the ground.</summary>
    public static void Impact(Vector3 point, Vector3 normal, Vector3 shotDirection, bool body)
    {
        var e = Current;
        if (normal.LengthSquared() < 1e-6f) normal = -shotDirection;
        if (body)
        {
            for (int i = 0; i < 5; i++)
                e.Spawn(Kind.Blood, point, Vector3.Normalize(shotDirection * 0.6f + normal * 0.4f + Jitter(0.7f)) * Random.Range(1.2f, 2.8f), Random.Range(0.05f, 0.09f), 0.45f, point.Y - 1.6f);
            return;
        }
        bool ground = normal.Y > 0.7f;
        var bounce = Vector3.Reflect(shotDirection, normal);
        for (int i = 0; i < (ground ? 2 : 4); i++)
            e.Spawn(Kind.Spark, point, Vector3.Normalize(bounce + normal * 0.5f + Jitter(0.8f)) * Random.Range(3.5f, 7f), 0.035f, 0.22f, point.Y - 3f);
        for (int i = 0; i < (ground ? 3 : 2); i++)
            e.Spawn(Kind.Dust, point + normal * 0.05f, (normal + Jitter(0.5f)) * Random.Range(0.4f, 1.2f), Random.Range(0.08f, 0.14f), 0.6f, point.Y - 3f);
    }

    /// <summary>A blast: a spray of sparks, a ball of fire that rises into smoke, flung debris and a cloud of dust; <paramref name="scale"/> 1 is a grenade.</summary>
    public static void Explosion(Vector3 at, float scale = 1f)
    {
        var e = Current;
        // the looks draw from their own generator, so the fight's random course stays as it was
        for (int i = 0; i < 9; i++)
            e.Spawn(Kind.Fire, at + e.Wobble(0.5f * scale) + new Vector3(0, 0.5f * scale, 0), (e.Wobble(1.2f) + new Vector3(0, 1.6f, 0)) * scale, e.look.Range(0.5f, 0.9f) * scale, e.look.Range(0.45f, 0.8f), at.Y - 1f);
        for (int i = 0; i < 8; i++)
            e.Spawn(Kind.Smoke, at + e.Wobble(0.6f * scale) + new Vector3(0, 0.8f * scale, 0), (e.Wobble(0.6f) + new Vector3(0, 1.8f, 0)) * scale, e.look.Range(0.45f, 0.7f) * scale, e.look.Range(1.6f, 2.4f), at.Y - 1f);
        for (int i = 0; i < 10; i++)
            e.Spawn(Kind.Debris, at + new Vector3(0, 0.3f, 0), Vector3.Normalize(e.Wobble(1f) + new Vector3(0, 1.3f, 0)) * e.look.Range(5f, 9f) * MathF.Sqrt(scale), e.look.Range(0.08f, 0.18f) * MathF.Sqrt(scale), 1.6f, at.Y + 0.05f);
        for (int i = 0; i < 10; i++)
            e.Spawn(Kind.Spark, at + new Vector3(0, 0.2f, 0), Vector3.Normalize(Jitter(1f) + new Vector3(0, 0.9f, 0)) * Random.Range(5f, 10f), 0.06f, 0.4f, at.Y - 0.2f);
        for (int i = 0; i < 10; i++)
            e.Spawn(Kind.Dust, at + Jitter(0.6f) + new Vector3(0, 0.4f, 0), (Jitter(1f) + new Vector3(0, 1.2f, 0)) * Random.Range(1f, 2.5f), Random.Range(0.35f, 0.6f), 1.1f, at.Y - 0.5f);
    }

    /// <summary>A wisp of gun smoke drifting from the muzzle after a shot.</summary>
    public static void MuzzleSmoke(Vector3 muzzle, Vector3 forward) =>
        Current.Spawn(Kind.Smoke, muzzle + forward * 0.15f, forward * 0.9f + new Vector3(0, 0.5f, 0), 0.07f, 0.55f, muzzle.Y - 3f);

    /// <summary>A spent case leaves the gun at <paramref name="port"/> towards <paramref name="side"/> and bounces off the ground below.</summary>
    public static void Casing(Vector3 port, Vector3 side)
    {
        var e = Current;
        float ground = Physics.Raycast(port, -Vector3.UnitY, out var hit, 3f, CombatLayers.CameraObstacles, QueryTriggerInteraction.Ignore) ? hit.point.Y + 0.01f : port.Y - 1.3f;
        e.Spawn(Kind.Casing, port, Vector3.Normalize(side + Jitter(0.3f)) * Random.Range(1.8f, 2.6f), 1f, 0.9f, ground);
    }

    Vector3 Wobble(float amount) => new(look.Range(-amount, amount), look.Range(-amount, amount), look.Range(-amount, amount));

    static Vector3 Jitter(float amount) => new(Random.Range(-amount, amount), Random.Range(-amount, amount), Random.Range(-amount, amount));

    void Spawn(Kind kind, Vector3 at, Vector3 v, float scale, float seconds, float floorY)
    {
        if (!root.IsAlive()) Build();
        int i = next;
        next = (next + 1) % Capacity;
        var r = bits[i];
        if (!r.IsAlive()) return;
        r.sharedMesh = kind switch
        {
            Kind.Spark => sparkMesh!,
            Kind.Dust => dustMesh!,
            Kind.Blood => bloodMesh!,
            Kind.Fire => fireMesh!,
            Kind.Smoke => smokeMesh!,
            Kind.Debris => debrisMesh!,
            _ => casingMesh!,
        };
        var turn = kind is Kind.Fire or Kind.Smoke or Kind.Debris
            ? Quaternion.Euler(look.Range(0f, 360f), look.Range(0f, 360f), 0)
            : Quaternion.Euler(Random.Range(0f, 360f), Random.Range(0f, 360f), 0);
        r.transform.SetPositionAndRotation(at, turn);
        r.transform.localScale = new Vector3(scale);
        r.enabled = true;
        kinds[i] = kind;
        velocity[i] = v;
        life[i] = lifetime[i] = seconds;
        size[i] = scale;
        floor[i] = floorY;
    }

    void Build()
    {
        sparkMesh ??= Cube("Spark", new Color(1f, 0.85f, 0.35f));
        dustMesh ??= Cube("Dust", new Color(0.72f, 0.68f, 0.6f));
        bloodMesh ??= Cube("Blood", new Color(0.55f, 0.04f, 0.04f));
        fireMesh ??= Fireball();
        smokeMesh ??= Cube("Smoke", new Color(0.3f, 0.3f, 0.31f));
        debrisMesh ??= Box("Debris", new Vector3(1f, 0.6f, 0.8f), new Color(0.24f, 0.2f, 0.17f));
        casingMesh ??= Box("Casing", new Vector3(0.012f, 0.012f, 0.032f), new Color(0.85f, 0.65f, 0.25f));
        root = new GameObject("Impact Effects");
        for (int i = 0; i < Capacity; i++)
        {
            var r = MeshRenderer.Create("Bit", sparkMesh, material, root.transform);
            r.enabled = false;
            bits[i] = r;
            life[i] = 0f;
        }
    }

    /// <summary>A lump of flame: a yellow core inside an orange shell, so it reads hot at any size.</summary>
    static Mesh Fireball()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One, Quaternion.Euler(45f, 45f, 0f), new Color(1f, 0.5f, 0.12f));
        b.AddBox(Vector3.Zero, new Vector3(0.8f), new Color(1f, 0.9f, 0.45f));
        return b.ToMesh("Fire");
    }

    static Mesh Cube(string name, Color c) => Box(name, Vector3.One, c);

    static Mesh Box(string name, Vector3 extent, Color c)
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, extent, c);
        return b.ToMesh(name);
    }

    public void Advance(Runtime rt)
    {
        if (!root.IsAlive()) return;
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        for (int i = 0; i < Capacity; i++)
        {
            if (life[i] <= 0f) continue;
            var r = bits[i];
            if (!r.IsAlive()) { life[i] = 0f; continue; }
            life[i] -= dt;
            if (life[i] <= 0f) { r.enabled = false; continue; }
            var kind = kinds[i];
            var v = velocity[i];
            // dust, smoke and flame drift and slow (smoke and flame rise); everything else falls
            if (kind == Kind.Dust) v = v * MathF.Exp(-3f * dt) + new Vector3(0, 0.4f * dt, 0);
            else if (kind is Kind.Smoke or Kind.Fire) v = v * MathF.Exp(-2f * dt) + new Vector3(0, (kind == Kind.Fire ? 2.5f : 0.8f) * dt, 0);
            else v += Physics.gravity * dt;
            var t = r.transform;
            var p = t.position + v * dt;
            if (p.Y < floor[i])
            {
                p.Y = floor[i];
                // a case or a chunk hops; blood and sparks stop where they land
                v = kind is Kind.Casing or Kind.Debris ? new Vector3(v.X * 0.5f, -v.Y * 0.35f, v.Z * 0.5f) : Vector3.Zero;
            }
            velocity[i] = v;
            float k = life[i] / lifetime[i];
            float scale = kind switch
            {
                Kind.Dust => size[i] * (1f + 1.5f * (1f - k)) * MathF.Min(1f, k * 3f),
                Kind.Casing or Kind.Debris => size[i],
                Kind.Smoke => size[i] * (1f + 2.5f * (1f - k)) * MathF.Min(1f, k * 4f),
                Kind.Fire => size[i] * (0.3f + 1.2f * MathF.Sin(MathF.PI * (1f - k))),
                _ => size[i] * MathF.Min(1f, k * 2.5f),
            };
            t.position = p;
            t.localScale = new Vector3(scale);
            if (kind is Kind.Casing or Kind.Debris) t.rotation = Quaternion.Euler(0, 900f * dt, 600f * dt) * t.rotation;
        }
    }

    public void SceneUnloading(Runtime rt)
    {
        // the pool belongs to the scene that is going
        root = null;
        Array.Clear(life);
    }
}
