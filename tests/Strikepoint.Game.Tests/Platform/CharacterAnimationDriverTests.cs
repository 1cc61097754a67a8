/*
 * Checks how the player's animation driver fills its state from movement, on foot and while
 * riding. Each test opens its own Runtime, since the engine objects live there, and time passes
 * only through Advance. The static hook CharacterForms.IsOnFoot picks between the two modes; with
 * no answer from it, or a failing one, the player counts as on foot.
 */
using System.Numerics;
using Strikepoint.Engine;

public class CharacterAnimationDriverTests
{
    [Fact]
    public void Without_a_form_switcher_the_player_counts_as_on_foot_and_the_walk_drives_the_body()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        new TestInput(rt).HoldKey(KeyCode.W);
        rt.Advance(0.5f);

        var s = rig.driver.state;
        Assert.True(s.speed > 3f);
        Assert.True(s.isGrounded);
        Assert.NotEqual(Quaternion.Identity, rig.body.legL.localRotation);
    }

    [Fact]
    public void While_riding_only_the_base_layer_moves_and_the_locomotion_values_are_kept()
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        new TestInput(rt).HoldKey(KeyCode.W).HoldKey(KeyCode.C);
        rt.Advance(0.5f);
        var s = rig.driver.state;
        float speed = s.speed;

        bool onFoot = false;
        CharacterForms.IsOnFoot = () => onFoot;
        // Letting go of both keys makes the next check meaningful: an on-foot driver would now
        // drop the speed and could follow the crouch key, so unchanged values show they are frozen
        // while breathing goes on.
        new TestInput(rt).ReleaseKey(KeyCode.W).ReleaseKey(KeyCode.C);
        float breath = s.breathing;
        rt.Advance(0.5f);
        Assert.Equal(speed, s.speed);
        Assert.True(s.isCrouching);
        Assert.True(s.breathing > breath);

        // Back on foot with no key held, the kept speed has to run down to 0 again.
        onFoot = true;
        rt.Advance(0.5f);
        Assert.Equal(0f, s.speed, 2);
    }

    [Fact]
    public void A_failing_form_hook_is_logged_and_counts_as_on_foot()
    {
        using var rt = new Runtime();
        CharacterForms.IsOnFoot = () => throw new InvalidOperationException("no controller");

        Assert.True(CharacterForms.PlayerOnFoot());
        Assert.Contains(rt.Logs!.Errors, e => e.Contains("no controller"));
    }
}
