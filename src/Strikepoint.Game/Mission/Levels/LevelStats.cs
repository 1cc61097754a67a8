/// <summary>Data only: a level's time and points to win.</summary>
public class LevelStats : Behaviour
{
    public float time;
    public int pointsToWin;
}
