/*
 * Checks vehicle parts one at a time: health gained on enable, the blast of a destroyed car,
 * damage rolls, the weapon trigger, the second muzzle and the trail colour. Each test makes its
 * own Runtime first, then the objects it needs, with TrafficCarPrefab.Build for cars. SetActive,
 * direct calls or ticks cause the change, and the checks read the components afterwards.
 */
using System.Numerics;
using Strikepoint.Engine;

public class VehicleComponentsTests
{
    [Fact]
    public void A_traffic_car_gains_ten_health_on_every_enable()
    {
        using var rt = new Runtime();
        var car = TrafficCarPrefab.Build(null, TrafficCarType.Red, "car", null);
        car.root.SetActive(true);
        Assert.Equal(TrafficCarPrefab.Health + 10f, car.health.currentHealth);
        for (int i = 2; i <= 3; i++)
        {
            car.root.SetActive(false);
            // Moving the car while it is inactive makes no difference: after the third enable it
            // still has Health + 30.
            car.root.transform.position += new Vector3(5, 0, 0);
            car.root.SetActive(true);
            Assert.Equal(TrafficCarPrefab.Health + 10f * i, car.health.currentHealth);
        }
    }

    [Fact]
    public void Blowing_up_a_traffic_car_hides_it_and_the_enter_button_and_clears_the_blast_after_three_seconds()
    {
        using var rt = new Runtime();
        var tcObject = GameObject.CreateInactive("TC");
        var tc = tcObject.AddComponent<TransformationController>();
        tc.TPSToCarBtn = new GameObject("button");
        tcObject.SetActive(true);
        var car = TrafficCarPrefab.Build(null, TrafficCarType.Blue, "car", null);
        car.root.SetActive(true);
        var blast = new Prefab("blast", go => go.AddComponent<AudioSource>());
        car.hitEffect.DestroyCarEffect(blast);
        Assert.False(car.root.activeSelf);
        Assert.False(tc.TPSToCarBtn.activeSelf);
        Assert.True(rt.Logs!.Contains("False"));
        Assert.NotNull(GameObject.Find("blast"));
        // The blast lasts three seconds, so 3.1 is just past its end.
        rt.Advance(3.1f);
        Assert.Null(GameObject.Find("blast"));
    }

    [Fact]
    public void Floating_damage_rolls_twenty_to_ninety_nine()
    {
        using var rt = new Runtime();
        var car = TrafficCarPrefab.Build(null, TrafficCarType.Van, "car", null);
        car.root.SetActive(true);
        // With 80 possible values, 2000 even rolls miss a given end less than once in ten billion
        // runs, so both ends can be checked exactly.
        var rolls = Enumerable.Range(0, 2000).Select(_ => car.hitEffect.RollDamage()).ToArray();
        Assert.Equal(20, rolls.Min());
        Assert.Equal(99, rolls.Max());
        car.hitEffect.TriggerFloatingDamage(car.root);
        Assert.Equal(1, FloatingTextLayer.Current.LiveCount);
    }

    [Fact]
    public void The_weapon_trigger_launches_twice_in_a_frame_where_Fire1_goes_down_while_the_button_is_held()
    {
        using var rt = new Runtime();
        var go = new GameObject("tank");
        var gun = new GameObject("gun", go.transform).AddComponent<WeaponController>();
        // An infinite fire rate leaves no wait between shots, so two launches in one frame both
        // count. The magazine of 0 does not block them, as the counts below show.
        gun.SetStats(gun.stats with { fireRate = float.PositiveInfinity, magazine = 0, flashSize = 0f });
        var trigger = go.AddComponent<TankMover_Formula>();
        rt.Tick(1 / 60f);
        Assert.Same(gun, trigger.weapon);

        trigger.Fire();
        rt.Tick(1 / 60f);
        Assert.Equal(1, gun.shotsFired);
        // Left Control stands for Fire1. Its press adds one launch to the one for the held button,
        // so the count goes from 1 to 3 in a single frame.
        new TestInput(rt).PressKey(KeyCode.LeftControl);
        rt.Tick(1 / 60f);
        Assert.Equal(3, gun.shotsFired);
        // Releasing the button ends the launch per frame, and the earlier key press adds no more.
        trigger.pointfireUp();
        rt.Tick(1 / 60f);
        Assert.Equal(3, gun.shotsFired);
    }

    [Fact]
    public void The_second_muzzle_follows_the_first_and_the_trail_takes_colours_from_its_list()
    {
        using var rt = new Runtime();
        var mesh = new MeshBuilder().AddBox(Vector3.Zero, Vector3.One, Color.White).ToMesh();
        var first = MeshRenderer.Create("a", mesh, null);
        var second = MeshRenderer.Create("b", mesh, null);
        var mirror = first.gameObject.AddComponent<SecondMuzzleRender>();
        mirror.muzzleMesh = first;
        mirror.SecondMuzzleMesh = second;
        foreach (bool on in new[] { false, true, false })
        {
            first.enabled = on;
            rt.Tick(1 / 60f);
            Assert.Equal(on, second.enabled);
        }

        // Inactive until the list is filled, so there are colours to pick from on activation.
        var trailObject = GameObject.CreateInactive("trail");
        var trail = trailObject.AddComponent<TrailRenderer>();
        var colours = trailObject.AddComponent<TrailRendrerColor>();
        colours.trailColors = [new Color(1, 0, 0), new Color(0, 1, 0)];
        trailObject.SetActive(true);
        Assert.Same(trail, colours.myTailRenderer);
        // Either listed colour passes for either property, so the test does not depend on which
        // one is picked.
        Assert.Contains(trail.material.GetColor("_TintColor"), colours.trailColors);
        Assert.Contains(trail.material.GetColor("_EmissionColor"), colours.trailColors);
    }
}
