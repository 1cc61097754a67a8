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
}
