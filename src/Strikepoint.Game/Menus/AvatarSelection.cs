/// <summary>
/// The avatar picker: one button per picture, a preview, a highlight and the player's name.
/// Until a name has been confirmed once, the main menu opens it on its first frame.
/// </summary>
public partial class AvatarSelection : Behaviour
{
    public Text? avatarNameMM;
    public Image? avatarViewMM;
    public Image? avatarView;
    public Button?[] avatatButtons = [];
    public Transform? avatarHover;
    public InputField? InputFieldName;
    /// <summary>
    /// Used by GenerateName only; GetPlayerName draws from the shared Random instead. Creating it
    /// takes one value from that shared source as the seed.
    /// </summary>
    public AvatarNameRandom r = new();

    const string AvatarKey = "SelectedAvatar";
    const string NameKey = "SelectedAvatarName";
    /// <summary>
    /// Above 0 once CreateName has run; InitAvatar reads it to decide whether the picker opens.
    /// </summary>
    const string CalledKey = "AvatarCalled";

    protected override void Awake()
    {
        // A limit of 0 or less counts as unset and is raised to the filter's maximum; a smaller
        // positive limit from the scene is kept.
        if (InputFieldName.IsAlive() && (InputFieldName.characterLimit <= 0 || InputFieldName.characterLimit > PlayerNameFilter.MaxLength))
            InputFieldName.characterLimit = PlayerNameFilter.MaxLength;
    }

    protected override void OnEnable()
    {
        DisplayAvatarImage(avatarView);
        SetField(GetSelectedAvatarName());
    }

    public void InitAvatar()
    {
        if (Prefs.GetInt(CalledKey, 0) > 0)
        {
            // The name was confirmed earlier, so only the main menu's name and picture are
            // refreshed from the profile.
            SetAvatarforMM();
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        // Comes after SetActive because enabling runs OnEnable, which writes its own name into the
        // field; this draw replaces it.
        SetField(GetPlayerName());
        SoundManager.instance.PlayPopUpSound(false);
    }

    public void SelectAvatar(int avatarIndex)
    {
        SoundManager.instance.PlayButtonSound(false);
        // Must be stored before the preview is drawn, since DisplayAvatarImage reads the index
        // back from the profile. The main menu's picture follows only on CreateName.
        SetSelectedAvatar(avatarIndex);
        DisplayAvatarImage(avatarView);
    }

    /// <summary>The confirm button: keeps the name (also an empty one) and closes the picker for good.</summary>
    public void CreateName()
    {
        // Must come before SetAvatarforMM: with no stored name, that call would show a random
        // fallback instead of the typed one.
        SetSelectedAvatarName();
        Prefs.SetInt(CalledKey, 1);
        Prefs.Save();
        SetAvatarforMM();
        gameObject.SetActive(false);
        SoundManager.instance.PlayButtonSound(false);
    }

    public void SetAvatarforMM()
    {
        if (avatarNameMM.IsAlive()) avatarNameMM.text = GetSelectedAvatarName();
        DisplayAvatarImage(avatarViewMM);
    }

    public void DisplayAvatarImage(Image? image)
    {
        int index = GetSelectedAvatar();
        // The stored index is not checked when saved, so it is checked here. With one button and
        // nothing stored, index 1 is out of range: a warning is logged and picture and highlight
        // stay as they were.
        if (index < 0 || index >= avatatButtons.Length || !avatatButtons[index].IsAlive())
        {
            if (avatatButtons.Length > 0) Log.Warning($"AvatarSelection: no avatar button {index} (there are {avatatButtons.Length})");
            return;
        }
        var button = avatatButtons[index]!;
        if (image.IsAlive()) image.sprite = button.GetComponent<Image>()?.sprite;
        // Moves the highlight even when there is no image to fill.
        SelectAvatarHover(button.transform);
    }

    public void SelectAvatarHover(Transform? target)
    {
        if (avatarHover.IsAlive() && target.IsAlive()) avatarHover.position = target.position;
    }

    /// <summary>
    /// Indices start at 0, so a new profile starts on the second button.
    /// </summary>
    public int GetSelectedAvatar() => Prefs.GetInt(AvatarKey, 1);

    public void SetSelectedAvatar(int avatarIndex)
    {
        Prefs.SetInt(AvatarKey, avatarIndex);
        Prefs.Save();
    }

    /// <summary>The confirmed name, or a freshly drawn fallback name that is not stored.</summary>
    public string GetSelectedAvatarName() =>
        Prefs.HasKey(NameKey) ? PlayerNameFilter.Clean(Prefs.GetString(NameKey, "")) : GetPlayerName();

    public void SetSelectedAvatarName()
    {
        // Writes the key even without an input field, so from then on GetSelectedAvatarName stops
        // drawing fallback names.
        Prefs.SetString(NameKey, PlayerNameFilter.Clean(InputFieldName.IsAlive() ? InputFieldName.text : ""));
        Prefs.Save();
    }

    void SetField(string text)
    {
        if (InputFieldName.IsAlive()) InputFieldName.text = text;
    }
}
