/// <summary>
/// A horizontal pager over the children of its object: after the pointer is released the
/// scrollbar glides to the nearest page, and the centred page grows while the others shrink.
/// </summary>
public class Swipe_LevelType : Behaviour
{
    public GameObject? scrollbar;
    public float scroll_pos;
    public float[] pos = [];

    Scrollbar? bar;

    protected override void Update()
    {
        int n = transform.childCount;
        if (pos.Length != n) pos = new float[n];
        if (n == 0) return;
        // One page is the whole range: it sits at 0 and every position belongs to it.
        float step = n > 1 ? 1f / (n - 1) : 0f;
        for (int i = 0; i < n; i++) pos[i] = step * i;
        float half = n > 1 ? step / 2f : float.PositiveInfinity;

        var sb = Bar();
        if (Input.GetMouseButton(0))
        {
            if (sb is not null) scroll_pos = sb.value;
        }
        else if (sb is not null)
        {
            for (int i = 0; i < n; i++)
                if (InWindow(i, half)) sb.value = Mathf.Lerp(sb.value, pos[i], 0.1f);
        }

        for (int i = 0; i < n; i++)
        {
            if (!InWindow(i, half)) continue;
            for (int a = 0; a < n; a++) ScaleToward(transform.GetChild(a), a == i ? 1f : 0.8f);
        }
    }

    bool InWindow(int i, float half) => pos[i] - half < scroll_pos && scroll_pos < pos[i] + half;

    static void ScaleToward(Transform child, float size)
    {
        var s = child.localScale;
        child.localScale = new Vector3(Mathf.Lerp(s.X, size, 0.1f), Mathf.Lerp(s.Y, size, 0.1f), 0f);
    }

    Scrollbar? Bar()
    {
        if (bar.IsAlive() && scrollbar.IsAlive() && bar.gameObject == scrollbar) return bar;
        bar = scrollbar.IsAlive() ? scrollbar.GetComponent<Scrollbar>() : null;
        return bar;
    }
}
