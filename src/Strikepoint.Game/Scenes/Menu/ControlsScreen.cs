/// <summary>
/// The controls dialog: one row per action of the play controls with its keys. A click (or
/// Enter) on the keys waits for the next key; Escape gives up the wait. A clash within the same
/// controls is swapped and said below the list; "reset" brings the game's keys back.
/// </summary>
public class ControlsScreen : Behaviour
{
    public const int RowsPerColumn = 8;
    static readonly KeyCode[] Candidates = Enum.GetValues<KeyCode>()
        .Where(k => k != KeyCode.None && k is not (>= KeyCode.Mouse0 and <= KeyCode.Mouse2)).Distinct().ToArray();

    /// <summary>Where the rows go (two columns).</summary>
    public Transform? list;
    /// <summary>The line under the list: what a rebinding did, or what to press.</summary>
    public Text? message;

    readonly List<(string id, Button button, Text keys)> rows = new();
    string? waitingFor;
    int startFrame = -1;

    public bool isWaiting => waitingFor is not null;

    protected override void OnEnable()
    {
        StopWaiting();
        Refresh();
        if (message.IsAlive()) message.text = "CLICK OR PRESS ENTER ON AN ACTION, THEN PRESS ITS NEW KEY";
    }

    protected override void OnDisable() => StopWaiting();

    /// <summary>Builds the rows for the actions the controls have now (cars and the camel may add some) and writes their keys.</summary>
    public void Refresh()
    {
        var all = KeyBindings.All();
        if (rows.Count != all.Count || rows.Where((r, i) => r.id != all[i].id).Any()) Build(all);
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].keys.IsAlive()) rows[i].keys.text = all[i].text;
    }

    void Build(IReadOnlyList<KeyBinding> all)
    {
        foreach (var r in rows)
            if (r.button.IsAlive()) EngineObject.Destroy(r.button.transform.parent!.gameObject);
        rows.Clear();
        if (!list.IsAlive()) return;
        for (int i = 0; i < all.Count && i < RowsPerColumn * 2; i++)
        {
            var b = all[i];
            int col = i / RowsPerColumn, row = i % RowsPerColumn;
            var line = UiKit.Node("Row " + b.id, list);
            UiKit.Place(line, UiKit.TopLeft, new Vector2(col * 690f, -row * 78f), new Vector2(660f, 68f));
            UiKit.Panel("Plate", line.transform, UiTheme.PanelRaised.WithAlpha(0.7f), UiSprites.Plate, 0f, blocksClicks: false);
            var label = UiKit.Label("Action", line.transform, b.label + (b.group == KeyBindings.OnFoot || b.group == KeyBindings.General ? "" : "  (" + b.group.ToUpperInvariant() + ")"), UiTextStyle.Label.Sized(26), TextAnchor.MiddleLeft);
            UiKit.Place(label, UiKit.LeftMid, new Vector2(24f, 0f), new Vector2(300f, 56f));
            string id = b.id;
            var button = UiKit.Button("Keys " + id, line.transform, "", ButtonLook.Secondary, null, 26, () => Wait(id));
            UiKit.Place(button, UiKit.RightMid, new Vector2(-8f, 0f), new Vector2(330f, 56f));
            rows.Add((id, button, button.transform.Find("Caption")!.GetComponent<Text>()!));
        }
        if (all.Count > RowsPerColumn * 2) Log.Warning($"Controls: {all.Count} actions, only {RowsPerColumn * 2} fit the dialog");
    }

    /// <summary>Waits for the next key for <paramref name="id"/>; the keyboard does not move the focus meanwhile.</summary>
    public void Wait(string id)
    {
        SoundManager.instance.PlayButtonSound(false);
        waitingFor = id;
        startFrame = Time.frameCount;
        EventSystem.current.navigationEnabled = false;
        foreach (var r in rows)
            if (r.id == id && r.keys.IsAlive()) r.keys.text = "PRESS A KEY";
        if (message.IsAlive()) message.text = "PRESS THE NEW KEY FOR " + KeyBindings.Label(id) + "  ·  ESC TO KEEP IT";
    }

    void StopWaiting()
    {
        if (waitingFor is null) return;
        waitingFor = null;
        if (Runtime.HasCurrent) EventSystem.current.navigationEnabled = true;
    }

    protected override void Update()
    {
        if (waitingFor is not { } id) return;
        // the click or Enter that started the wait is not the new key
        if (Time.frameCount == startFrame) return;
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            StopWaiting();
            Refresh();
            if (message.IsAlive()) message.text = "KEPT";
            return;
        }
        foreach (var key in Candidates)
        {
            if (!Input.GetKeyDown(key)) continue;
            StopWaiting();
            var result = KeyBindings.Rebind(id, key);
            Refresh();
            if (message.IsAlive())
                message.text = !result.bound ? result.message : result.message.Length > 0 ? result.message : KeyBindings.Label(id) + " NOW USES " + KeyBindings.KeyName(key);
            return;
        }
    }

    /// <summary>Every action back to the game's keys.</summary>
    public void ResetToDefaults()
    {
        SoundManager.instance.PlayButtonSound(false);
        StopWaiting();
        KeyBindings.ResetToDefaults();
        Refresh();
        if (message.IsAlive()) message.text = "THE GAME'S KEYS ARE BACK";
    }
}
