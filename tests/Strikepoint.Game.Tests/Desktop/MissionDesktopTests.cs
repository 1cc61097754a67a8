/*
 * Runs missions in a GamePlayWorld and checks how they respond to window focus, a pad, captions
 * and the view settings. A scene test starts the mission, changes one input or setting, advances
 * the clock and looks up panels by name; the theories call SoundCaptions directly and need no
 * scene. DisplaySettings is static, and the tests that write to it do so after creating their
 * world or Runtime.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>The mission's desktop conventions: focus loss pauses, captions of the sounds that carry information, the view settings.</summary>
public sealed class MissionDesktopTests
{
    [Fact]
    public void Losing_the_window_s_focus_pauses_the_mission_and_its_timer()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        w.Start();
        w.Advance(1f);
        float before = w.Mission.totallTime;

        w.rt.HasFocus = false;
        w.Advance(3f);

        Assert.True(GamePlayWorld.Object("Pause Panel").activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Compared to one decimal place, since a frame may still count before the pause takes
        // hold.
        Assert.Equal(before, w.Mission.totallTime, 1);

        w.rt.HasFocus = true;
        w.Advance(0.5f);
        Assert.True(GamePlayWorld.Object("Pause Panel").activeSelf, "the player resumes when ready");
    }

    [Fact]
    public void A_pad_moves_the_player_and_its_Start_button_pauses_and_resumes()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        w.Start();
        var s = w.rt.GetSystem<InputSystem>();
        s.SetGamepadConnected(true);
        var from = w.Player.transform.position;
        s.SetGamepadAxis(GamepadAxis.LeftStickY, 1f);
        w.Advance(1f);
        s.SetGamepadAxis(GamepadAxis.LeftStickY, 0f);
        Assert.True(Vector3.Distance(from, w.Player.transform.position) > 1f, "the left stick walks");

        // Holds the button for 0.05 s and leaves it up for as long, so the next call counts as a
        // new press and not as one still held.
        void Start()
        {
            s.SetGamepadButton(GamepadButton.Start, true);
            w.Advance(0.05f);
            s.SetGamepadButton(GamepadButton.Start, false);
            w.Advance(0.05f);
        }
        Start();
        Assert.True(GamePlayWorld.Object("Pause Panel").activeSelf);
        Start();
        Assert.False(GamePlayWorld.Object("Pause Panel").activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Focus_lost_on_the_briefing_does_not_pause_a_mission_that_has_not_started()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        // A single frame without w.Start() leaves the briefing open and the mission not yet begun.
        w.rt.Tick(GamePlayWorld.Frame);
        w.rt.HasFocus = false;
        w.Advance(0.5f);
        Assert.False(GamePlayWorld.Object("Pause Panel").activeSelf);
    }

    /// <summary>
    /// The source matters as much as the clip: the player's own rifle shot gets no caption, and a
    /// reload reads differently for player and enemy. Null means no caption.
    /// </summary>
    public static TheoryData<string, bool, string?> Clips => new()
    {
        { "rifle shot", false, "[GUNFIRE]" },
        { "rifle shot", true, null },
        { "shotgun blast", false, "[GUNFIRE]" },
        { "reload", true, "[RELOADING]" },
        { "reload", false, "[ENEMY RELOADING]" },
        { "ui_alert", false, "[ALARM]" },
        { "bomb beep", false, "[BOMB BEEPING]" },
        { "call out", false, "[ENEMY SHOUTS]" },
        { "hit tick", true, null },
        { "ui_click", false, null },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Sounds_that_carry_information_have_captions(string clip, bool fromPlayer, string? caption) =>
        Assert.Equal(caption, SoundCaptions.For(clip, fromPlayer));

    /// <summary>
    /// X and Z of the sound, for a listener who faces +Z with +X to the right. The larger offset
    /// decides: (10, 1) is a little ahead but still counts as RIGHT.
    /// </summary>
    public static TheoryData<float, float, string> Directions => new()
    {
        { 0f, 10f, "AHEAD" },
        { 0f, -10f, "BEHIND" },
        { 10f, 1f, "RIGHT" },
        { -10f, 1f, "LEFT" },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_caption_says_where_the_sound_came_from(float x, float z, string direction) =>
        Assert.Equal(direction, SoundCaptions.Direction(Vector3.UnitZ, Vector3.UnitX, new Vector3(x, 0f, z)));

    [Fact]
    public void Captions_are_off_until_turned_on_then_an_enemy_shot_to_the_left_is_captioned()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        w.Start();
        var feed = EngineObject.FindObjectOfType<CaptionFeed>()!;
        var cam = feed.view!;
        // 0.1 s of silence (4410 samples at 44100 Hz) will do, because captions go by the clip's
        // name.
        var clip = new AudioClip("rifle shot", new float[4410], 44100);
        void ShotFromLeft()
        {
            var source = new GameObject("Enemy gun").AddComponent<AudioSource>();
            // 12 to the left outweighs 2 ahead, so the direction must read LEFT.
            source.transform.position = cam.position - cam.right * 12f + cam.forward * 2f;
            source.PlayOneShot(clip);
        }

        ShotFromLeft();
        w.Advance(0.1f);
        Assert.Empty(feed.Captions);

        DisplaySettings.captions = true;
        // Long enough for the first shot to end, so the caption that follows can only belong to
        // the second.
        w.Advance(0.6f);
        ShotFromLeft();
        w.Advance(0.1f);
        Assert.Equal(["[GUNFIRE, LEFT]"], feed.Captions);
        Assert.True(GamePlayWorld.Object("Captions").activeSelf);
        // The extra 0.2 s allows for frame steps around the moment the caption expires.
        w.Advance(CaptionFeed.ShowSeconds + 0.2f);
        Assert.Empty(feed.Captions);
    }

    [Fact]
    public void The_hud_follows_the_ui_scale_and_the_camera_takes_the_field_of_view_and_invert_look()
    {
        using var w = new GamePlayWorld(ModeType.Campaign, EnvironmentType.City, 1);
        DisplaySettings.uiScale = 1.4f;
        DisplaySettings.fieldOfView = 75f;
        DisplaySettings.invertLook = true;
        // The scene is loaded again after the settings are written, so the HUD and the camera meet
        // them while being set up.
        w.rt.LoadSceneNow(GamePlayScene.SceneName);
        w.Start();

        var hud = GamePlayWorld.Object<Canvas>("HUD Canvas");
        var panels = GamePlayWorld.Object<Canvas>("Panel Canvas");
        // The panel canvas does not follow uiScale, so the ratio of the two is the setting itself,
        // whatever the window size.
        Assert.Equal(panels.scaleFactor * 1.4f, hud.scaleFactor, 3);
        Assert.Equal(75f, EngineObject.FindObjectOfType<ThirdPersonCamera>()!.state.fieldOfView);
        Assert.True(TouchInputSystem.Current.Axis("Mouse Y")!.invert);
    }

    [Fact]
    public void Settings_out_of_range_are_held_to_their_limits()
    {
        using var rt = new Runtime();
        DisplaySettings.uiScale = 3f;
        DisplaySettings.fieldOfView = 10f;
        // Replaces the 3 stored above. NaN fails every ordered comparison, so clamping alone would
        // not do; the setting has to fall back to 1.
        Prefs.SetFloat(DisplaySettings.UiScaleKey, float.NaN);
        Assert.Equal(1f, DisplaySettings.uiScale);
        Assert.Equal(DisplaySettings.MinFieldOfView, DisplaySettings.fieldOfView);
        Assert.Equal((1600, 900), DisplaySettings.StepSize((1280, 720), 1));
        // Stepping down from 1280 x 720 wraps round to 2560 x 1440.
        Assert.Equal((2560, 1440), DisplaySettings.StepSize((1280, 720), -1));
        // StepSize only computes a size. No window size has been stored in this runtime, so there
        // is none to report.
        Assert.Null(DisplaySettings.windowSize);
    }
}
