/// <summary>One rebindable action of the play controls: a button, or one direction of a move axis.</summary>
public sealed record KeyBinding(string id, string label, string group, KeyCode[] keys, int[] mouseButtons)
{
    /// <summary>The keys and mouse buttons as the controls screen writes them ("L-CTRL / LEFT MOUSE").</summary>
    public string text => KeyBindings.KeysText(keys, mouseButtons);
}
