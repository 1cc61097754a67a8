using System.Globalization;

/// <summary>
/// Shows the on-screen touch controls or the key hints, never both. In the auto mode the HUD
/// follows the input in use: a touch, or a press of the free mouse where the on-screen controls
/// sit, brings them up; keys or mouse look bring the key hints back. The hints also show how
/// many grenades and med-kits are left.
/// </summary>
public sealed class HudModeSwitch : Behaviour
{
    public TouchControls? touch;
    public GameObject? keyGuide;
    public Text? keyText;
    /// <summary>Read from the profile when the mission starts; tests may set it.</summary>
    public HudMode mode = HudMode.Auto;
    public bool readSetting = true;

    bool touchInUse;
    int shownGrenades = -1, shownKits = -1;
    bool? shownTouch;

    /// <summary>The touch controls are on show now.</summary>
    public bool showsTouch => ShowTouch;

    bool ShowTouch => mode switch { HudMode.Touch => true, HudMode.Keyboard => false, _ => touchInUse };

    protected override void Awake()
    {
        if (readSetting) mode = HudModeSetting.Get();
    }

    protected override void OnEnable()
    {
        shownTouch = null;
        Apply();
    }

    protected override void Update()
    {
        if (mode == HudMode.Auto) Detect();
        Apply();
    }

    void Detect()
    {
        if (Input.touchCount > 0 && Cursor.lockState != CursorLockMode.Locked && OverControls(Input.mousePosition)) touchInUse = true;
        else if (Input.anyKeyDown || (Cursor.lockState == CursorLockMode.Locked && Input.mousePositionDelta.LengthSquared() > 4f)) touchInUse = false;
    }

    /// <summary>The bottom corners, where the stick and the buttons sit (pixels from the bottom left).</summary>
    static bool OverControls(Vector3 p)
    {
        float w = MathF.Max(1f, Screen.width), h = MathF.Max(1f, Screen.height);
        return p.Y < h * 0.6f && (p.X < w * 0.3f || p.X > w * 0.6f);
    }

    void Apply()
    {
        bool show = ShowTouch;
        if (shownTouch != show)
        {
            shownTouch = show;
            if (touch is not null)
                foreach (var part in new GameObject?[] { touch.fire?.gameObject, touch.aim?.gameObject, touch.jump?.gameObject, touch.crouch?.gameObject, touch.reload?.gameObject, touch.stick?.gameObject })
                    if (part.IsAlive()) part.SetActive(show);
        }
        // the mission switches the guide on with the controls; it stays off while touch shows
        if (keyGuide.IsAlive() && keyGuide.activeSelf == show) keyGuide.SetActive(!show);
        UpdateCounts();
    }

    void UpdateCounts()
    {
        if (!keyText.IsAlive()) return;
        int g = GameManager.Instance.GetGrenades(), k = GameManager.Instance.GetMediKit();
        if (g == shownGrenades && k == shownKits) return;
        shownGrenades = g;
        shownKits = k;
        keyText.text = KeyHints(g, k);
    }

    public static string KeyHints(int grenades, int medKits) =>
        "WASD move   SHIFT run   RMB aim   LMB fire   R reload   C crouch   " +
        $"G grenade ({grenades.ToString(CultureInfo.InvariantCulture)})   H med-kit ({medKits.ToString(CultureInfo.InvariantCulture)})   ESC pause";
}
