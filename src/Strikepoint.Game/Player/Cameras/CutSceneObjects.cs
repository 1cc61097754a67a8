/// <summary>The camera path of one cut scene.</summary>
public sealed class CutSceneObjects
{
    public FollowAbleObject[] obj = [];
}
