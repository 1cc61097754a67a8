namespace Strikepoint.Engine;

/// <summary>A rectangle of grid cells [X0, X1) by [Z0, Z1) that an agent crosses in a straight line.</summary>
internal struct NavRegion
{
    public int X0, Z0, X1, Z1;
    public int PortalStart, PortalCount;
}
