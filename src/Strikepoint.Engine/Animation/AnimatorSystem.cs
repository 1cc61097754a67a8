/*
 * Keeps the animators in a list and advances them in list order once per frame. Remove only
 * empties a slot, so an animator may leave during the pass without shifting those still to come;
 * Compact closes the gaps after the loop. Each registered animator's systemIndex must match its
 * slot, which is what lets Remove work without a search.
 */
namespace Strikepoint.Engine;

/// <summary>Advances every enabled animator once a frame, in frame step 5 (before LateUpdate).</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    readonly List<Animator?> animators = new();
    bool holes;

    public int Order => -10;

    public int Count => animators.Count - (holes ? CountHoles() : 0);

    internal void Add(Animator a)
    {
        // A non-negative systemIndex marks an animator as already registered, so a second Add
        // changes nothing.
        if (a.systemIndex >= 0) return;
        a.systemIndex = animators.Count;
        animators.Add(a);
    }

    internal void Remove(Animator a)
    {
        int i = a.systemIndex;
        if (i < 0 || i >= animators.Count || animators[i] != a) return;
        animators[i] = null;
        a.systemIndex = -1;
        holes = true;
    }

    void IFrameSystem.Advance(Runtime rt)
    {
        float scaled = Time.deltaTime, unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a is null || a.IsDestroyed) continue;
            try { a.Advance(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled); }
            catch (Exception ex) { Log.Exception(ex, $"Animator on '{a.gameObject.name}'"); }
        }
        if (holes) Compact();
    }

    /// <summary>
    /// Slides survivors down in order: [A, null, C] becomes [A, C], with C's systemIndex going from
    /// 2 to 1.
    /// </summary>
    void Compact()
    {
        int w = 0;
        for (int i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a is null) continue;
            a.systemIndex = w;
            animators[w++] = a;
        }
        animators.RemoveRange(w, animators.Count - w);
        holes = false;
    }

    int CountHoles()
    {
        int n = 0;
        foreach (var a in animators) if (a is null) n++;
        return n;
    }
}
