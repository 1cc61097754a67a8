/*
 * Checks the preset values of a new EnumsHelper and that ModeSelectionNormal.SelectMode writes
 * them into the shared EnumHolder, a mode of None included.
 */
using Strikepoint.Engine;

namespace Strikepoint.Game.Tests.Profile;

public sealed class EnumsHelperTests : IDisposable
{
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_fresh_preset_carries_no_mode()
    {
        var helper = new GameObject("ModeButton").AddComponent<EnumsHelper>();

        Assert.Equal(ModeType.None, helper.modeType);
        Assert.Equal(EnvironmentType.Death_Match, helper.environmentType);
        Assert.Equal(LevelsUnlockingType.Type0, helper.levelUnlockingType);
    }

    [Fact]
    public void A_mode_button_left_at_the_initial_values_writes_no_mode_into_the_selection()
    {
        var modes = new GameObject("Modes").AddComponent<ModeSelectionNormal>();
        // The selection starts at Campaign and the preset at None, so the change of mode shows
        // that the preset was written; the other two values are equal on both sides from the
        // start.
        Assert.Equal(ModeType.Campaign, EnumHolder.Instance.modeType);

        modes.SelectMode(new GameObject("ModeButton").AddComponent<EnumsHelper>());

        Assert.Equal(ModeType.None, EnumHolder.Instance.modeType);
        Assert.Equal(EnvironmentType.Death_Match, EnumHolder.Instance.environmentType);
        Assert.Equal(LevelsUnlockingType.Type0, EnumHolder.Instance.levelUnlockingType);
    }
}
