/*
 * Checks that firing lights the muzzle briefly and that the glow is dark otherwise. The light
 * stays registered in the render world and only its intensity changes, so darkness means intensity
 * 0, not a missing light.
 */
using System.Numerics;
using Strikepoint.Engine;

public class MuzzleLightTests
{
    [Fact]
    public void A_shot_lights_the_muzzle_for_a_moment_and_the_light_goes_dark_between_shots()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        ArenaFixture.Wall(new Vector3(0, 3, 15), new Vector3(30, 6, 1));
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.5f);
        var light = rig.weapon.GetComponent<MuzzleLight>()!.glow!;
        var lights = rt.GetSystem<RenderWorld>().lights;
        Assert.Contains(light, lights);
        Assert.Equal(0f, light.intensity);

        Assert.True(rig.weapon.TryFire());
        // One tick after the shot the glow must be lit and near the muzzle; 0.3 seconds later it
        // must be out.
        rt.Tick(1f / 60);
        Assert.True(light.intensity > 1f);
        Assert.True(Vector3.Distance(light.transform.position, rig.weapon.muzzle!.position) < 0.5f);
        rt.Advance(0.3f);
        Assert.Equal(0f, light.intensity);
    }
}
