/*
 * Checks that enabling the object hides all its children, that one of them appears after the start
 * delay, and that the whole object hides about three seconds later.
 */
using Strikepoint.Engine;

public class AutoEnableRandomeObjectTests
{
    [Fact]
    public void Shows_one_random_child_after_the_start_delay_then_hides_the_whole_object()
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Roger alert");
        var children = new[] { new GameObject("A", go.transform), new GameObject("B", go.transform), new GameObject("C", go.transform) };
        var auto = go.AddComponent<AutoEnableRandomeObject>();
        auto.startDelay = 1f;
        auto.disableDelay = 3f;

        go.SetActive(true);
        Assert.True(go.activeSelf);
        Assert.All(children, c => Assert.False(c.activeSelf));

        rt.Advance(1.05f);
        Assert.Single(children, c => c.activeSelf);
        Assert.True(go.activeSelf);

        rt.Advance(3f);
        Assert.False(go.activeSelf);
        // The test never fills this array, so the component has collected the three children
        // itself.
        Assert.Equal(3, auto.objecttoEnable.Length);
    }
}
