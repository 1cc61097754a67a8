/*
 * Builds one canvas with a left-hand panel whose rows are stacked by a vertical layout group, so
 * the order of creation is the order on screen. Build makes the shared sprites and the sound
 * source, calls a helper for each widget and connects them with listeners that capture its local
 * variables; no state is kept in the class. The slider's listener drives the master volume, its
 * caption, the bar and the ring together. Box and Label are the base of the other helpers, which
 * set heights and leave row widths to the layout. Sounds and the tick are generated in code.
 */
using SynthEnvelope = Strikepoint.Engine.Envelope;
using SynthWave = Strikepoint.Engine.Waveform;

/// <summary>
/// A panel of UI widgets on the showcase scene: buttons with a synthesised click, a volume
/// slider driving a fill bar and a ring, a name field and a music toggle.
/// </summary>
public static class ShowcaseWidgets
{
    static readonly Color Panel = new(0.075f, 0.09f, 0.125f, 0.94f);
    static readonly Color Edge = new(1f, 1f, 1f, 0.09f);
    static readonly Color Accent = new(0.98f, 0.63f, 0.22f);
    static readonly Color Blue = new(0.27f, 0.62f, 0.93f);
    static readonly Color Track = new(0.17f, 0.2f, 0.27f);
    static readonly Color Ink = new(0.95f, 0.96f, 0.98f);
    static readonly Color Muted = new(0.62f, 0.67f, 0.76f);
    static readonly Color Dark = new(0.08f, 0.08f, 0.1f);

    /// <summary>Builds the canvas and its panel; the first button logs each click and plays a sound.</summary>
    public static void Build()
    {
        // These sprites are made once here and handed to the helpers, so widgets share them.
        var round = Sprite.RoundedRect("showcase rounded", 22);
        var small = Sprite.RoundedRect("showcase small rounded", 10);
        var edge = Sprite.RoundedOutline("showcase edge", 22, 2f);
        var circle = Sprite.Circle("showcase circle", 64);
        var canvasObject = RectTransform.CreateObject("Showcase UI");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.sortingOrder = 10;
        var speaker = canvasObject.AddComponent<AudioSource>();
        var click = ClickSound();

        var panel = Box(canvasObject.transform, "Widget panel", round, Panel);
        var rt = (RectTransform)panel.transform;
        // The height is matched to the content: eleven rows total 548, ten gaps of 20 add 200 and
        // the padding 80, which makes 828 of 836. Another row needs a taller panel.
        rt.Place(new Vector2(0, 0.5f), new Vector2(64, 0), new Vector2(640, 836));
        // The outline is a child of the panel but must not become a row of the column; Stretch
        // takes it out of the layout.
        Stretch(Box(panel.transform, "Edge", edge, Edge).transform);
        var column = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(40, 40, 40, 40);
        column.spacing = 20;
        column.childControlWidth = column.childForceExpandWidth = true;

        Label(panel.transform, "Title", "Strikepoint widgets", 46, Ink, 60, bold: true);
        Label(panel.transform, "Subtitle", "Buttons, slider, text field, fill bar, sound", 24, Muted, 34);

        var row = Row(panel.transform, "Buttons", 84);
        // Captured by the listener below, so the count lives as long as the button and starts
        // again at 0 with each Build.
        int clicks = 0;
        var counter = Label(panel.transform, "Clicks", "Clicks: 0", 28, Ink, 36);
        var play = MakeButton(row, "Play sound button", "Play sound", round, Accent, Dark);
        play.onClick.AddListener(() =>
        {
            Log.Info("Showcase button clicked");
            speaker.PlayOneShot(click, 0.8f);
            counter.text = $"Clicks: {++clicks}";
        });
        MakeButton(row, "Disabled button", "Disabled", round, Blue, Ink).interactable = false;

        var volumeText = Label(panel.transform, "Volume label", "Volume 80%", 28, Ink, 36);
        var slider = MakeSlider(panel.transform, round, circle);
        Label(panel.transform, "Charge label", "Charge", 24, Muted, 30);
        var gauges = Row(panel.transform, "Gauges", 72);
        var rowLayout = gauges.GetComponent<HorizontalLayoutGroup>()!;
        // Undoes Row's stretching so that the bar keeps its height of 30 beside the ring's 72.
        // Width control stays on, and the bar's flexibleWidth claims the spare width.
        rowLayout.childForceExpandWidth = rowLayout.childControlHeight = rowLayout.childForceExpandHeight = false;
        rowLayout.childAlignment = TextAnchor.MiddleLeft;
        rowLayout.spacing = 28;
        var bar = FillBar(gauges, round);
        var ring = Ring(gauges, circle);
        slider.onValueChanged.AddListener(v =>
        {
            // This is the listener's global volume, so it scales both the click and the music.
            AudioListener.volume = v;
            volumeText.text = $"Volume {MathF.Round(v * 100f)}%";
            bar.fillAmount = v;
            ring.fillAmount = v;
        });
        // Set after the listener is attached, so this change also runs it and brings volume,
        // caption, bar and ring to 80% at the start.
        slider.value = 0.8f;

        var greeting = Label(panel.transform, "Greeting", "Hello, stranger", 28, Muted, 36);
        var field = MakeField(panel.transform, round, edge);
        field.onEndEdit.AddListener(name =>
        {
            // Runs when editing ends, not on each key. Blank or space-only input falls back to the
            // stranger; " Ann " greets "Hello, Ann", while the log keeps the raw text.
            greeting.text = name.Trim().Length == 0 ? "Hello, stranger" : $"Hello, {name.Trim()}";
            Log.Info($"Showcase name: {name}");
        });

        MakeMusicToggle(panel.transform, small, speaker);
    }

