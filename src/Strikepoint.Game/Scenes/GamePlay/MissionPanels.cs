/// <summary>The mission's panels as the controller and the scene's glue need them.</summary>
public sealed class MissionPanels
{
    public GameObject objective = null!;
    public Button objectiveStart = null!;
    public GameObject pause = null!;
    public GameObject fail = null!;
    public GameObject preFail = null!;
    /// <summary>Why the mission failed, on the notice and on the fail panel.</summary>
    public Text[] failReason = [];
    public GameObject complete = null!;
    public GameObject preComplete = null!;
    public GameObject rate = null!;
    public GameObject bonus = null!;
    public GameObject[] stars = [];
    public Text reward = null!;
    public GameObject home = null!, next = null!, restart = null!;
    public GameObject loading = null!;
}
