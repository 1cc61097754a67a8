/// <summary>How fast the ridden camel goes.</summary>
public enum CamelGait
{
    Stand,
    Walk,
    Trot,
    Gallop,
}