    static AudioClip ClickSound() => Synth.Mix("showcase click",
        (Synth.Tone("click low", 660f, 0.14f, SynthWave.Sine, SynthEnvelope.Click, 0.5f), 0f, 1f),
        (Synth.Tone("click high", 990f, 0.12f, SynthWave.Triangle, SynthEnvelope.Click, 0.3f), 0.015f, 1f));

    /// <summary>
    /// Leaves raycastTarget as it is, so callers must turn it off on parts that are only
    /// decoration.
    /// </summary>
    static Image Box(Transform parent, string name, Sprite? sprite, Color color)
    {
        var img = RectTransform.CreateObject(name, parent).AddComponent<Image>();
        img.sprite = sprite;
        img.color = color;
        return img;
    }

    /// <summary>
    /// Lays an overlay across its parent, out of reach of layout groups and pointer alike, so it
    /// cannot take clicks meant for the widget below. The object must carry an Image, or the last
    /// step throws.
    /// </summary>
    static void Stretch(Transform t)
    {
        ((RectTransform)t).Stretch();
        t.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        t.gameObject.GetComponent<Image>()!.raycastTarget = false;
    }

    /// <summary>
    /// The width of 100 is only a start value, replaced by the column or by the caller's
    /// stretching; the height is what counts. Raycasts are off so that a caption does not block its
    /// button.
    /// </summary>
    static Text Label(Transform parent, string name, string text, int size, Color color, float height, bool bold = false, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var go = RectTransform.CreateObject(name, parent);
        ((RectTransform)go.transform).sizeDelta = new Vector2(100, height);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.bold = bold;
        t.alignment = align;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>
    /// Children share the width evenly: the panel's inner 560 less one gap of 20 gives two buttons
    /// 270 each.
    /// </summary>
    static Transform Row(Transform parent, string name, float height)
    {
        var go = RectTransform.CreateObject(name, parent);
        ((RectTransform)go.transform).sizeDelta = new Vector2(100, height);
        var row = go.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 20;
        row.childControlWidth = row.childForceExpandWidth = true;
        row.childControlHeight = row.childForceExpandHeight = true;
        return go.transform;
    }

    static Button MakeButton(Transform parent, string name, string caption, Sprite sprite, Color color, Color ink)
    {
        var img = Box(parent, name, sprite, color);
        ((RectTransform)img.transform).sizeDelta = new Vector2(100, 84);
        var b = img.gameObject.AddComponent<Button>();
        // The resting tint is a light grey, so hovering can brighten the button to its sprite's
        // full colour. The disabled tint is also half transparent.
        b.colors = new ColorBlock(new Color(0.82f, 0.82f, 0.82f), Color.White, new Color(0.6f, 0.6f, 0.6f),
            new Color(0.82f, 0.82f, 0.82f), new Color(0.5f, 0.52f, 0.58f, 0.5f), 1f, 0.08f);
        var label = Label(img.transform, "Label", caption, 30, ink, 84, bold: true, align: TextAnchor.MiddleCenter);
        ((RectTransform)label.transform).Stretch();
        return b;
    }

    static Slider MakeSlider(Transform parent, Sprite round, Sprite circle)
    {
        var track = Box(parent, "Volume slider", round, Track);
        ((RectTransform)track.transform).sizeDelta = new Vector2(100, 40);
        var slider = track.gameObject.AddComponent<Slider>();
        var fill = Box(track.transform, "Fill", round, Blue);
        fill.raycastTarget = false;
        var fillRt = (RectTransform)fill.transform;
        fillRt.Stretch();
        var area = (RectTransform)RectTransform.CreateObject("Handle area", track.transform).transform;
        area.Stretch();
        // The inset of 20 at each end stops the handle's centre short of the track's ends; with a
        // width of 52 it overhangs them by 6, the same as above and below the 40-high track.
        area.offsetMin = new Vector2(20, 0);
        area.offsetMax = new Vector2(-20, 0);
        var handle = Box(area, "Handle", circle, Ink);
        ((RectTransform)handle.transform).sizeDelta = new Vector2(52, 52);
        // The slider moves these two rects itself as its value changes, so their layout should not
        // be set by hand afterwards.
        slider.fillRect = fillRt;
        slider.handleRect = (RectTransform)handle.transform;
        slider.targetGraphic = handle;
        slider.colors = new ColorBlock(Color.White, new Color(1f, 0.85f, 0.6f), Accent, Color.White, new Color(0.6f, 0.6f, 0.6f, 0.5f));
        return slider;
    }

    /// <summary>
    /// Returns the inner fill, not the background, because the caller drives its fillAmount. The
    /// inset of 6 leaves a fill 18 high inside the 30-high track.
    /// </summary>
    static Image FillBar(Transform parent, Sprite round)
    {
        var back = Box(parent, "Charge bar", round, Track);
        back.raycastTarget = false;
        ((RectTransform)back.transform).sizeDelta = new Vector2(100, 30);
        back.gameObject.AddComponent<LayoutElement>().flexibleWidth = 1f;
        var fill = Box(back.transform, "Charge", round, Accent);
        fill.fillEnabled = true;
        fill.fillMethod = ImageFillMethod.Horizontal;
        fill.raycastTarget = false;
        var rt = (RectTransform)fill.transform;
        rt.Stretch();
        rt.offsetMin = new Vector2(6, 6);
        rt.offsetMax = new Vector2(-6, -6);
        return fill;
    }

    /// <summary>A radial gauge beside the bar, showing the same value.</summary>
    static Image Ring(Transform row, Sprite circle)
    {
        // Three stacked discs make the ring: track, radial fill and hole, each drawn over the one
        // before. Diameters of 72 and 50 leave a band 11 wide.
        var back = Box(row, "Gauge", circle, Track);
        back.raycastTarget = false;
        ((RectTransform)back.transform).sizeDelta = new Vector2(72, 72);
        var ring = Box(back.transform, "Gauge fill", circle, Accent);
        ring.raycastTarget = false;
        ring.fillEnabled = true;
        ring.fillMethod = ImageFillMethod.Radial360;
        ring.fillOrigin = 2;
        ((RectTransform)ring.transform).Stretch();
        // The panel's colour made opaque; with its own alpha of 0.94 the fill would shimmer
        // through the hole.
        var hole = Box(back.transform, "Gauge hole", circle, Panel with { a = 1f });
        hole.raycastTarget = false;
        ((RectTransform)hole.transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50));
        return ring;
    }

