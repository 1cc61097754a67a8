/// <summary>Which drag movement turns a showcase object.</summary>
public enum DragType
{
    None = 0,
    Both = 1,
    LeftRight = 2,
    UpDown = 3,
}
