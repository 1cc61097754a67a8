/*
 * Groups a clip's curves by path into one Target per object found, then writes their values to
 * those objects at a given time. Build does the path and component lookups once, and Apply reuses
 * the results on each call. Components without a curve are written back with a fallback: the
 * current value, or for rotation the angles stored by Build. A binding therefore belongs to the
 * hierarchy as it stood when Build ran; objects added or renamed later are not picked up.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>A clip's curves resolved against one animator's objects, so sampling a frame does no lookups.</summary>
internal sealed class ClipBinding
{
    sealed class Target
    {
        public GameObject go = null!;
        /// <summary>
        /// Indexed by the enum's numeric value, so a property numbered above AnchoredPositionY
        /// would fall outside the array.
        /// </summary>
        public readonly AnimationCurve?[] curves = new AnimationCurve?[(int)AnimatedProperty.AnchoredPositionY + 1];
        public List<(AnimationCurve curve, Action<GameObject, float> apply)>? custom;
        /// <summary>
        /// Local angles at build time, the fallback for axes without a curve. Angles read back from
        /// a rotation each frame could come out as a different triple for the same orientation and
        /// make those axes jump.
        /// </summary>
        public Vector3 restEuler;
        public bool position, euler, scale, color, anchored;
        public Graphic? graphic;
        public TextMesh? text;
        public Renderer? renderer;
    }

    readonly Target[] targets;

    ClipBinding(Target[] targets) => this.targets = targets;

    public static ClipBinding Build(Animator animator, AnimationClip clip)
    {
        var byPath = new Dictionary<string, Target?>(StringComparer.Ordinal);
        var list = new List<Target>();
        var root = animator.transform;
        foreach (var c in clip.curves)
        {
            if (!byPath.TryGetValue(c.path, out var target))
            {
                var t = c.path.Length == 0 ? root : root.Find(c.path);
                if (t is null)
                {
                    Log.Warning($"Animator on '{animator.gameObject.name}': clip '{clip.name}' animates '{c.path}', which is not found below it");
                    // The null entry remembers the miss, so further curves on this path are
                    // skipped without another search or warning.
                    byPath[c.path] = null;
                    continue;
                }
                target = new Target { go = t.gameObject, restEuler = t.localEulerAngles };
                target.graphic = t.gameObject.GetComponent<Graphic>();
                target.text = t.gameObject.GetComponent<TextMesh>();
                target.renderer = t.gameObject.GetComponent<Renderer>();
                byPath[c.path] = target;
                list.Add(target);
            }
            if (target is null) continue;
            if (c.custom is not null)
            {
                (target.custom ??= new()).Add((c.curve, c.custom));
                continue;
            }
            // A second curve for the same path and property replaces the first, while custom
            // curves above accumulate and all run.
            target.curves[(int)c.property] = c.curve;
            // Cases are tried from the top, so these upper bounds depend on the enum's order:
            // position, euler, scale, then colour.
            switch (c.property)
            {
                case <= AnimatedProperty.LocalPositionZ: target.position = true; break;
                case <= AnimatedProperty.LocalEulerZ: target.euler = true; break;
                case <= AnimatedProperty.LocalScaleZ: target.scale = true; break;
                case <= AnimatedProperty.ColorA: target.color = true; break;
                case AnimatedProperty.AnchoredPositionX or AnimatedProperty.AnchoredPositionY: target.anchored = true; break;
            }
        }
        return new ClipBinding(list.ToArray());
    }

    /// <summary>Writes every curve's value at clip time <paramref name="time"/>.</summary>
    public void Apply(float time)
    {
        foreach (var x in targets)
        {
            if (x.go.IsDestroyed) continue;
            var c = x.curves;
            var t = x.go.transform;
            if (x.position)
            {
                // With only a Y curve yielding 2, a position of (1, 0, 3) becomes (1, 2, 3).
                var p = t.localPosition;
                t.localPosition = new Vector3(Eval(c, AnimatedProperty.LocalPositionX, time, p.X), Eval(c, AnimatedProperty.LocalPositionY, time, p.Y), Eval(c, AnimatedProperty.LocalPositionZ, time, p.Z));
            }
            if (x.euler)
            {
                var r = x.restEuler;
                t.localRotation = Quaternion.Euler(Eval(c, AnimatedProperty.LocalEulerX, time, r.X), Eval(c, AnimatedProperty.LocalEulerY, time, r.Y), Eval(c, AnimatedProperty.LocalEulerZ, time, r.Z));
            }
            if (x.scale)
            {
                var s = t.localScale;
                t.localScale = new Vector3(Eval(c, AnimatedProperty.LocalScaleX, time, s.X), Eval(c, AnimatedProperty.LocalScaleY, time, s.Y), Eval(c, AnimatedProperty.LocalScaleZ, time, s.Z));
            }
            if (x.anchored && t is RectTransform rect)
            {
                var a = rect.anchoredPosition;
                rect.anchoredPosition = new Vector2(Eval(c, AnimatedProperty.AnchoredPositionX, time, a.X), Eval(c, AnimatedProperty.AnchoredPositionY, time, a.Y));
            }
            if (x.color) ApplyColor(x, time);
            if (x.custom is not null)
                foreach (var (curve, apply) in x.custom) apply(x.go, curve.Evaluate(time));
            // Switched after the other writes to this object; exactly 0.5 counts as inactive.
            if (c[(int)AnimatedProperty.Active] is { } active) x.go.SetActive(active.Evaluate(time) > 0.5f);
        }
    }

    /// <summary>
    /// Colours just one component, the first still alive among graphic, text and renderer; with
    /// none, the curves have no effect.
    /// </summary>
    static void ApplyColor(Target x, float time)
    {
        var c = x.curves;
        Color Mix(Color old) => new(Eval(c, AnimatedProperty.ColorR, time, old.r), Eval(c, AnimatedProperty.ColorG, time, old.g),
            Eval(c, AnimatedProperty.ColorB, time, old.b), Eval(c, AnimatedProperty.ColorA, time, old.a));
        if (x.graphic is { IsDestroyed: false } g) g.color = Mix(g.color);
        else if (x.text is { IsDestroyed: false } tm) tm.color = Mix(tm.color);
        else if (x.renderer is { IsDestroyed: false } r) { var m = r.material; m.color = Mix(m.color); }
    }

    static float Eval(AnimationCurve?[] curves, AnimatedProperty p, float time, float fallback) =>
        curves[(int)p] is { } curve ? curve.Evaluate(time) : fallback;
}
