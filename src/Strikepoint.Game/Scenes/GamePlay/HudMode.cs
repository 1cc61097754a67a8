/// <summary>Which play controls the mission HUD shows: chosen by the input in use, or always one kind.</summary>
public enum HudMode
{
    /// <summary>The on-screen controls while touch (or the free mouse on them) is used, key hints otherwise.</summary>
    Auto,
    Touch,
    Keyboard,
}
