/// <summary>One way along a street between two junctions, on the right-hand lane.</summary>
public sealed record TrafficLane(int From, int To, Vector3 Start, Vector3 End)
{
    public Vector3 Direction => Vector3.Normalize(End - Start);
    public float Length => Vector3.Distance(Start, End);
}
