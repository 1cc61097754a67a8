/// <summary>
/// Tells the player when a web page could not be opened (no browser on the machine, say), with
/// the address, so it can be typed in elsewhere. The scene binds where the message shows.
/// </summary>
public class LinkFailureNotice : Behaviour
{
    public GameEvent<string> onMessage = new();

    public static string Message(string url) => "NO BROWSER COULD OPEN THE PAGE. VISIT " + url;

    protected override void Update()
    {
        while (Application.TryTakeOpenFailure(out var url))
        {
            Log.Warning("A web page could not be opened: " + url);
            onMessage.Invoke(Message(url));
        }
    }
}
