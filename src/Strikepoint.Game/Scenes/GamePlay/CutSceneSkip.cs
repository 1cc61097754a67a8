/// <summary>The cut scene's skip control: its button, or Esc or Enter while it shows.</summary>
public sealed class CutSceneSkip : Behaviour
{
    public GameEvent onSkip = new();

    // After every Update, so the Enter that skips is not also read as the briefing's start.
    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)) Skip();
    }

    public void Skip() => onSkip.Invoke();
}
