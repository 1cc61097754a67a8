/// <summary>A marker a scene may put on a spawner's object; it has no behaviour of its own.</summary>
public class ObjectSpawner : Behaviour
{
}
