/*
 * Checks the first-start consent screen: its dialog, the stored answer, the intro clip and the
 * move to the next scene. Start registers two scenes, builds the first with the dialog, player and
 * script wired up, and runs one frame before handing over the runtime. Tests then answer through
 * Yes or No and advance the clock. A preference store shared between runtimes stands for several
 * starts of the game.
 */
using Strikepoint.Engine;

public class ConsentScriptTests
{
    sealed class FirstScene
    {
        public ConsentScript consent = null!;
        public GameObject dialog = null!;
        public VideoPlayer video = null!;
    }

    /// <summary>
    /// The scene builder replaces this on each Start, so a test must read it after its own Start
    /// call.
    /// </summary>
    static FirstScene? first;

    static Runtime Start(bool playVideo = true, IPrefsStore? prefs = null)
    {
        var rt = new Runtime(new RuntimeOptions { Prefs = prefs });
        rt.RegisterScene("First", () =>
        {
            var s = new FirstScene();
            var root = GameObject.CreateInactive("Consent");
            s.dialog = RectTransform.CreateObject("Privacy dialog", root.transform);
            s.video = new GameObject("Intro", root.transform).AddComponent<VideoPlayer>();
            s.video.clip = new VideoClip("intro", 10);
            s.consent = root.AddComponent<ConsentScript>();
            s.consent.privacyDialog = s.dialog;
            s.consent.videoPlayer = s.video;
            s.consent.playVideo = playVideo;
            s.consent.PrivacyPolicyLink = "https://example.org/privacy";
            // Activation comes after the fields are set, so the script wakes with its dialog,
            // player and link in place.
            root.SetActive(true);
            first = s;
        });
        rt.RegisterScene("Menu", () => { });
        rt.LoadSceneNow(0);
        rt.Tick(1 / 60f);
        return rt;
    }

    static string Active => SceneManager.GetActiveScene().name;

    /// <summary>
    /// Both answers go the same way and differ just in the stored value, 1 for yes and 0 for no.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Either_answer_plays_the_clip_and_loads_the_next_scene_a_second_after_it(bool accept, int stored)
    {
        using var rt = Start();
        Assert.True(first!.dialog.activeSelf);
        Assert.True(Analytics.IsInitialized);

        if (accept) first.consent.Yes(); else first.consent.No();
        Assert.False(first.dialog.activeSelf);
        Assert.True(first.video.isPlaying);
        Assert.Equal(stored, Prefs.GetInt("IsFirstTime"));

        // The clip lasts 10 s and the switch follows 1 s later, at 11 s. 10.9 s falls just short
        // of that and 11.1 s just past it.
        rt.Advance(10.9f);
        Assert.Equal("First", Active);
        rt.Advance(0.2f);
        Assert.Equal("Menu", Active);
    }

    [Fact]
    public void Declining_shows_the_dialog_at_every_start_and_accepting_once_skips_it()
    {
        var prefs = new MemoryPrefsStore();
        // Each runtime is disposed before the next begins, so just the store carries over. A
        // declined answer is stored as 0 and must not count as consent, so the third start still
        // asks.
        for (int start = 0; start < 2; start++)
        {
            using var rt = Start(prefs: prefs);
            Assert.True(first!.dialog.activeSelf);
            first.consent.No();
        }
        using (var rt = Start(prefs: prefs))
        {
            Assert.True(first!.dialog.activeSelf);
            first.consent.Yes();
        }

        using (var rt = Start(prefs: prefs))
        {
            Assert.False(first!.dialog.activeSelf);
            Assert.True(first.video.isPlaying);
            rt.Advance(11.1f);
            Assert.Equal("Menu", Active);
        }
    }

    [Fact]
    public void Without_the_video_the_next_scene_loads_at_once()
    {
        using var rt = Start(playVideo: false);

        first!.consent.Yes();
        // One frame is enough here, since there is neither a clip nor the extra second to wait
        // for.
        rt.Tick(1 / 60f);

        Assert.Equal("Menu", Active);
    }

    [Fact]
    public void The_policy_link_opens_in_the_browser()
    {
        using var rt = Start();

        first!.consent.openPrivacyPolicy();
        first.consent.openTermPolicy();

        // The scene sets just the privacy link, so the second call must add no address to the
        // list.
        Assert.Equal(["https://example.org/privacy"], rt.OpenedUrls);
        Assert.Contains(rt.Logs!.Lines, l => l.Level == LogLevel.Warning);
    }
}
