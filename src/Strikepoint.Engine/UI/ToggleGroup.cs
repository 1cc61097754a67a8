/*
 * Tracks the enabled toggles that name this group and keeps them exclusive. A toggle turning on
 * calls NotifyOn, which switches the others off through their own setter. One turning off first
 * asks IsOnlyOn and may refuse.
 */
namespace Strikepoint.Engine;

/// <summary>Makes its toggles exclusive: at most one is on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public class ToggleGroup : Behaviour
{
    readonly List<Toggle> toggles = new();

    public bool allowSwitchOff { get; set; }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void NotifyOn(Toggle t)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i] != t && toggles[i].isOn) toggles[i].isOn = false;
    }

    internal bool IsOnlyOn(Toggle t)
    {
        for (int i = 0; i < toggles.Count; i++)
            if (toggles[i] != t && toggles[i].isOn) return false;
        return true;
    }

    public bool AnyTogglesOn()
    {
        for (int i = 0; i < toggles.Count; i++) if (toggles[i].isOn) return true;
        return false;
    }

    public void SetAllTogglesOff()
    {
        bool keep = allowSwitchOff;
        // Toggle refuses to turn off the last one on while allowSwitchOff is false, so the rule is
        // lifted for the loop.
        allowSwitchOff = true;
        for (int i = 0; i < toggles.Count; i++) toggles[i].isOn = false;
        allowSwitchOff = keep;
    }

    protected internal override void OnCloned() => toggles.Clear();
}
