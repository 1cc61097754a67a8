/// <summary>
/// The texts on show in the current scene: a small pool of world texts, moved and faded every
/// frame. Made on the first text of a scene and gone with the scene.
/// </summary>
public class FloatingTextLayer : Behaviour
{
    public const int Capacity = 32;

    sealed class Entry
    {
        public TextMesh mesh = null!;
        public Transform? target;
        public Vector3 start, offset, lastBase;
        public FloatingTextLook look;
        public float age;
        public bool live;
    }

    readonly List<Entry> entries = new();
    int next;

    public static FloatingTextLayer Current
    {
        get
        {
            var holder = Runtime.Current.GetSystem<FloatingTextHolder>();
            if (holder.layer.IsAlive()) return holder.layer;
            holder.layer = new GameObject("Floating Texts").AddComponent<FloatingTextLayer>();
            return holder.layer;
        }
    }

    /// <summary>Texts still rising, for tests and the HUD.</summary>
    public int LiveCount
    {
        get
        {
            int n = 0;
            foreach (var e in entries) if (e.live) n++;
            return n;
        }
    }

    /// <summary>The text meshes on show (live ones only).</summary>
    public IEnumerable<TextMesh> LiveTexts
    {
        get
        {
            foreach (var e in entries) if (e.live) yield return e.mesh;
        }
    }

    internal void Add(string text, Transform target, FloatingTextStyle style)
    {
        var anchor = target.GetComponent<FloatingTextAnchor>()?.offset ?? new Vector3(0, 2f, 0);
        var e = Take();
        e.target = target;
        e.offset = anchor;
        e.lastBase = target.position + anchor;
        Begin(e, text, style);
    }

    internal void Add(string text, Vector3 position, FloatingTextStyle style)
    {
        var e = Take();
        e.target = null;
        e.offset = Vector3.Zero;
        e.lastBase = position;
        Begin(e, text, style);
    }

    void Begin(Entry e, string text, FloatingTextStyle style)
    {
        // a little sideways scatter keeps quick hits from stacking on one spot
        var jitter = new Vector3(Random.Range(-0.35f, 0.35f), Random.Range(0f, 0.2f), 0);
        e.start = jitter;
        e.look = FloatingTextLook.Of(style);
        e.age = 0f;
        e.live = true;
        e.mesh.text = text;
        e.mesh.gameObject.SetActive(true);
        Place(e);
    }

    Entry Take()
    {
        foreach (var free in entries) if (!free.live) return free;
        if (entries.Count < Capacity)
        {
            var go = new GameObject("Floating Text", transform);
            var e = new Entry { mesh = go.AddComponent<TextMesh>() };
            entries.Add(e);
            return e;
        }
        // full: the oldest gives way
        var oldest = entries[next];
        next = (next + 1) % Capacity;
        return oldest;
    }

    protected override void LateUpdate()
    {
        float dt = Time.deltaTime;
        var cam = Camera.main;
        viewFrom = cam.IsAlive() ? cam.transform.position : (Vector3?)null;
        foreach (var e in entries)
        {
            if (!e.live) continue;
            e.age += dt;
            if (e.age >= e.look.lifetime)
            {
                e.live = false;
                e.target = null;
                e.mesh.gameObject.SetActive(false);
                continue;
            }
            Place(e);
        }
    }

    /// <summary>
    /// Texts keep about the size they have at <see cref="NaturalDistance"/> when nearer (a hit
    /// at arm's length would fill the screen), and shrink with distance beyond it.
    /// </summary>
    public const float NaturalDistance = 10f;

    Vector3? viewFrom;

    float DistanceFactor(Vector3 at) =>
        viewFrom is { } eye ? Math.Clamp(Vector3.Distance(eye, at) / NaturalDistance, 0.1f, 1f) : 1f;

    void Place(Entry e)
    {
        // a text over a destroyed object stays where it was last seen
        if (e.target.IsAlive()) e.lastBase = e.target.position + e.offset;
        var (height, scale, color) = e.look.At(e.age);
        var at = e.lastBase + e.start + new Vector3(0, height, 0);
        e.mesh.transform.position = at;
        e.mesh.characterSize = e.look.size * scale * DistanceFactor(at);
        e.mesh.color = color;
    }
}
