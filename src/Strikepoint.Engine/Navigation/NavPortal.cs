using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A stretch of the shared edge of two regions that an agent may cross. Vertical portals lie on
/// x = P.X (P.Y is the lower z), horizontal ones on z = P.Y (P.X is the lower x). A long shared
/// edge is cut into several portals (so costs through midpoints stay true); OpenP/OpenQ are the
/// ends of the whole edge, which is what a path may pass through.
/// </summary>
internal struct NavPortal
{
    public int A, B;
    public Vector2 P, Q;
    public Vector2 OpenP, OpenQ;
    public Vector2 Mid;
    public bool Vertical;

    public readonly int Other(int region) => region == A ? B : region == B ? A : -1;
}
