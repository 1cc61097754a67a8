/// <summary>
/// The on-screen play controls: a move stick on the left, fire, aim, jump, crouch and reload on
/// the right, and the use button (hidden until something can be used). They feed the same
/// virtual buttons as the keyboard, mouse and pad.
/// </summary>
public sealed class TouchControls
{
    public GameObject root = null!;
    public TouchScreenButton fire = null!, aim = null!, jump = null!, crouch = null!, reload = null!, use = null!;
    public TouchStick stick = null!;

    /// <summary>
    /// Made by the first Build and reused by later ones; Button and Stick read them, so Build must
    /// fill them before it calls either.
    /// </summary>
    static Sprite? disc, ring;

    public static TouchControls Build(Transform canvas)
    {
        disc ??= Sprite.Circle("touch disc", 128);
        ring ??= Sprite.Ring("touch ring", 128, 10f);
        var c = new TouchControls { root = RectTransform.CreateObject("Touch Controls", canvas) };
        ((RectTransform)c.root.transform).Stretch();
        c.fire = Button(c.root.transform, "Fire", "Fire1", "FIRE", new Vector2(-150, 170), 210f, new Color(0.95f, 0.35f, 0.25f, 0.45f));
        c.aim = Button(c.root.transform, "Aim", "Aim", "AIM", new Vector2(-360, 110), 130f, new Color(0.4f, 0.7f, 1f, 0.4f));
        c.jump = Button(c.root.transform, "Jump", "Jump", "JUMP", new Vector2(-110, 400), 120f, new Color(1f, 1f, 1f, 0.35f));
        c.crouch = Button(c.root.transform, "Crouch", "Crouch", "CROUCH", new Vector2(-300, 330), 120f, new Color(1f, 1f, 1f, 0.35f));
        c.reload = Button(c.root.transform, "Reload", "Reload", "RELOAD", new Vector2(-470, 250), 110f, new Color(1f, 0.85f, 0.3f, 0.4f));
        c.use = Button(c.root.transform, "Use", "Use", "USE [E]", new Vector2(-330, 560), 140f, new Color(0.45f, 1f, 0.5f, 0.5f));
        // Switching it off runs the button's OnDisable, whose Release returns at once because
        // nothing is held yet.
        c.use.gameObject.SetActive(false);
        c.stick = Stick(c.root.transform);
        return c;
    }

    /// <summary>
    /// The virtualName has to match a name registered in TouchInputSystem: an unknown one raises no
    /// error, since the first press just registers a new button that nothing else feeds.
    /// </summary>
    static TouchScreenButton Button(Transform parent, string name, string virtualName, string caption, Vector2 fromBottomRight, float size, Color color)
    {
        // The offset moves by half the size, right and down, before it is placed from the bottom
        // right corner: Fire at (-150, 170) with size 210 goes to (-45, 65).
        var go = RectTransform.CreateObject(name + " Button", parent);
        ((RectTransform)go.transform).Place(new Vector2(1, 0), new Vector2(fromBottomRight.X + size * 0.5f, fromBottomRight.Y - size * 0.5f), new Vector2(size, size));
        var face = go.AddComponent<Image>();
        face.sprite = disc;
        face.color = color;
        var label = RectTransform.CreateObject("Caption", go.transform).AddComponent<Text>();
        ((RectTransform)label.transform).Stretch();
        label.text = caption;
        // Scales the caption with the button: 42 for the 210 Fire button, 22 for the 110 Reload
        // button.
        label.fontSize = (int)(size * 0.2f);
        label.bold = true;
        label.color = new Color(1f, 1f, 1f, 0.9f);
        // The caption covers the whole button, so it must let the pointer through to the face,
        // whose object carries the TouchScreenButton.
        label.raycastTarget = false;
        var b = go.AddComponent<TouchScreenButton>();
        b.buttonName = virtualName;
        b.face = face;
        b.idleColor = color;
        // Same tint, more opaque, capped at 1: Fire goes from 0.45 to 0.8 while held.
        b.heldColor = color with { a = MathF.Min(1f, color.a + 0.35f) };
        return b;
    }

    /// <summary>
    /// The ring takes the pointer and the knob only shows the deflection. TouchStick moves the knob
    /// by up to 60, so with its half width of 55 it reaches 115 from the centre, inside the ring's
    /// 130.
    /// </summary>
    static TouchStick Stick(Transform parent)
    {
        var go = RectTransform.CreateObject("Move Stick", parent);
        ((RectTransform)go.transform).Place(Vector2.Zero, new Vector2(90, 90), new Vector2(260, 260));
        var back = go.AddComponent<Image>();
        back.sprite = ring;
        back.color = new Color(1f, 1f, 1f, 0.3f);
        var knob = RectTransform.CreateObject("Knob", go.transform);
        ((RectTransform)knob.transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 110));
        var face = knob.AddComponent<Image>();
        face.sprite = disc;
        face.color = new Color(1f, 1f, 1f, 0.35f);
        face.raycastTarget = false;
        var stick = go.AddComponent<TouchStick>();
        stick.knob = (RectTransform)knob.transform;
        return stick;
    }
}