    static InputField MakeField(Transform parent, Sprite round, Sprite edge)
    {
        var box = Box(parent, "Name field", round, new Color(0.12f, 0.14f, 0.19f));
        ((RectTransform)box.transform).sizeDelta = new Vector2(100, 72);
        Stretch(Box(box.transform, "Edge", edge, new Color(1f, 1f, 1f, 0.16f)).transform);
        var field = box.gameObject.AddComponent<InputField>();
        field.characterLimit = 16;
        // Factors above 1 brighten the dark box when hovered or selected, which a plain white tint
        // could not do.
        field.colors = new ColorBlock(Color.White, new Color(1.08f, 1.08f, 1.1f), new Color(0.9f, 0.9f, 0.9f), new Color(1.15f, 1.15f, 1.2f), new Color(0.6f, 0.6f, 0.6f, 0.5f));
        // Text and placeholder come from the same helper, so both have the same insets and size
        // and the typed name appears exactly where the hint stood.
        field.textComponent = FieldText(box.transform, "Text", "", Ink);
        field.placeholder = FieldText(box.transform, "Placeholder", "Type your name…", Muted with { a = 0.7f });
        return field;
    }

    static Text FieldText(Transform box, string name, string text, Color color)
    {
        var t = Label(box, name, text, 30, color, 72);
        t.wrap = false;
        var rt = (RectTransform)t.transform;
        rt.Stretch();
        rt.offsetMin = new Vector2(24, 0);
        rt.offsetMax = new Vector2(-24, 0);
        return t;
    }

