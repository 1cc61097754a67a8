/*
 * Builds the settings' display dialog, whose rows read and write DisplaySettings directly, so a
 * change applies at once and DONE merely closes. SwitchRow and ValueRow each take a getter and a
 * setter, wire the control to them, and return an action that redraws the row from the setting.
 * BuildDisplay keeps those actions and runs them each time the panel is enabled. CloseSubPanel
 * finds the dialog by name in rig.subPanels, so the returned panel must be listed there.
 */
using System.Globalization;

public static partial class MenuScene
{
    /// <summary>The display dialog over the settings: window mode and size, vsync, UI scale, field of view, invert look, captions.</summary>
    static GameObject BuildDisplay(MenuRig rig)
    {
        var panel = Modal(rig, "DisplayPanel", new Vector2(1040f, 900f), "DISPLAY & VIEW", out var card, () => CloseSubPanel(rig, "DisplayPanel"));
        const float width = 900f;

        var full = SwitchRow(card, "FullscreenSwitch", "FULLSCREEN  (F11)", UiIcons.Gear, 140f, width, () => DisplaySettings.fullscreen, v => DisplaySettings.fullscreen = v);
        var size = Row(card, "WINDOW SIZE", UiIcons.Gear, 230f, width);
        var sizeText = UiKit.Label("SizeText", size, "", UiTextStyle.Label.Sized(28));
        // Stretched across the control area but 160 narrower, which leaves 80 on each side for the
        // 64-wide arrow buttons.
        UiKit.Stretch(sizeText.gameObject).sizeDelta = new Vector2(-160f, 0f);
        // With no window size chosen, windowSize is null and the current screen size stands in.
        // The engine's Screen is written in full because this class has a method named Screen that
        // would hide it.
        void ShowSize() => sizeText.text = DisplaySettings.SizeText(DisplaySettings.windowSize ?? (Strikepoint.Engine.Screen.width, Strikepoint.Engine.Screen.height));
        void Step(int step)
        {
            SoundManager.instance.PlayButtonSound(false);
            // Steps from the chosen size, or from the current one if none is set; ShowSize then
            // reads the setting back, so the label shows what was stored.
            DisplaySettings.windowSize = DisplaySettings.StepSize(DisplaySettings.windowSize ?? (Strikepoint.Engine.Screen.width, Strikepoint.Engine.Screen.height), step);
            ShowSize();
        }
        var smaller = UiKit.IconButton("SmallerWindow", size, UiIcons.Left, ButtonLook.Ghost, 0.5f, () => Step(-1));
        UiKit.Place(smaller, UiKit.LeftMid, Vector2.Zero, new Vector2(64f, 64f));
        var larger = UiKit.IconButton("LargerWindow", size, UiIcons.Right, ButtonLook.Ghost, 0.5f, () => Step(1));
        UiKit.Place(larger, UiKit.RightMid, Vector2.Zero, new Vector2(64f, 64f));
        var vsync = SwitchRow(card, "VsyncSwitch", "VSYNC", UiIcons.Gear, 320f, width, () => DisplaySettings.vsync, v => DisplaySettings.vsync = v);

        var scale = ValueRow(card, "UiScale", "UI SCALE (MISSION HUD)", 410f, width, DisplaySettings.MinUiScale, DisplaySettings.MaxUiScale,
            () => DisplaySettings.uiScale, v => DisplaySettings.uiScale = v, v => Percent(v));
        // The setter stores whole degrees: dragging to 72.6 stores 73, and the label shows 73°.
        var fov = ValueRow(card, "FieldOfView", "FIELD OF VIEW", 500f, width, DisplaySettings.MinFieldOfView, DisplaySettings.MaxFieldOfView,
            () => DisplaySettings.fieldOfView, v => DisplaySettings.fieldOfView = MathF.Round(v), v => MathF.Round(v).ToString(CultureInfo.InvariantCulture) + "°");
        var invert = SwitchRow(card, "InvertLookSwitch", "INVERT LOOK", UiIcons.Crosshair, 590f, width, () => DisplaySettings.invertLook, v => DisplaySettings.invertLook = v);
        var captions = SwitchRow(card, "CaptionsSwitch", "CAPTIONS FOR SOUNDS", UiIcons.Sound, 680f, width, () => DisplaySettings.captions, v => DisplaySettings.captions = v);

        var done = UiKit.Button("Done", card, "DONE", ButtonLook.Primary, UiIcons.Check, 30, () => CloseSubPanel(rig, "DisplayPanel"));
        UiKit.Place(done, UiKit.BottomRight, new Vector2(-70f, 40f), new Vector2(300f, 84f));

        // what the host changed meanwhile (F11, a resize) shows when the dialog opens
        var refresh = panel.AddComponent<OnEnable_Event>();
        // Runs on each activation of the panel. The refresh actions only read the settings, so
        // opening the dialog changes none of them.
        refresh.onEnable.AddListener(() =>
        {
            ShowSize();
            foreach (var r in new[] { full, vsync, invert, captions }) r();
            scale();
            fov();
        });
        return panel;
    }

