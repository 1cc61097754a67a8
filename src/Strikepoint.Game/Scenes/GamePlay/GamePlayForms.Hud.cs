/*
 * Builds the HUD for changing between walking, riding the camel and driving: the switch buttons,
 * the speed and drift display, and the on-screen driving pads. BuildHud is the entry and calls the
 * other builders, which hang their objects on the canvas and store them in the
 * TransformationController, whose methods the buttons call; FormsSetup also keeps the four
 * buttons. Before it runs, the controller needs its CarCamera, forms.cars must be filled, and the
 * crosshair and ammo plate must already be on the canvas, or they are not grouped.
 */
using static GamePlayUi;

public static partial class GamePlayForms
{
    public const string EnterCar = "Enter car", MountCamel = "Mount camel", LeaveCar = "Leave car", Dismount = "Dismount";
    static readonly Vector2 ButtonSize = new(420, 92);
    /// <summary>
    /// The four switch buttons share this one spot, so two shown together would cover each other.
    /// </summary>
    static readonly Vector2 ButtonAt = new(0, 170);

    static void BuildHud(Transform canvas, TransformationController tc, FormsSetup forms, PlayerRig rig)
    {
        // shown on foot and on the camel; the switch buttons live in it
        var group = Fill("Form Buttons", canvas);
        // Hiding this group hides the enter, mount and dismount buttons whatever their own active
        // state. The leave button is not in it; it belongs to the car canvas.
        tc.camel_TPS_UiControlles = group;
        forms.enterCarButton = tc.TPSToCarBtn = SwitchButton(group.transform, "TPSToCarBtn", EnterCar, tc.ChangeTPSToCar);
        forms.mountButton = tc.TPSToCamelBtn = SwitchButton(group.transform, "TPSToCamelBtn", MountCamel, tc.ChnageTPSToCamel);
        forms.dismountButton = tc.CamelToTPSBtn = SwitchButton(group.transform, "CamelToTPSBtn", Dismount, tc.ChangeCamelToTPS);

        var inventory = Fill("TPS Inventry", canvas);
        // Moves the on-foot parts under one object so they can be hidden together. They are found
        // by name, so renaming one where it is made silently leaves it out of the group. Passing
        // false keeps each part's local placement under the new parent.
        foreach (var part in new[] { "Crosshair", "Ammo Plate" })
            if (canvas.Find(part) is { } t) t.SetParent(inventory.transform, false);
        tc.TPSInventry = inventory;

        BuildDrivingHud(canvas, tc, forms);
        BuildDrivingControls(canvas, tc, forms);
    }

