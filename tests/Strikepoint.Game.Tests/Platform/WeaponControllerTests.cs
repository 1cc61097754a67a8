/*
 * Fires weapons at simple collider targets and checks damage, head shots, fire rate, reloading,
 * effects and aim. Most tests build a target straight ahead on the z axis and a gun at a chosen
 * height, so the height alone decides which collider is struck. Spread is set to zero unless a
 * test asks otherwise, which makes hits repeatable. Kills and head shots are read from the
 * weapon's events and from the shared GameManager, and time passes only through the Runtime's
 * ticks.
 */
using System.Numerics;
using Strikepoint.Engine;

public class WeaponControllerTests
{
    // A person-sized target 10 m ahead: body capsule and a head sphere that marks head hits.
    static Health Target(float health, float z = 10f)
    {
        var go = new GameObject("Target");
        go.transform.position = new Vector3(0, 0, z);
        var h = go.AddComponent<Health>();
        h.SetMaxHealth(health);
        var body = go.AddComponent<CapsuleCollider>();
        // The body spans heights 0 to 1.5 and the head 1.55 to 1.85, so a level shot at 1.0 meets
        // only the body and one at 1.7 only the head.
        body.center = new Vector3(0, 0.75f, 0);
        body.height = 1.5f;
        body.radius = 0.3f;
        var head = new GameObject("Head", go.transform);
        head.transform.localPosition = new Vector3(0, 1.7f, 0);
        head.AddComponent<SphereCollider>().radius = 0.15f;
        var box = head.AddComponent<Hitbox>();
        // The head has no health of its own: its hitbox passes damage to the same Health as the
        // body and differs only in the head mark.
        box.health = h;
        box.isHead = true;
        return h;
    }

    /// <summary>
    /// The shooter stays at the origin while the gun is raised to the given height. Stats are
    /// changed after SetWeapon because the change starts from that weapon's own values.
    /// </summary>
    static WeaponController Gun(WeaponType type, float height, bool exact = true)
    {
        var shooter = new GameObject("Shooter");
        var go = new GameObject("Gun", shooter.transform);
        go.transform.position = new Vector3(0, height, 0);
        var w = go.AddComponent<WeaponController>();
        w.owner = shooter;
        w.countsHeadShots = true;
        w.SetWeapon(type);
        if (exact) w.SetStats(w.stats with { spread = 0, aimSpread = 0 });
        return w;
    }

