/*
 * Lets the player take a hit in a running mission and follows it from the health component to the
 * HUD, where the splatter must appear, turn and hide again.
 */
using System.Numerics;
using Strikepoint.Engine;

public class DamageOverlaySceneTests
{
    [Fact]
    public void A_hit_on_the_player_shows_the_splatter_turned_towards_the_attacker_and_it_fades_away()
    {
        using var w = new GamePlayWorld(ModeType.Zombie, EnvironmentType.City, 2);
        w.Start();
        var splatter = GamePlayWorld.Object("Blood Splatter");
        Assert.False(splatter.activeSelf);

        var cam = Camera.main!;
        // An attacker to the camera's right, a little in front of it.
        var from = cam.transform.position + cam.transform.right * 6f + cam.transform.forward * 4f - new Vector3(0, 1.2f, 0);
        w.PlayerHealth.TakeDamage(5f, from);
        Assert.True(splatter.activeSelf);
        // The splatter points along its own X axis; an X above 0.5 means within 60 degrees of
        // right.
        var x = Vector3.Transform(Vector3.UnitX, splatter.transform.rotation);
        Assert.True(x.X > 0.5f, $"the splatter points at {x}");

        w.Advance(1.2f);
        Assert.False(splatter.activeSelf);
        Assert.Empty(w.Errors);
    }
}
