/// <summary>Runs the opening cut scene for <see cref="Delay"/> seconds, then opens the objective panel and removes itself.</summary>
public class CutScenHandler : Behaviour
{
    public GameEvent? onCutSceneStart;
    public GameEvent? onCutSceneEnd;
    public float Delay = 5f;

    protected override void OnEnable()
    {
        onCutSceneStart?.Invoke();
        Invoke(StartGame, Delay);
    }

    public void StartGame()
    {
        onCutSceneEnd?.Invoke();
        GamePlayHandler.Instance.ShowObjectivePanel();
        Destroy(gameObject);
    }
}
