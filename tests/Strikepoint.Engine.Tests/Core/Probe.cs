using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>A behaviour that writes each lifecycle call it gets into a shared journal.</summary>
public class Probe : Behaviour
{
    [ThreadStatic] static List<string>? nextJournal;
    [ThreadStatic] static string? nextLabel;

    public List<string> Journal = nextJournal ?? new();
    public string Label = nextLabel ?? "";
    public Action? OnUpdate;
    public Action? OnFixed;
    public bool RecordFixed;

    void Note(string what) => Journal.Add($"{Label}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() { Note("Update"); OnUpdate?.Invoke(); }
    protected override void FixedUpdate() { if (RecordFixed) Note("FixedUpdate"); OnFixed?.Invoke(); }
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    public static Probe On(GameObject go, string label, List<string> journal)
    {
        // The journal is handed over before AddComponent so it sees Awake and OnEnable.
        nextJournal = journal;
        nextLabel = label;
        try { return go.AddComponent<Probe>(); }
        finally { nextJournal = null; nextLabel = null; }
    }
}