    static void MakeMusicToggle(Transform parent, Sprite round, AudioSource speaker)
    {
        var row = RectTransform.CreateObject("Music toggle", parent);
        ((RectTransform)row.transform).sizeDelta = new Vector2(100, 48);
        // Invisible, but it gives the whole row a surface for the pointer: clicks on the caption,
        // which ignores raycasts itself, still reach the toggle.
        var hit = row.AddComponent<Image>();
        hit.color = Color.Clear;
        var toggle = row.AddComponent<Toggle>();
        var box = Box(row.transform, "Box", round, Track);
        ((RectTransform)box.transform).Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(44, 44));
        var check = Box(box.transform, "Check", CheckMark(), Accent);
        ((RectTransform)check.transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(30, 30));
        toggle.targetGraphic = box;
        toggle.graphic = check;
        var label = Label(row.transform, "Label", "Music", 28, Ink, 48);
        var lrt = (RectTransform)label.transform;
        lrt.Stretch();
        lrt.offsetMin = new Vector2(64, 0);
        var music = Synth.Melody("showcase music", "C4+E4+G4*2 A3+C4+E4*2 F3+A3+C4*2 G3+B3+D4*2", 72, SynthWave.Triangle, SynthEnvelope.Pad, 0.25f);
        // A second source on the same object, so stopping the music does not cut off a click sound
        // and the two have separate volumes.
        var source = speaker.gameObject.AddComponent<AudioSource>();
        source.clip = music;
        source.loop = true;
        source.volume = 0.6f;
        // Starts unticked without raising the event, so music begins only when the user switches
        // it on.
        toggle.SetIsOnWithoutNotify(false);
        toggle.onValueChanged.AddListener(on =>
        {
            if (on) source.Play(); else source.Stop();
        });
    }

    /// <summary>An anti-aliased tick drawn from two strokes.</summary>
    static Sprite CheckMark() => Sprite.Create("showcase check", 48, 48, (x, y) =>
    {
        var p = new Vector2(x + 0.5f, y + 0.5f);
        // The strokes share the corner (20, 36), and taking the smaller distance joins them into
        // one shape.
        float d = MathF.Min(Segment(p, new Vector2(9, 25), new Vector2(20, 36)), Segment(p, new Vector2(20, 36), new Vector2(39, 12)));
        // Opaque up to 3.5 pixels from the centre line, gone at 4.5, and half transparent at 4,
        // which smooths the edge.
        return Color.White.WithAlpha(Math.Clamp(4.5f - d, 0f, 1f));
    });

    static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Projects p onto the line and clamps to the ends, so points beyond an end measure to that
        // end and strokes get round caps. a and b must differ, as a zero length would divide by
        // zero.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
