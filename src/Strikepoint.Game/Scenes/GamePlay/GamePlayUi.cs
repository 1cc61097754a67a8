/// <summary>Small builders for the mission screen's widgets, in reference pixels (1920x1080).</summary>
public static class GamePlayUi
{
    /// <summary>
    /// Anchors are shares of the parent's size: x runs from 0 at the left to 1 at the right, y from
    /// 0 at the bottom to 1 at the top.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>
    /// Objects here are made through RectTransform.CreateObject rather than a plain GameObject,
    /// because the builders cast the transform to RectTransform to place or stretch it.
    /// </summary>
    public static Canvas Canvas(string name, int sortingOrder, Transform? parent = null)
    {
        var go = RectTransform.CreateObject(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty rectangle placed at <paramref name="anchor"/> of its parent.</summary>
    public static GameObject Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, bool active = true)
    {
        var go = RectTransform.CreateObject(name, parent, active);
        ((RectTransform)go.transform).Place(anchor, position, size);
        return go;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static GameObject Fill(string name, Transform parent, bool active = true)
    {
        var go = RectTransform.CreateObject(name, parent, active);
        ((RectTransform)go.transform).Stretch();
        return go;
    }

    /// <summary>
    /// An image ignores the pointer unless blocks is set, so decoration laid over a button does not
    /// take its clicks.
    /// </summary>
    public static Image Image(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null, bool blocks = false)
    {
        var image = Rect(name, parent, anchor, position, size).AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        image.raycastTarget = blocks;
        return image;
    }

    /// <summary>A dark layer over the whole screen that also keeps clicks from the game behind it.</summary>
    public static Image Backdrop(string name, Transform parent, Color color)
    {
        // raycastTarget is left at its default here, unlike in Image, which switches it off unless
        // asked. Switching it off would let clicks through to what lies behind.
        var image = Fill(name, parent).AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A bar that fills from the left: a dark track with a coloured fill inside.</summary>
    public static Image Bar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        // The track is the parent and the fill is what gets returned, so a caller changes
        // fillAmount and colour on the fill, and must go through its parent to move or hide the
        // whole bar.
        var track = Image(name, parent, anchor, position, size, HudStyle.Track);
        // Stretched over the track and then inset by 3 pixels on each side: a 200x20 bar has a
        // fill area of 194x14.
        var inner = Fill("Fill", track.transform).AddComponent<Image>();
        ((RectTransform)inner.transform).offsetMin = new Vector2(3, 3);
        ((RectTransform)inner.transform).offsetMax = new Vector2(-3, -3);
        inner.color = fill;
        // fillAmount only has a visible effect with filling enabled; the horizontal method makes
        // it cut the width.
        inner.fillEnabled = true;
        inner.fillMethod = ImageFillMethod.Horizontal;
        inner.raycastTarget = false;
        return inner;
    }

    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = Rect(name, parent, anchor, position, size).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.bold = bold;
        // Text never catches the pointer, so a press on a button's caption reaches the button
        // below it.
        label.raycastTarget = false;
        // A soft shadow keeps light text readable over bright skies and sand.
        label.shadow = true;
        label.effectColor = new Color(0, 0, 0, 0.55f);
        return label;
    }

    /// <summary>A rounded button with a centred caption; <paramref name="onClick"/> is its scene binding.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption,
        Color face, Color textColor, Action onClick, int fontSize = 34)
    {
        var go = Rect(name, parent, anchor, position, size);
        var image = go.AddComponent<Image>();
        image.sprite = HudStyle.Rounded;
        image.color = face;
        var button = go.AddComponent<Button>();
        // The button tints this image as its state changes, so the face colour set above is the
        // base that the tints multiply.
        button.targetGraphic = image;
        // A tint can darken the face but not go beyond it. The resting 0.9 therefore leaves room
        // for white to look brighter: a channel of 0.8 rests at 0.72 and rises to 0.8.
        button.colors = new ColorBlock(new Color(0.9f, 0.9f, 0.9f), Color.White, new Color(0.7f, 0.7f, 0.7f), new Color(0.9f, 0.9f, 0.9f),
            new Color(0.45f, 0.45f, 0.45f, 0.6f), 1f, 0.08f);
        button.onClick.AddListener(onClick);
        // The size passed here is only a start: the Stretch below makes the caption fill the
        // button, so it follows later changes of the button's size.
        var label = Label("Caption", go.transform, Center, Vector2.Zero, size, caption, fontSize, textColor, bold: true);
        // Label switches the shadow on for text over the game view; a caption lies on the button's
        // own face instead.
        label.shadow = false;
        ((RectTransform)label.transform).Stretch();
        return button;
    }

    /// <summary>A primary (amber) button.</summary>
    public static Button Primary(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, Action onClick)
    {
        var button = Button(name, parent, anchor, position, size, caption, HudStyle.Accent, HudStyle.AccentText, onClick);
        // Only primary buttons raise this; Secondary leaves the default, so the two kinds differ
        // in focus as well as in colour.
        button.focusPriority = 1;
        return button;
    }

    /// <summary>A secondary (steel) button.</summary>
    public static Button Secondary(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, Action onClick) =>
        Button(name, parent, anchor, position, size, caption, HudStyle.Steel, HudStyle.Text, onClick);
}
