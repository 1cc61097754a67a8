/*
 * Tests the avatar and name picker: when it opens, what it stores and what the main menu shows
 * afterwards. The constructor builds a closed picker with three avatar buttons, and the menu's
 * label and image outside it. InitAvatar reads the stored preferences and either opens the picker
 * or fills the menu, SelectAvatar stores a choice, and CreateName stores the name and closes the
 * picker. The last tests cover name cleaning and the random name generator.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed class AvatarSelectionTests : IDisposable
{
    readonly Runtime rt = new();
    readonly AvatarSelection picker;
    readonly Sprite[] pictures = [new() { name = "Avatar0" }, new() { name = "Avatar1" }, new() { name = "Avatar2" }];

    public AvatarSelectionTests()
    {
        // The picker starts inactive, so a test that finds it open knows InitAvatar opened it.
        var go = GameObject.CreateInactive("AvatarPicker");
        picker = go.AddComponent<AvatarSelection>();
        picker.avatatButtons = new Button[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            var button = new GameObject($"Avatar{i}", go.transform);
            // The buttons lie 100 units apart, so the position of the hover mark tells which
            // avatar it is on.
            button.transform.position = new Vector3(100 * i, 0, 0);
            button.AddComponent<Image>().sprite = pictures[i];
            picker.avatatButtons[i] = button.AddComponent<Button>();
        }
        picker.avatarView = new GameObject("Preview", go.transform).AddComponent<Image>();
        picker.avatarHover = new GameObject("Hover", go.transform).transform;
        picker.InputFieldName = new GameObject("Name", go.transform).AddComponent<InputField>();
        picker.avatarNameMM = new GameObject("MenuName").AddComponent<Text>();
        picker.avatarViewMM = new GameObject("MenuAvatar").AddComponent<Image>();
    }

    public void Dispose() => rt.Dispose();

    [Fact]
    public void A_new_profile_opens_the_picker_and_confirming_shows_avatar_1_in_the_menu()
    {
        picker.InitAvatar();
        Assert.True(picker.gameObject.activeSelf);
        Assert.NotEqual("", picker.InputFieldName!.text);
        // Without a stored choice the picker preselects index 1, not 0, and the hover mark sits on
        // that button.
        Assert.Same(pictures[1], picker.avatarView!.sprite);
        Assert.Equal(new Vector3(100, 0, 0), picker.avatarHover!.position);

        picker.InputFieldName.text = "Rook";
        picker.CreateName();

        Assert.False(picker.gameObject.activeSelf);
        Assert.Same(pictures[1], picker.avatarViewMM!.sprite);
        Assert.Equal("Rook", picker.avatarNameMM!.text);
        // This flag is what keeps the picker closed at later starts; the next test sets it by
        // hand.
        Assert.Equal(1, Prefs.GetInt("AvatarCalled"));
    }

    [Fact]
    public void Once_confirmed_the_picker_stays_closed_and_the_menu_shows_the_stored_choice()
    {
        Prefs.SetInt("AvatarCalled", 1);
        Prefs.SetInt("SelectedAvatar", 2);
        Prefs.SetString("SelectedAvatarName", "Vega");

        picker.InitAvatar();

        Assert.False(picker.gameObject.activeSelf);
        Assert.Same(pictures[2], picker.avatarViewMM!.sprite);
        Assert.Equal("Vega", picker.avatarNameMM!.text);
    }

    [Fact]
    public void Picking_an_avatar_stores_it_at_once_and_previews_it()
    {
        picker.InitAvatar();
        picker.SelectAvatar(0);
        // The default of -1 separates a stored 0 from a missing entry. CreateName has not been
        // called, so the choice is saved on the click itself.
        Assert.Equal(0, Prefs.GetInt("SelectedAvatar", -1));
        Assert.Same(pictures[0], picker.avatarView!.sprite);
        Assert.Equal(Vector3.Zero, picker.avatarHover!.position);
    }

    [Fact]
    public void An_empty_name_is_stored_empty_and_shown_empty()
    {
        picker.InitAvatar();
        picker.InputFieldName!.text = "";
        picker.CreateName();
        // The "unset" default shows that the empty name was really written and not just missing.
        Assert.Equal("", Prefs.GetString("SelectedAvatarName", "unset"));
        Assert.Equal("", picker.avatarNameMM!.text);
    }

    [Fact]
    public void Before_a_name_is_stored_each_read_draws_a_fallback_name()
    {
        // Reading draws a new random name each time and stores nothing, so a caller that needs a
        // stable name must keep the one it got.
        var names = Enumerable.Range(0, 40).Select(_ => picker.GetSelectedAvatarName()).ToHashSet();
        Assert.True(names.Count > 1);
        Assert.False(Prefs.HasKey("SelectedAvatarName"));
    }

    /// <summary>
    /// The cases in order: a bell, a text direction override and a line break are removed; 26
    /// letters are cut to 16; outer spaces are kept; and emoji, which take two chars each, come
    /// through whole.
    /// </summary>
    [Theory]
    [InlineData("A\u0007li\u202Ece\n", "Alice")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP")]
    [InlineData("  spaced  ", "  spaced  ")]
    [InlineData("\U0001F600\U0001F600 Smile", "\U0001F600\U0001F600 Smile")]
    public void Typed_names_lose_control_characters_and_are_capped(string typed, string stored)
    {
        picker.InitAvatar();
        // A limit of 0 turns off the input field's own cap, so the cut to 16 has to come from
        // CreateName.
        picker.InputFieldName!.characterLimit = 0;
        picker.InputFieldName.text = typed;
        picker.CreateName();
        Assert.Equal(stored, Prefs.GetString("SelectedAvatarName"));
        Assert.Equal(stored, picker.avatarNameMM!.text);
    }

    [Fact]
    public void A_damaged_stored_name_is_cleaned_before_it_is_shown()
    {
        Prefs.SetInt("AvatarCalled", 1);
        Prefs.SetString("SelectedAvatarName", "Bad\r\nName\u0000ThatIsFarTooLong");
        picker.InitAvatar();
        // The three control characters go first and the cut to 16 comes after. In the other order
        // they would use up places and leave only "BadNameThatIs".
        Assert.Equal("BadNameThatIsFar", picker.avatarNameMM!.text);
    }

    /// <summary>
    /// The syllable count is half the length rounded up, and at least one: 3 gives 2 and 0 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(6, 3)]
    [InlineData(0, 1)]
    public void Generated_names_have_half_the_length_in_syllables(int len, int syllables)
    {
        // The names are random, so each length is tried 50 times.
        for (int n = 0; n < 50; n++)
            Assert.Equal(syllables, Syllables(picker.GenerateName(len)));
    }

    [Fact]
    public void A_generated_name_starts_with_a_capital_onset_and_sh_becomes_SH()
    {
        // A fixed seed makes the 2000 names the same in each run, so the rarer onsets either
        // always turn up or never do.
        picker.r = new AvatarNameRandom(7);
        var names = Enumerable.Range(0, 2000).Select(_ => picker.GenerateName(4)).ToList();
        Assert.All(names, n => Assert.True(char.IsUpper(n[0])));
        Assert.Contains(names, n => n.StartsWith("SH", StringComparison.Ordinal));
        Assert.Contains(names, n => n.StartsWith("ZH", StringComparison.Ordinal));
        Assert.DoesNotContain(names, n => n.StartsWith("Sh", StringComparison.Ordinal) || n.StartsWith("Zh", StringComparison.Ordinal));
    }

    // Each syllable is one onset and one vowel; "ae" is one vowel and "sh"/"zh" one onset.
    static int Syllables(string name)
    {
        // Lowering the case first frees the capitals to serve as single-letter marks for the
        // pairs. "SHae" becomes "SA", which counts as one vowel and so one syllable.
        string s = name.ToLowerInvariant().Replace("sh", "S").Replace("zh", "Z").Replace("ae", "A");
        return s.Count(c => "aeiouyA".Contains(c));
    }
}
