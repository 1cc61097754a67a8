/*
 * Lets tests check trigger and collision callbacks by comparing lists of text. On attaches a log
 * to a component's object and hands it the caller's list; logs that share one list record the
 * order of callbacks across objects.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>Writes the trigger and collision notices it gets into a journal, as "label enter other".</summary>
public class TriggerLog : Behaviour
{
    public List<string> Journal = new();
    public string Label = "";
    public bool Throw;
    public bool Stays;
    public Action<Collider>? OnEnter;

    /// <summary>
    /// The entry is written before OnEnter runs and before the optional exception, so the journal
    /// shows the notice even when the handler fails.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        Journal.Add($"{Label} enter {other.name}");
        OnEnter?.Invoke(other);
        if (Throw) throw new InvalidOperationException("handler failed");
    }

    protected override void OnTriggerExit(Collider other) => Journal.Add($"{Label} exit {other.name}");

    /// <summary>
    /// Stay notices repeat for as long as an overlap lasts, so they are recorded only on request
    /// and don't flood journals that are compared exactly.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (Stays) Journal.Add($"{Label} stay {other.name}");
    }

    protected override void OnCollisionEnter(Collision collision) => Journal.Add($"{Label} hit {collision.collider.name}");

    public static TriggerLog On(Component c, string label, List<string> journal)
    {
        var log = c.gameObject.AddComponent<TriggerLog>();
        log.Label = label;
        log.Journal = journal;
        return log;
    }
}
