/// <summary>
/// Lines up the shown pictures of the bonus panel side by side, centred: the bonus shows one
/// picture per kind it granted, so the row can hold one, two or three.
/// </summary>
public sealed class BonusPictureRow : Behaviour
{
    public float spacing = 40f;

    protected override void LateUpdate()
    {
        var t = transform;
        float total = 0f;
        int shown = 0;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i) is RectTransform r && r.gameObject.activeSelf) { total += r.sizeDelta.X; shown++; }
        if (shown == 0) return;
        float x = -(total + spacing * (shown - 1)) * 0.5f;
        for (int i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i) is not RectTransform r || !r.gameObject.activeSelf) continue;
            var at = new Vector2(x + r.sizeDelta.X * 0.5f, r.anchoredPosition.Y);
            if (r.anchoredPosition != at) r.anchoredPosition = at;
            x += r.sizeDelta.X + spacing;
        }
    }
}
