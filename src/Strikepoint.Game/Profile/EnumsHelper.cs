/// <summary>One preset of mode, environment and unlocking scheme; a mode button hands it to its click handler.</summary>
public class EnumsHelper : Behaviour
{
    public ModeType modeType = ModeType.None;
    public EnvironmentType environmentType = EnvironmentType.Death_Match;
    public LevelsUnlockingType levelUnlockingType = LevelsUnlockingType.Type0;
}
