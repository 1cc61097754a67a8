/// <summary>A robot's patrol point: its marker is for the scene editor only, so it hides in play.</summary>
public class Waypoint : Behaviour
{
    protected override void Start()
    {
        var r = GetComponent<Renderer>();
        if (r is not null) r.enabled = false;
    }
}
