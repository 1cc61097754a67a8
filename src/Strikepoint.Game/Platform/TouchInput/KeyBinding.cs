/// <summary>One rebindable action of the play controls: a button, or one direction of a move axis.</summary>
public sealed record KeyBinding(string id, string label, string group, KeyCode[] keys);
