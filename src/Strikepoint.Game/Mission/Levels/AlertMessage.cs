/// <summary>Data only: the texts of an alert service.</summary>
public class AlertMessage : Behaviour
{
    public bool EnableMessageService;
    public bool DisableMessageService;
    public string EnableMessage = "";
    public string DisableMessage = "";
}
