/// <summary>Data only: the texts of a user message service.</summary>
public class UserMessages : Behaviour
{
    public bool EnableMessageService;
    public bool DisableMessageService;
    public string EnableMessage = "";
    public string DisableMessage = "";
}
