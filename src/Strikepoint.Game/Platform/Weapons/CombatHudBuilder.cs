/// <summary>Builds the combat HUD and the on-screen controls for a player on one canvas.</summary>
public static class CombatHudBuilder
{
    /// <summary>
    /// Made on the first Build and kept for later ones, so repeated HUDs share the same two
    /// sprites. Rect reads solid, so Build must fill it before its first Rect call.
    /// </summary>
    static Sprite? ring, solid;

    /// <summary>
    /// Wires the rig's parts into a CombatHud and returns it. Setting feedback here only stores it;
    /// the HUD subscribes to hits in its Start, through Bind.
    /// </summary>
    public static CombatHud Build(PlayerRig rig, Transform? parent = null, bool touchControls = true)
    {
        ring ??= Sprite.Ring("hit marker", 96, 9f);
        solid ??= Sprite.Solid("hud solid");
        var root = RectTransform.CreateObject("Combat HUD", parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = 5;
        var hud = root.AddComponent<CombatHud>();
        hud.weapon = rig.weapon;
        hud.shooter = rig.shooter;
        hud.health = rig.health;
        hud.feedback = rig.feedback;
        hud.voice = root.AddComponent<AudioSource>();

        var centre = RectTransform.CreateObject("Crosshair", root.transform);
        ((RectTransform)centre.transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var bars = new RectTransform[4];
        // The order matters: CombatHud.UpdateCrosshair moves bars by index, 0 up, 1 down, 2 left
        // and 3 right. So the first two are upright (4 by 18) and the last two lie flat (18 by 4).
        for (int i = 0; i < 4; i++)
        {
            var size = i < 2 ? new Vector2(4, 18) : new Vector2(18, 4);
            bars[i] = Rect("Bar", centre.transform, size, new Color(1f, 1f, 1f, 0.9f));
        }
        hud.crosshair = bars;
        // Left out of the crosshair array, so it stays at the centre while the bars spread.
        Rect("Dot", centre.transform, new Vector2(4, 4), new Color(1f, 1f, 1f, 0.9f));

        var marker = RectTransform.CreateObject("Hit Marker", centre.transform).AddComponent<Image>();
        ((RectTransform)marker.transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48, 48));
        marker.sprite = ring;
        // Invisible until a hit; CombatHud then sets the colour and size every frame.
        marker.color = Color.Clear;
        marker.raycastTarget = false;
        hud.hitMarker = marker;

        var ammo = RectTransform.CreateObject("Ammo", root.transform).AddComponent<Text>();
        ((RectTransform)ammo.transform).Place(new Vector2(1, 1), new Vector2(-40, -30), new Vector2(420, 80));
        ammo.fontSize = 52;
        ammo.bold = true;
        ammo.alignment = TextAnchor.MiddleRight;
        ammo.raycastTarget = false;
        hud.ammoText = ammo;

        var reload = Rect("Reload Bar", root.transform, new Vector2(200, 10), new Color(1f, 0.85f, 0.3f, 0.9f));
        // Rect centres what it makes, so this second Place moves the bar off the crosshair.
        reload.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(200, 10));
        var reloadImage = reload.GetComponent<Image>()!;
        reloadImage.fillEnabled = true;
        reloadImage.fillMethod = ImageFillMethod.Horizontal;
        hud.reloadBar = reloadImage;
        // CombatHud.UpdateAmmo switches it on while the weapon reloads.
        reload.gameObject.SetActive(false);

        var back = Rect("Health Back", root.transform, new Vector2(420, 26), new Color(0f, 0f, 0f, 0.45f));
        back.Place(new Vector2(0, 1), new Vector2(40, -40), new Vector2(420, 26));
        var fill = Rect("Health", back, new Vector2(412, 18), new Color(0.35f, 0.9f, 0.35f, 0.95f));
        // Inset in the 420 by 26 back: (420 - 412) / 2 and (26 - 18) / 2 both leave a border of 4.
        fill.Place(new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(412, 18));
        var fillImage = fill.GetComponent<Image>()!;
        fillImage.fillEnabled = true;
        fillImage.fillMethod = ImageFillMethod.Horizontal;
        hud.healthFill = fillImage;

        if (touchControls) hud.touch = TouchControls.Build(root.transform);
        return hud;
    }

    /// <summary>
    /// Always adds an Image, which is why Build can fetch it without a null check.
    /// </summary>
    static RectTransform Rect(string name, Transform parent, Vector2 size, Color color)
    {
        var go = RectTransform.CreateObject(name, parent);
        var rt = (RectTransform)go.transform;
        rt.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = go.AddComponent<Image>();
        image.sprite = solid;
        image.color = color;
        image.raycastTarget = false;
        return rt;
    }
}
