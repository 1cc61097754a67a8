/*
 * Plays the first scene in a simulated runtime and checks its path from the privacy dialog through
 * the title sequence to the menu. xUnit builds a new instance of the class for each test, so each
 * gets its own rig, which Dispose tears down. A test sets any saved preference first, then calls
 * Start to load the scene, clicks buttons by name and moves the clock on by hand. The last test
 * sets the video player's time directly and inspects the drawn frames.
 */
using Strikepoint.Engine;

public sealed class FirstSceneTests : IDisposable
{
    readonly MenuSceneRig game = new();

    public void Dispose() => game.Dispose();

    void Start()
    {
        game.rt.LoadSceneNow(0);
        game.rt.Advance(0.2f);
    }

    /// <summary>
    /// Looks the player up on each read, so that after another Start it finds the one in the scene
    /// loaded then.
    /// </summary>
    VideoPlayer Intro => game.Get<VideoPlayer>("Intro");

    [Fact]
    public void Accepting_the_dialog_remembers_it_plays_the_title_sequence_and_then_opens_the_menu()
    {
        Start();
        Assert.Equal("FirstScene", game.Scene);
        Assert.True(game.Shown("PrivacyDialog"));

        game.Click("Accept");

        Assert.Equal(1, Prefs.GetInt("IsFirstTime", 0));
        Assert.False(game.Shown("PrivacyDialog"));
        Assert.True(Intro.isPlaying);
        // Brackets the scene change: it must not have come 0.8 s after the clip's length, but must
        // have by 1.2 s.
        game.rt.Advance((float)IntroClip.Length + 0.8f);
        Assert.Equal("FirstScene", game.Scene);
        game.rt.Advance(0.4f);
        Assert.Equal(MenuScene.SceneName, game.Scene);
        Assert.Empty(game.Problems());
    }

    [Fact]
    public void Declining_goes_on_to_the_menu_too_and_the_dialog_comes_back_at_the_next_start()
    {
        Start();
        game.Click("Decline");
        Assert.True(Intro.isPlaying);
        game.rt.Advance((float)IntroClip.Length + 1.3f);
        Assert.Equal(MenuScene.SceneName, game.Scene);
        // Declining leaves the key unwritten, which is why loading the scene again in the same rig
        // shows the dialog once more.
        Assert.False(Prefs.HasKey("IsFirstTime"));

        Start();
        Assert.True(game.Shown("PrivacyDialog"));
    }

    [Fact]
    public void Once_accepted_the_title_sequence_plays_at_once_and_the_skip_button_cuts_it_short()
    {
        // Has to come before Start, because the scene decides between dialog and title sequence
        // while it starts.
        Prefs.SetInt("IsFirstTime", 1);
        Start();
        Assert.False(game.Shown("PrivacyDialog"));
        Assert.True(Intro.isPlaying);

        game.Click("Skip");

        Assert.Equal(MenuScene.SceneName, game.Scene);
    }

    [Fact]
    public void The_dialog_links_open_our_privacy_policy_and_terms_pages()
    {
        Start();
        game.Click("PrivacyLink").Click("TermsLink");
        Assert.Equal([GameLinks.PrivacyPolicy, GameLinks.Terms], game.rt.OpenedUrls);
        Assert.True(game.Shown("PrivacyDialog"));
    }

    [Fact]
    public void The_title_sequence_draws_every_moment_and_ends_on_black()
    {
        var clip = IntroClip.Create();
        Assert.Equal(IntroClip.Length, clip.length);
        Start();
        var player = Intro;
        for (double t = 0; t <= IntroClip.Length; t += 0.05)
        {
            player.time = t;
            Assert.NotEmpty(player.GetFrame().Commands);
        }
        player.time = 3.2;
        var logo = player.GetFrame().Commands.Where(c => c.kind == VideoDrawKind.Text).Select(c => c.text).ToList();
        Assert.Contains("S", logo);
        Assert.Contains("T A C T I C A L   O P E R A T I O N S", logo);
        // Set exactly, since repeated steps of 0.05 gather rounding error and need not land on the
        // clip's end.
        player.time = IntroClip.Length;
        var last = player.GetFrame().Commands[^1];
        Assert.Equal(VideoDrawKind.Rect, last.kind);
        Assert.True(last.color.a > 0.99f && last.w >= clip.width && last.h >= clip.height, "the clip ends under a full black veil");
        Assert.Empty(game.Problems());
    }
}
