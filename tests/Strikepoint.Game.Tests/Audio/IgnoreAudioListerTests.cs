/*
 * Checks that enabling the component always makes its audio source ignore the listener's volume,
 * ignores the listener's pause only when the flag asks for it, and logs a message when there is no
 * source.
 */
using Strikepoint.Engine;

public class IgnoreAudioListerTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Enabling_marks_the_source_to_ignore_the_listener(bool ignorePause, bool expectedPause)
    {
        using var w = new AudioWorld();
        var go = GameObject.CreateInactive("Radio");
        var source = go.AddComponent<AudioSource>();
        // Set while the object is inactive, because the flag is applied on enabling.
        go.AddComponent<IgnoreAudioLister>().ignoreListnerPause = ignorePause;

        go.SetActive(true);

        Assert.True(source.ignoreListenerVolume);
        Assert.Equal(expectedPause, source.ignoreListenerPause);
    }

    [Fact]
    public void Without_a_source_it_says_so()
    {
        using var w = new AudioWorld();
        new GameObject("Empty").AddComponent<IgnoreAudioLister>();

        Assert.True(w.rt.Logs!.Contains("has no audio source"));
    }
}
