public static partial class UiKit
{
    /// <summary>A horizontal bar: a dark track with a fill image (returned) whose fill amount shows a share.</summary>
    public static Image Bar(string name, Transform parent, Color fill, float start = 0f)
    {
        var track = Panel(name, parent, UiTheme.PanelSunken, UiSprites.Pill, 0f, blocksClicks: false);
        var bar = Picture("Fill", track.transform, UiSprites.Solid, fill);
        // The inset leaves 4 units of the dark track visible as a border around the fill.
        Stretch(bar.gameObject, 4f);
        bar.fillEnabled = true;
        bar.fillMethod = ImageFillMethod.Horizontal;
        bar.fillAmount = start;
        // The fill is a child stretched over the track, so position and size belong on the
        // returned image's parent, while the shown share is set through fillAmount here.
        return bar;
    }

    /// <summary>A slider from 0 to 1 with an amber fill and a round handle. Place it afterwards.</summary>
    public static Slider Slider(string name, Transform parent, float value = 0.5f, float min = 0f, float max = 1f)
    {
        var go = Node(name, parent);
        var hit = go.AddComponent<Image>();
        // An invisible surface for the pointer over the whole slider rectangle, since the track,
        // fill and handle pictures do not catch it themselves.
        hit.color = Color.Clear;
        var track = Panel("Track", go.transform, UiTheme.PanelSunken, UiSprites.Pill, 0f, blocksClicks: false);
        var trt = (RectTransform)track.transform;
        trt.anchorMin = new Vector2(0f, 0.5f);
        trt.anchorMax = new Vector2(1f, 0.5f);
        // The anchors span the full width at mid height, so 0 means as wide as the parent and 16
        // is the actual height.
        trt.sizeDelta = new Vector2(0f, 16f);
        var fillArea = Node("Fill Area", go.transform);
        var frt = Stretch(fillArea);
        // The same strip as the track, so that the fill lies exactly on it.
        frt.anchorMin = new Vector2(0f, 0.5f);
        frt.anchorMax = new Vector2(1f, 0.5f);
        frt.sizeDelta = new Vector2(0f, 16f);
        var fill = Picture("Fill", fillArea.transform, UiSprites.Pill, UiTheme.Accent);
        var handleArea = Node("Handle Area", go.transform);
        // 40 units narrower than the slider, 20 at each end, which is half the handle's width. The
        // handle's centre moves within this area, so at both ends of the range the handle stays
        // inside the slider.
        Stretch(handleArea).sizeDelta = new Vector2(-40f, 0f);
        var handle = Picture("Handle", handleArea.transform, UiSprites.Disc, Color.White);
        var hrt = (RectTransform)handle.transform;
        hrt.sizeDelta = new Vector2(40f, 0f);
        // Both x anchors are equal, so the 40 above is a real width; the y anchors span the area,
        // so the handle takes its full height.
        hrt.anchorMin = new Vector2(0f, 0f);
        hrt.anchorMax = new Vector2(0f, 1f);
        var ring = Picture("Ring", handle.transform, UiSprites.RingThin, UiTheme.AccentDeep);
        Stretch(ring.gameObject, 2f);
        var slider = go.AddComponent<Slider>();
        slider.targetGraphic = handle;
        slider.colors = UiTheme.ButtonTints;
        slider.fillRect = (RectTransform)fill.transform;
        slider.handleRect = hrt;
        slider.minValue = min;
        slider.maxValue = max;
        // Set after the range and the rects, so that the value is held against min and max and the
        // parts can follow it. Setting it this way raises no change event.
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A switch: a button whose picture is <see cref="UiSprites.SwitchOn"/> or <see cref="UiSprites.SwitchOff"/>.</summary>
    public static Button Switch(string name, Transform parent, bool on = true, Action? onClick = null)
    {
        var go = Node(name, parent);
        var image = go.AddComponent<Image>();
        // The picture is picked once, here. A click only runs onClick, so the caller has to keep
        // the state and swap the sprite.
        image.sprite = on ? UiSprites.SwitchOn : UiSprites.SwitchOff;
        image.preserveAspect = true;
        return MakeClickable(go, image, UiTheme.CardTints, onClick);
    }

    /// <summary>An engine toggle with a box and a check mark, its caption to the right. Place it afterwards.</summary>
    public static Toggle Toggle(string name, Transform parent, string caption, bool on = false)
    {
        var go = Node(name, parent);
        var hit = go.AddComponent<Image>();
        // Takes the pointer across the whole row. The box and the caption let it through, so a
        // click on the words counts as well.
        hit.color = Color.Clear;
        var box = Panel("Box", go.transform, UiTheme.PanelSunken, UiSprites.Plate, 0f, blocksClicks: false);
        Place(box, LeftMid, Vector2.Zero, new Vector2(44f, 44f));
        var check = Picture("Check", box.transform, UiIcons.Check, UiTheme.Accent);
        Stretch(check.gameObject, 6f);
        // The caption starts at 60: the 44-wide box plus a gap of 16.
        var label = Label("Caption", go.transform, caption, UiTextStyle.Body, TextAnchor.MiddleLeft);
        ((RectTransform)label.transform).offsetMin = new Vector2(60f, 0f);
        var toggle = go.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.colors = UiTheme.ButtonTints;
        toggle.graphic = check;
        // The check mark is already assigned as the graphic at this point, so it can match the
        // starting state, and no change event is raised.
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }

    /// <summary>A one-line text box on a sunken plate, with a placeholder while empty. Place it afterwards.</summary>
    public static InputField InputField(string name, Transform parent, string placeholder, int fontSize = 34)
    {
        var go = Node(name, parent);
        var plate = go.AddComponent<Image>();
        plate.sprite = UiSprites.Plate;
        plate.color = UiTheme.PanelSunken;
        var text = Label("Text", go.transform, "", new UiTextStyle(fontSize, true, UiTheme.Text), TextAnchor.MiddleLeft);
        // Only the left side is moved in, by 24 units; the other sides stay on the plate's edges.
        Stretch(text.gameObject, 0f).offsetMin = new Vector2(24f, 0f);
        text.wrap = false;
        var hint = Label("Placeholder", go.transform, placeholder, new UiTextStyle(fontSize, false, UiTheme.TextMuted), TextAnchor.MiddleLeft);
        // The same inset and font size as the typed text, so the words start at the same place
        // when the hint gives way.
        Stretch(hint.gameObject, 0f).offsetMin = new Vector2(24f, 0f);
        var field = go.AddComponent<InputField>();
        field.targetGraphic = plate;
        field.colors = UiTheme.ButtonTints;
        // The field writes what is typed into this label and shows the hint while it is empty.
        // Neither label catches the pointer, so a click lands on the plate.
        field.textComponent = text;
        field.placeholder = hint;
        return field;
    }
}