    /// <summary>A switch button: the prompt says what it does, E presses it; hidden until the sequences show it.</summary>
    static GameObject SwitchButton(Transform parent, string name, string prompt, Action onClick)
    {
        var button = Primary(name, parent, Bottom, ButtonAt, ButtonSize, prompt, onClick);
        // Fetched before the key badge is added, while the prompt is the button's one text; later
        // the search could meet the "E" label too. The right inset of 90 leaves room for the
        // badge: 64 wide plus a 16 margin is 80, so 10 remain as a gap.
        var caption = button.GetComponentInChildren<Text>()!;
        ((RectTransform)caption.transform).offsetMax = new Vector2(-90, 0);
        var key = Image("Key", button.transform, Right, new Vector2(-16, 0), new Vector2(64, 64), HudStyle.AccentText.WithAlpha(0.85f), HudStyle.Rounded);
        Label("E", key.transform, Center, Vector2.Zero, new Vector2(64, 64), "E", 36, HudStyle.Accent, bold: true).shadow = false;
        button.gameObject.AddComponent<FormSwitchKey>().button = button;
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    static void BuildDrivingHud(Transform canvas, TransformationController tc, FormsSetup forms)
    {
        var hud = Fill("CarCanvas", canvas);
        tc.CarCanvas = hud;
        var plate = Image("Speed Plate", hud.transform, BottomRight, new Vector2(-40, 40), new Vector2(260, 150), HudStyle.Plate, HudStyle.Rounded).transform;
        var speed = Label("Speed", plate, Top, new Vector2(0, -10), new Vector2(240, 90), "0", 76, HudStyle.Text, bold: true);
        Label("Unit", plate, Bottom, new Vector2(0, 12), new Vector2(240, 36), "KM/H", 26, HudStyle.TextSoft, bold: true);
        var driftPlate = Image("Drift Plate", hud.transform, Top, new Vector2(0, -200), new Vector2(360, 64), HudStyle.Info.WithAlpha(0.85f), HudStyle.Pill);
        var drift = Label("Drift", driftPlate.transform, Center, Vector2.Zero, new Vector2(340, 56), "DRIFT  0", 32, HudStyle.Text, bold: true);
        driftPlate.gameObject.SetActive(false);
        // Sits on the car canvas itself, so it updates only while that canvas is active. CarCamera
        // must be set on the controller by now, or the next line throws.
        var readout = hud.AddComponent<DrivingReadout>();
        readout.follow = tc.CarCamera!.GetComponent<CarCamera>();
        readout.speed = speed;
        readout.drift = drift;
        readout.driftPlate = driftPlate.gameObject;

        // Parented to the car canvas, so it is visible only when both the canvas and the button
        // are active.
        forms.leaveCarButton = tc.CarToTPSBtn = SwitchButton(hud.transform, "CarToTPSBtn", LeaveCar, () =>
        {
            // the pedals let go first, so the car does not roll on while the driver climbs out
            tc.CarControlesEnable(false);
            tc.ChangeCarToTPS();
        });
        var guide = Image("Driving Keys", hud.transform, Bottom, new Vector2(0, 22), new Vector2(980, 50), HudStyle.Plate, HudStyle.Pill);
        Label("Keys", guide.transform, Center, Vector2.Zero, new Vector2(960, 46),
            "W gas   S brake / reverse   A D steer   SPACE hand-brake   E leave", 22, HudStyle.TextSoft, bold: true);
        hud.SetActive(false);
    }

    /// <summary>The on-screen pedals and steering pads, and the switch that gives the cars the player's input.</summary>
    static void BuildDrivingControls(Transform canvas, TransformationController tc, FormsSetup forms)
    {
        // A sibling of the car canvas, not a child, so the pads can be switched off while the
        // speed plate stays up.
        var pedals = Fill("Driving Controls", canvas, active: false);
        // Offsets run from the named corner, so x is negative on the right. Neighbouring pads in a
        // row or column sit 180 apart and are 150 wide, which leaves a gap of 30: "<" at 120 and
        // ">" at 300, or GAS at height 220 and DRIFT at 400.
        foreach (var (label, virtualName, anchor, at) in new[]
        {
            ("GAS", CarPedals.Gas, BottomRight, new Vector2(-340, 220)),
            ("BRAKE", CarPedals.Brake, BottomRight, new Vector2(-520, 160)),
            ("DRIFT", CarPedals.Handbrake, BottomRight, new Vector2(-340, 400)),
            ("<", CarPedals.Left, BottomLeft, new Vector2(120, 200)),
            (">", CarPedals.Right, BottomLeft, new Vector2(300, 200)),
        })
        {
            var pad = Image(label + " Pad", pedals.transform, anchor, at, new Vector2(150, 150), HudStyle.Hex(0x151B21, 0.5f), HudStyle.Disc, blocks: true);
            // One-character labels such as "<" get size 56; words such as "BRAKE" get 28 to fit
            // the 150 pad.
            Label("Caption", pad.transform, Center, Vector2.Zero, new Vector2(150, 150), label, label.Length == 1 ? 56 : 28, HudStyle.Text, bold: true);
            var b = pad.gameObject.AddComponent<TouchScreenButton>();
            b.buttonName = virtualName;
            b.face = pad;
            // Copied from the pad as built, so the idle colour follows any change to the colour
            // given above.
            b.idleColor = pad.color;
            b.heldColor = HudStyle.Accent.WithAlpha(0.8f);
        }
        var drive = pedals.AddComponent<DrivingControls>();
        // A copy of the controllers known now; a car added to forms.cars later would not be in
        // this list.
        drive.cars = [.. forms.cars.Values.Select(c => c.controller)];
        tc.CarControles = [pedals];
    }
}
