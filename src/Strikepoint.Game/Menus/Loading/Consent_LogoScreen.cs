/// <summary>Marks the logo screen of the first scene; it has no behaviour of its own.</summary>
public class Consent_LogoScreen : Behaviour
{
}