    /// <summary>
    /// Rounds to a whole percentage: 0.85 gives "85 %". Exact halves go to the even number, so
    /// 0.125 gives "12 %".
    /// </summary>
    static string Percent(float v) => MathF.Round(v * 100f).ToString(CultureInfo.InvariantCulture) + " %";

    /// <summary>A row with an on/off switch bound to a setting; returns the refresh of its picture.</summary>
    static Action SwitchRow(Transform card, string name, string caption, Sprite icon, float fromTop, float width, Func<bool> get, Action<bool> set)
    {
        var row = Row(card, caption, icon, fromTop, width);
        // Declared ahead of the button because the click handler captures it, while the image
        // exists only once UiKit.Switch has returned. The handler sees the value assigned later,
        // and its null check covers the time before.
        Image? picture = null;
        var button = UiKit.Switch(name, row, get(), () =>
        {
            SoundManager.instance.PlayButtonSound(false);
            set(!get());
            // The getter is asked again after the set, so the picture follows the value the
            // setting really holds and not the one requested.
            if (picture is not null) picture.sprite = get() ? UiSprites.SwitchOn : UiSprites.SwitchOff;
        });
        UiKit.Place(button, UiKit.RightMid, Vector2.Zero, new Vector2(120f, 60f));
        picture = button.GetComponent<Image>();
        // The returned action may outlive the row, so it does nothing once the image has been
        // destroyed.
        return () => { if (picture.IsAlive()) picture.sprite = get() ? UiSprites.SwitchOn : UiSprites.SwitchOff; };
    }

    /// <summary>A row with a slider and its value written at its left; returns the refresh of both.</summary>
    static Action ValueRow(Transform card, string name, string caption, float fromTop, float width, float min, float max, Func<float> get, Action<float> set, Func<float, string> show)
    {
        var row = Row(card, caption, UiIcons.Gear, fromTop, width);
        var slider = UiKit.Slider(name, row, get(), min, max);
        // Keeps 110 free at the left for the 100-wide value label.
        UiKit.Stretch(slider.gameObject).offsetMin = new Vector2(110f, 0f);
        var value = UiKit.Label("Value", row, show(get()), UiTextStyle.Label.Sized(26), TextAnchor.MiddleLeft);
        UiKit.Place(value, UiKit.LeftMid, Vector2.Zero, new Vector2(100f, 60f));
        slider.onValueChanged.AddListener(v =>
        {
            set(v);
            // Shows the stored value, which a setter may have rounded; the handle stays where it
            // was dragged until the next refresh moves it to that value.
            value.text = show(get());
        });
        return () =>
        {
            // Moves the handle without raising onValueChanged; otherwise a refresh would write the
            // value back through the setter.
            slider.SetValueWithoutNotify(get());
            value.text = show(get());
        };
    }
}
