/// <summary>Small builders for the house ads' UI: rectangles, labels and buttons from engine widgets.</summary>
public static class HouseAdUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A rectangle that fills its parent, inset by <paramref name="inset"/> reference pixels.</summary>
    public static RectTransform Fill(GameObject go, float inset = 0f)
    {
        var rt = (RectTransform)go.transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = Centre;
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        return rt;
    }

    /// <summary>A rectangle of a fixed size, anchored at one point of its parent.</summary>
    public static RectTransform Place(GameObject go, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)go.transform;
        rt.Place(anchor, position, size);
        return rt;
    }

    /// <summary>A rectangle spanning a share of its parent: corners given as fractions, (0, 0) bottom left.</summary>
    public static RectTransform Area(GameObject go, float x0, float y0, float x1, float y1)
    {
        var rt = (RectTransform)go.transform;
        rt.SetArea(x0, y0, x1, y1);
        return rt;
    }

    public static Image Panel(string name, Transform parent, Color color, bool blocksClicks = true)
    {
        var go = RectTransform.CreateObject(name, parent);
        Fill(go);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = blocksClicks;
        return image;
    }

    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var go = RectTransform.CreateObject(name, parent);
        Fill(go);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.bold = bold;
        label.raycastTarget = false;
        return label;
    }

    public static Button MakeButton(string name, Transform parent, string caption, Color face, Color textColor, Action onClick, int fontSize = 36, Sprite? shape = null)
    {
        var go = RectTransform.CreateObject(name, parent);
        var image = go.AddComponent<Image>();
        image.color = face;
        image.sprite = shape ?? HouseAdArt.RoundSmall;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        Label("Caption", go.transform, caption, fontSize, textColor, TextAnchor.MiddleCenter, bold: true);
        return button;
    }

    public static Color Rgb(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);
}
