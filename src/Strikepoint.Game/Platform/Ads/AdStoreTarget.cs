/// <summary>The store build that the ad network is told it serves; it only changes the log line.</summary>
public enum AdStoreTarget
{
    Desktop = 0,
    GoogleStore = 1,
}
