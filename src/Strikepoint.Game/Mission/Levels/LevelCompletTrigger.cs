/// <summary>Ends the mission when the player on foot (or the camel rider) walks into its trigger volume; stays armed.</summary>
public class LevelCompletTrigger : Behaviour
{
    public PlayerType triggerType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggerType == PlayerType.Player && other.gameObject.CompareTag("Player")) GamePlayHandler.Instance.CallLevelComplete();
        else if (triggerType == PlayerType.Camel && other.gameObject.CompareTag("Camel")) GamePlayHandler.Instance.CallLevelComplete_RateUSPanel();
    }
}
