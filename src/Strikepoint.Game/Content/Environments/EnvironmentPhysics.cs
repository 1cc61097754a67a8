/// <summary>Colliders for an environment's solids and ground.</summary>
public static class EnvironmentPhysics
{
    public static void Add(GameObject root, EnvironmentLayout layout)
    {
    }
}
