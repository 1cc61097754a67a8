using System.Diagnostics;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>
/// Cost of one physics step with 100, 1,000 and 5,000 moving bodies at the same density: half are
/// dynamic balls rolling on the ground and bumping into each other and into static crates, half
/// kinematic boxes driven through static trigger zones. Prints per-step times, the cost per body and
/// how the step time grows against the body count (near 1 means linear), and bytes allocated per step.
/// </summary>
public static class PhysicsBench
{
    /// <summary>Counts notices, so that delivering them costs what a game handler would.</summary>
    sealed class Counter : Behaviour
    {
        public int Enters, Exits;
        protected override void OnTriggerEnter(Collider other) => Enters++;
        protected override void OnTriggerExit(Collider other) => Exits++;
    }

    /// <summary>Drives the kinematic boxes on circles and keeps the balls inside the yard.</summary>
    sealed class Driver : Behaviour
    {
        public readonly List<Rigidbody> Kinematic = new();
        public readonly List<Vector3> Centres = new();
        public readonly List<Rigidbody> Balls = new();
        public float Half;
        float clock;

        protected override void FixedUpdate()
        {
            clock += Time.deltaTime;
            for (int i = 0; i < Kinematic.Count; i++)
            {
                float a = clock * 0.8f + i;
                Kinematic[i].MovePosition(Centres[i] + new Vector3(MathF.Cos(a) * 4f, 0f, MathF.Sin(a) * 4f));
            }
            for (int i = 0; i < Balls.Count; i++)
            {
                var b = Balls[i];
                var p = b.position;
                var v = b.velocity;
                if (MathF.Abs(p.X) > Half && p.X * v.X > 0f) v.X = -v.X;
                if (MathF.Abs(p.Z) > Half && p.Z * v.Z > 0f) v.Z = -v.Z;
                if (v.X * v.X + v.Z * v.Z < 1f) v += new Vector3(1f, 0f, 0.5f);
                b.velocity = v;
            }
        }
    }

    public static void Run(string[] args)
    {
        int[] counts = { 100, 1000, 5000 };
        int steps = args.Length > 0 && int.TryParse(args[0], out int s) ? s : 300;
        Console.WriteLine($"physics step, {steps} measured steps each (after at least 100 warm-up steps)");
        Console.WriteLine("bodies   median ms   p95 ms   us/body   time ratio / count ratio   pairs  contacts  B/step");
        // one round first that is not reported, so that all rounds run fully compiled code
        Measure(1000, steps);
        double baseMedian = 0;
        foreach (int n in counts)
        {
            var r = Measure(n, steps);
            if (n == counts[0]) baseMedian = r.median;
            double growth = r.median / baseMedian / (n / (double)counts[0]);
            Console.WriteLine($"{n,6}   {r.median,9:F3}   {r.p95,6:F3}   {r.median * 1000 / n,7:F2}   {growth,24:F2}   {r.pairs,5}  {r.contacts,8}  {r.bytes,6:F0}");
        }
    }

    static (double median, double p95, int pairs, int contacts, double bytes) Measure(int n, int steps)
    {
        using var rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        var rng = new System.Random(7);
        float half = MathF.Sqrt(n) * 4f;
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(half * 2f + 20f, 1f, half * 2f + 20f);
        var driver = new GameObject("Driver").AddComponent<Driver>();
        driver.Half = half;
        float R() => (float)(rng.NextDouble() * 2 - 1) * half;

        for (int i = 0; i < n / 10; i++)
        {
            var crate = new GameObject("Crate");
            crate.transform.position = new Vector3(R(), 0.75f, R());
            crate.AddComponent<BoxCollider>().size = new Vector3(1.5f, 1.5f, 1.5f);
        }
        for (int i = 0; i < n / 4; i++)
        {
            var zone = new GameObject("Zone");
            zone.transform.position = new Vector3(R(), 1f, R());
            var box = zone.AddComponent<BoxCollider>();
            box.size = new Vector3(3f, 2f, 3f);
            box.isTrigger = true;
            zone.AddComponent<Counter>();
        }
        for (int i = 0; i < n; i++)
        {
            var go = new GameObject(i % 2 == 0 ? "Ball" : "Cart");
            var rb = go.AddComponent<Rigidbody>();
            if (i % 2 == 0)
            {
                go.transform.position = new Vector3(R(), 0.5f, R());
                go.AddComponent<SphereCollider>().radius = 0.5f;
                rb.friction = 0f;
                rb.velocity = new Vector3((float)rng.NextDouble() * 4f - 2f, 0f, (float)rng.NextDouble() * 4f - 2f);
                driver.Balls.Add(rb);
            }
            else
            {
                var centre = new Vector3(R(), 1f, R());
                go.transform.position = centre;
                go.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 2f);
                rb.isKinematic = true;
                go.AddComponent<Counter>();
                driver.Kinematic.Add(rb);
                driver.Centres.Add(centre);
            }
        }

        // warm up (at least 100 steps and half a second), so the measured steps run fully compiled code
        long warm = Stopwatch.GetTimestamp();
        for (int i = 0; i < 100 || Stopwatch.GetElapsedTime(warm).TotalSeconds < 0.5; i++) rt.Tick(0.02f);
        var times = new double[steps];
        long bytes = 0;
        for (int i = 0; i < steps; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            rt.Tick(0.02f);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        var world = rt.GetSystem<PhysicsWorld>();
        return (times[steps / 2], times[steps * 95 / 100], world.TriggerPairCount, world.ContactCount, bytes / (double)steps);
    }
}
