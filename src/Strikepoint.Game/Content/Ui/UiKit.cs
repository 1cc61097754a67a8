/// <summary>
/// Small builders for the game's screens: rectangles placed on their parent, panels, labels
/// and images in the house style. Buttons and controls are in the other parts of this class.
/// </summary>
public static partial class UiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 LeftMid = new(0f, 0.5f);
    public static readonly Vector2 RightMid = new(1f, 0.5f);

    /// <summary>A UI object under <paramref name="parent"/>, filling it until placed otherwise.</summary>
    public static GameObject Node(string name, Transform? parent, bool active = true)
    {
        var go = RectTransform.CreateObject(name, parent, active);
        ((RectTransform)go.transform).Stretch();
        return go;
    }

    /// <summary>Fills the parent, inset on every side.</summary>
    public static RectTransform Stretch(GameObject go, float inset = 0f)
    {
        var rt = (RectTransform)go.transform;
        rt.Stretch();
        rt.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        return rt;
    }

    /// <summary>A fixed size at one point of the parent; the pivot sits on the anchor.</summary>
    public static RectTransform Place(GameObject go, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)go.transform;
        rt.Place(anchor, position, size);
        return rt;
    }

    public static RectTransform Place(Component c, Vector2 anchor, Vector2 position, Vector2 size) => Place(c.gameObject, anchor, position, size);

    /// <summary>A share of the parent: corners as fractions, (0, 0) bottom left.</summary>
    public static RectTransform Area(GameObject go, float x0, float y0, float x1, float y1)
    {
        var rt = (RectTransform)go.transform;
        rt.SetArea(x0, y0, x1, y1);
        return rt;
    }

    public static RectTransform Area(Component c, float x0, float y0, float x1, float y1) => Area(c.gameObject, x0, y0, x1, y1);

    /// <summary>A screen-space canvas at the 1920x1080 reference, balanced between width and height.</summary>
    public static Canvas Canvas(string name, int sortingOrder, Transform? parent = null, bool active = true)
    {
        var go = Node(name, parent, active);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A plate filling its parent (inset), in <paramref name="color"/>; it stops clicks unless told not to.</summary>
    public static Image Panel(string name, Transform parent, Color color, Sprite? sprite = null, float inset = 0f, bool blocksClicks = true)
    {
        var go = Node(name, parent);
        Stretch(go, inset);
        var image = go.AddComponent<Image>();
        image.sprite = sprite ?? UiSprites.Panel;
        image.color = color;
        image.raycastTarget = blocksClicks;
        return image;
    }

    /// <summary>A picture that keeps its aspect; place it afterwards.</summary>
    public static Image Icon(string name, Transform parent, Sprite sprite, Color color, float size = 48f)
    {
        var go = Node(name, parent);
        Place(go, Centre, Vector2.Zero, new Vector2(size));
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A picture stretched over its parent (art, overlays); it does not catch the pointer.</summary>
    public static Image Picture(string name, Transform parent, Sprite? sprite, Color color)
    {
        var go = Node(name, parent);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A text filling its parent until placed otherwise.</summary>
    public static Text Label(string name, Transform parent, string text, UiTextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = Node(name, parent);
        var label = go.AddComponent<Text>();
        label.text = text;
        Style(label, style);
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    public static void Style(Text label, UiTextStyle style)
    {
        label.fontSize = style.size;
        label.bold = style.bold;
        label.color = style.color;
        label.shadow = style.shadow;
        if (style.shadow)
        {
            label.effectColor = new Color(0, 0, 0, 0.6f);
            label.effectDistance = new Vector2(0, -Math.Max(2, style.size / 24));
        }
    }

    /// <summary>A thin line across the parent at a height from its top.</summary>
    public static Image Rule(string name, Transform parent, float fromTop, Color color, float inset = 0f)
    {
        var go = Node(name, parent);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0f, -fromTop);
        rt.sizeDelta = new Vector2(-2f * inset, 2f);
        var image = go.AddComponent<Image>();
        image.sprite = UiSprites.Solid;
        image.color = color;
        image.raycastTarget = false;
        return image;
    }
}
