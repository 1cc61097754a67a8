/// <summary>A custom banner position: x and y as shares of the screen, measured from its top left corner.</summary>
public sealed class AdPosition
{
    public double x { get; set; }
    public double y { get; set; }

    public AdPosition(double x, double y)
    {
        this.x = x;
        this.y = y;
    }
}