    /// <summary>
    /// Pulls the trigger after each tick and counts the pulls that fired. Rounding the frame count
    /// keeps a product such as 59.999 from losing a frame.
    /// </summary>
    static int FireFor(Runtime rt, WeaponController w, float seconds)
    {
        int shots = 0;
        for (int f = 0; f < (int)MathF.Round(seconds * 60); f++)
        {
            rt.Tick(1f / 60);
            if (w.TryFire()) shots++;
        }
        return shots;
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.7f, true)]
    public void A_killing_shot_to_the_body_or_the_head_counts_a_head_shot_only_for_the_head(float aimHeight, bool head)
    {
        using var rt = new Runtime();
        var target = Target(40f);
        var gun = Gun(WeaponType.DesertEagle, aimHeight);
        int kills = 0;
        gun.onKill.AddListener(_ => kills++);
        rt.Tick(1f / 60);

        Assert.True(gun.TryFire());

        Assert.True(target.isDead);
        Assert.Equal(1, kills);
        Assert.Equal(head ? 1 : 0, GameManager.Instance.headShot);
        // Equals the owner's position at the origin and not the gun's, which is raised to the aim
        // height.
        Assert.Equal(new Vector3(0, 0, 0), target.lastAttackerPosition);
    }

    [Fact]
    public void A_shotgun_blast_to_the_head_counts_one_head_shot_and_shots_at_the_dead_count_nothing()
    {
        using var rt = new Runtime();
        var target = Target(20f);
        var gun = Gun(WeaponType.ShotGun, 1.7f);
        int deaths = 0;
        target.onDeath.AddListener(() => deaths++);
        rt.Tick(1f / 60);

        gun.TryFire();
        // One second is long enough for the shotgun to be ready again, since it fires twice within
        // a second in the rate test. The second blast then meets a dead target and must add
        // neither a death nor a head shot.
        rt.Advance(1f);
        gun.TryFire();

        Assert.Equal(1, deaths);
        Assert.Equal(1, GameManager.Instance.headShot);
    }

    [Fact]
    public void A_body_shot_that_does_not_kill_hurts_by_the_weapons_damage()
    {
        using var rt = new Runtime();
        var target = Target(100f);
        var gun = Gun(WeaponType.AK47, 1.0f);
        rt.Tick(1f / 60);

        gun.TryFire();

        Assert.Equal(100f - WeaponTable.Get(WeaponType.AK47).damage, target.currentHealth, 3);
        Assert.False(target.isDead);
        Assert.Equal(0, GameManager.Instance.headShot);
    }

    /// <summary>
    /// The first shot costs no waiting, so a count is one plus the intervals that fit into the
    /// remaining ticks. Nine for the AK47 means eight intervals within 59 ticks.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.AK47, 9)]
    [InlineData(WeaponType.M4a1, 11)]
    [InlineData(WeaponType.Uzi_Double, 16)]
    [InlineData(WeaponType.DesertEagle, 3)]
    [InlineData(WeaponType.ShotGun, 2)]
    public void Holding_the_trigger_for_a_second_fires_at_the_weapons_rate(WeaponType type, int expected)
    {
        using var rt = new Runtime();
        var gun = Gun(type, 1f);
        // A magazine of 100 is far above the largest expected count, so no reload cuts into the
        // second being measured.
        gun.SetStats(gun.stats with { magazine = 100 });

        Assert.Equal(expected, FireFor(rt, gun, 1f));
    }

    [Theory]
    [InlineData(WeaponType.DesertEagle)]
    [InlineData(WeaponType.AK47)]
    [InlineData(WeaponType.Sniper)]
    public void An_empty_magazine_reloads_by_itself_and_fires_again_after_the_reload_time(WeaponType type)
    {
        using var rt = new Runtime();
        var gun = Gun(type, 1f);
        var stats = gun.stats;
        // The extra 0.02 s is a little over one frame and keeps time rounding from making a pull
        // come too early.
        float perShot = stats.shotInterval + 0.02f;
        for (int i = 0; i < stats.magazine; i++)
        {
            rt.Advance(perShot);
            Assert.True(gun.TryFire());
        }
        Assert.Equal(0, gun.ammo);
        // The reload begins with the shot that empties the magazine; no further pull or call to
        // Reload is needed.
        Assert.True(gun.isReloading);

        // Stops 0.05 s short of the reload time, where firing must fail, and the next step ends
        // 0.05 s past it, where the magazine is full.
        rt.Advance(stats.reloadTime - 0.05f);
        Assert.False(gun.TryFire());
        rt.Advance(0.1f);
        Assert.Equal(stats.magazine, gun.ammo);
        Assert.True(gun.TryFire());
    }

    [Fact]
    public void A_reload_by_hand_needs_a_partly_empty_magazine_and_putting_the_weapon_away_cancels_it()
    {
        using var rt = new Runtime();
        var gun = Gun(WeaponType.AK47, 1f);
        rt.Tick(1f / 60);
        // Nothing has been fired yet, so the magazine is full and the call must be ignored.
        gun.Reload();
        Assert.False(gun.isReloading);

        gun.TryFire();
        gun.Reload();
        Assert.True(gun.isReloading);
        // Switching the component off drops the running reload without granting its rounds: one
        // shot from 30 leaves 29, also after switching on again.
        gun.enabled = false;
        gun.enabled = true;
        Assert.False(gun.isReloading);
        Assert.Equal(29, gun.ammo);
    }

    [Fact]
    public void Shots_show_a_tracer_and_a_flash_briefly_and_are_heard()
    {
        using var rt = new Runtime();
        var gun = Gun(WeaponType.AK47, 1f);
        rt.Tick(1f / 60);

        gun.TryFire();
        Assert.Equal(1, gun.VisibleTracers);
        Assert.True(gun.muzzleFlash!.enabled);
        Assert.True(CombatNoise.Heard(new Vector3(20, 0, 0), 0f, 1f, out _));
        Assert.False(CombatNoise.Heard(new Vector3(200, 0, 0), 0f, 1f, out _));

        rt.Advance(0.2f);
        Assert.Equal(0, gun.VisibleTracers);
        Assert.False(gun.muzzleFlash.enabled);
        Assert.True(rt.GetSystem<AudioSystem>().recorder!.WasHeard("rifle shot"));
    }

    [Fact]
    public void A_grenade_hurts_everything_in_its_blast_less_at_the_edge()
    {
        using var rt = new Runtime();
        var near = Target(1000f, 10f);
        var far = Target(1000f, 10f);
        // Moved 3.5 m sideways, out of the line of fire but still within the blast around the
        // first target.
        far.transform.position = new Vector3(3.5f, 0, 10f);
        var gun = Gun(WeaponType.Grenade, 1f);
        rt.Tick(1f / 60);

        gun.TryFire();

        // Read with no tick after the shot, so the blast has to do its damage inside TryFire.
        float nearLoss = 1000f - near.currentHealth, farLoss = 1000f - far.currentHealth;
        Assert.True(farLoss > 0f && farLoss < nearLoss);
        // A target has two colliders, body and head, yet its loss may not exceed the weapon's
        // damage for one blast.
        Assert.True(nearLoss <= WeaponTable.Get(WeaponType.Grenade).damage);
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(-1.8f, false)]
    public void Through_the_crosshair_a_target_right_beside_the_player_is_hit_and_one_behind_the_player_is_not(float fromPlayerPlane, bool hit)
    {
        using var rt = new Runtime();
        ArenaFixture.Floor();
        var rig = ArenaFixture.Player(Vector3.Zero);
        rt.Advance(0.3f);
        rig.weapon.SetStats(rig.weapon.stats with { spread = 0, aimSpread = 0 });
        var ray = rig.camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0));
        // Distance along the crosshair ray to the plane through the player at 1.2 m height. If it
        // were 4 m, the two cases would put the target at 4.4 m, just past the player, and at 2.2
        // m, between camera and player.
        float plane = Vector3.Dot(rig.player.transform.position + new Vector3(0, 1.2f, 0) - ray.origin, ray.direction);
        var target = Target(100f, 0f);
        var at = ray.GetPoint(plane + fromPlayerPlane);
        // Lowered by 1 m so that the ray passes through the body capsule, which reaches from the
        // target's origin to 1.5 m above it.
        target.transform.position = new Vector3(at.X, at.Y - 1f, at.Z);

        Assert.True(rig.weapon.TryFire());

        Assert.Equal(hit, target.currentHealth < 100f);
    }
}
