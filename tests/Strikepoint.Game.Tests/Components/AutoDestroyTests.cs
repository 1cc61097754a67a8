/*
 * Checks that an object removes itself one second after being enabled, counted in game time, so
 * two seconds of pause leave it alone.
 */
using Strikepoint.Engine;

public class AutoDestroyTests
{
    [Fact]
    public void Destroys_its_own_object_after_the_delay_on_game_time()
    {
        using var rt = new Runtime();
        var go = GameObject.CreateInactive("Muzzle flash");
        go.AddComponent<AutoDestroy>().disableDelay = 1f;
        go.SetActive(true);
        Time.timeScale = 0f;
        rt.Advance(2f);
        Assert.False(go.IsDestroyed);

        Time.timeScale = 1f;
        rt.Advance(1.05f);
        Assert.True(go.IsDestroyed);
    }
}
