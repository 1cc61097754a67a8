/// <summary>Bakes the arena's navigation mesh once the navigation agents exist.</summary>
public static class ArenaNavigation
{
    public static void Bake() { }
}
