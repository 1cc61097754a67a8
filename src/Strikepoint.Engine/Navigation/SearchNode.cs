namespace Strikepoint.Engine;

/// <summary>Path search state of one portal; the generation fields say which query wrote them.</summary>
internal struct SearchNode
{
    public float Cost, H;
    public int Parent, Into;
    public int Seen, Closed, HGen;
}
