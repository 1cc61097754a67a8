/// <summary>The main-menu screen that is open (5 is not used).</summary>
public enum ScreenType
{
    None = -1,
    MainMenu = 0,
    ModeSelection = 1,
    GunSelection = 2,
    LevelSelection = 3,
    Setting = 4,
    Objective = 6,
    Loading = 7,
}
