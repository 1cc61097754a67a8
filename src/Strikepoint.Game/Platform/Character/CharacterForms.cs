/// <summary>
/// Whether the player is on foot, as the form-switching code tells it. The switcher sets
/// <see cref="IsOnFoot"/> when it starts (reading its current form); until then, and in scenes
/// without it, the player counts as on foot. Kept per runtime so a stale switcher of an old
/// runtime never answers.
/// </summary>
public sealed class CharacterForms : IFrameSystem
{
    Func<bool>? onFoot;

    static CharacterForms Current => Runtime.Current.GetSystem<CharacterForms>();

    /// <summary>The question the animation driver asks every frame; null means always on foot.</summary>
    public static Func<bool>? IsOnFoot
    {
        get => Current.onFoot;
        set => Current.onFoot = value;
    }

    /// <summary>The answer for this frame; a failing hook is logged and counts as on foot.</summary>
    public static bool PlayerOnFoot()
    {
        var hook = Current.onFoot;
        if (hook is null) return true;
        try { return hook(); }
        catch (Exception ex)
        {
            Log.Exception(ex, "CharacterForms.IsOnFoot");
            return true;
        }
    }
}
