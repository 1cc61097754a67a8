/*
 * Checks the simple mode panel, where a button shows its highlight and then hands SelectMode a
 * preset to copy into the shared EnumHolder. The constructor builds two highlights and a play
 * button under an inactive root. Activation resets the panel to campaign, and choosing a mode then
 * opens play.
 */
using Strikepoint.Engine;

public sealed class ModeSelectionNormalTests : IDisposable
{
    readonly Runtime rt = new();
    readonly ModeSelectionNormal panel;

    public ModeSelectionNormalTests()
    {
        var go = GameObject.CreateInactive("Modes");
        panel = go.AddComponent<ModeSelectionNormal>();
        panel.ModesHover = [new GameObject("Hover1", go.transform), new GameObject("Hover2", go.transform)];
        var play = new GameObject("Play", go.transform);
        panel.playBtn = play.AddComponent<Button>();
        // Button and animator both start off, so finding them on later proves that SelectMode did
        // it.
        panel.playBtn.interactable = false;
        play.AddComponent<Animator>().enabled = false;
    }

    public void Dispose() => rt.Dispose();

    [Fact]
    public void Enabling_hides_the_highlights_and_starts_on_campaign()
    {
        // A different mode is planted first, so the campaign value must come from activation.
        EnumHolder.Instance.modeType = ModeType.Zombie;
        panel.gameObject.SetActive(true);
        Assert.All(panel.ModesHover, h => Assert.False(h!.activeSelf));
        Assert.Equal(ModeType.Campaign, EnumHolder.Instance.modeType);
        Assert.False(panel.playBtn!.interactable);
    }

    [Fact]
    public void A_mode_button_copies_its_preset_and_opens_play()
    {
        panel.gameObject.SetActive(true);
        // Lights the second highlight so that the check below can show that SelectMode hides it
        // again.
        panel.EnableHover(2);
        var preset = new GameObject("Commando").AddComponent<EnumsHelper>();
        // All three values are set on the preset, so the comparison below covers each copied
        // field.
        preset.modeType = ModeType.Commando;
        preset.environmentType = EnvironmentType.Jungle;
        preset.levelUnlockingType = LevelsUnlockingType.Type3;

        panel.SelectMode(preset);

        var holder = EnumHolder.Instance;
        Assert.Equal((ModeType.Commando, EnvironmentType.Jungle, LevelsUnlockingType.Type3), (holder.modeType, holder.environmentType, holder.levelUnlockingType));
        Assert.False(panel.ModesHover[1]!.activeSelf);
        Assert.True(panel.playBtn!.interactable);
        Assert.True(panel.playBtn.GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void Highlights_count_from_one_and_a_bad_number_only_logs()
    {
        panel.gameObject.SetActive(true);
        panel.EnableHover(1);
        Assert.True(panel.ModesHover[0]!.activeSelf);
        // SetHover takes the highlight object and not a number, and has to switch off the one lit
        // before.
        panel.SetHover(panel.ModesHover[1]!);
        Assert.Equal((false, true), (panel.ModesHover[0]!.activeSelf, panel.ModesHover[1]!.activeSelf));
        // Numbers start at 1, so 0 has no highlight and must end in a log line, not an exception.
        panel.EnableHover(0);
        Assert.True(rt.Logs!.Contains("no highlight for mode button 0"));
    }
}
