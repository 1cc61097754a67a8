/*
 * Tests how LevelPoints picks the player's stand, the enemy spawns and the bomb site from a
 * world's layout. Two tests use the catalog's real layouts, and two build tiny ones by hand to
 * force the cases with too few open spots or none. The runtime field is created before each test
 * and disposed after it, though no test calls it directly.
 */
using System.Numerics;
using Strikepoint.Engine;

public class LevelPointsTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    public static TheoryData<EnvironmentType> Worlds => new(EnvironmentCatalog.All);

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Spawn_points_are_open_spots_in_the_ring_round_the_start_spread_all_round_and_facing_it(EnvironmentType world)
    {
        var plan = EnvironmentCatalog.Plan(world);
        for (int slot = 0; slot < 8; slot++)
        {
            // Asks for 15 enemies between 15 and 40 units from the stand. The checks below use the
            // same numbers and must change with them.
            var spots = LevelPoints.For(plan, slot, 15, 15f, 40f, 5);

            Assert.Contains(spots.Stand, plan.PlayerStarts);
            Assert.Equal(15, spots.Spawns.Length);
            Assert.Equal(15, spots.Spawns.Distinct().Count());
            var bearings = new HashSet<int>();
            for (int i = 0; i < spots.Spawns.Length; i++)
            {
                var p = spots.Spawns[i];
                Assert.Contains(p, plan.OpenSpots);
                Assert.InRange(Vector3.Distance(p.Flat, spots.Stand.Flat), 15f, 40f);
                var toStand = Vector3.Normalize((spots.Stand - p).Flat);
                // A dot product above 0.99 means that the spawn faces the stand to within about 8
                // degrees.
                Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, spots.SpawnFacings[i]), toStand) > 0.99f);
                // Sorts the spawn into a quarter of the circle round the stand. A bearing of 45
                // degrees gives (π/4 + π) / (π/2) = 2.5, so quarter 2. The set keeps each quarter
                // once, and at least three must turn up.
                bearings.Add((int)MathF.Floor((MathF.Atan2(p.X - spots.Stand.X, p.Z - spots.Stand.Z) + MathF.PI) / (MathF.PI / 2)));
            }
            Assert.True(bearings.Count >= 3, $"{world} slot {slot}: enemies come from only {bearings.Count} quarters");
            Assert.True(plan.IsOpen(spots.BombSite.X, spots.BombSite.Z, 1f), $"{world} slot {slot}: the bomb site is blocked");
        }
    }

    [Fact]
    public void The_same_plan_and_slot_give_the_same_points_and_another_slot_other_ones()
    {
        var plan = EnvironmentCatalog.Plan(EnvironmentType.City);
        var a = LevelPoints.For(plan, 5, 8, 15f, 40f, 2);
        var b = LevelPoints.For(plan, 5, 8, 15f, 40f, 2);
        var c = LevelPoints.For(plan, 6, 8, 15f, 40f, 2);
        Assert.Equal(a.Spawns, b.Spawns);
        Assert.NotEqual(a.Spawns, c.Spawns);
    }

    [Fact]
    public void More_enemies_than_open_spots_still_get_a_point_each()
    {
        var plan = new EnvironmentLayout { HalfSize = 50f };
        plan.PlayerStarts.Add(Vector3.Zero);
        // Three spots, 20, 20 and 25 units out, for seven enemies. Each enemy still needs a point
        // in the ring, but the points need not be these spots.
        plan.OpenSpots.AddRange([new Vector3(20, 0, 0), new Vector3(-20, 0, 0), new Vector3(0, 0, 25)]);

        var spots = LevelPoints.For(plan, 0, 7, 15f, 40f, 2);
        Assert.Equal(7, spots.Spawns.Length);
        Assert.All(spots.Spawns, p => Assert.InRange(Vector3.Distance(p, Vector3.Zero), 15f, 40f));
    }

    [Fact]
    public void A_plan_without_spots_puts_the_enemies_on_a_circle_round_its_centre()
    {
        var plan = new EnvironmentLayout { HalfSize = 50f };
        var spots = LevelPoints.For(plan, 3, 4, 10f, 20f, 2);
        Assert.Equal(Vector3.Zero, spots.Stand);
        // The circle's radius is the middle of the range, (10 + 20) / 2 = 15, compared to three
        // decimals.
        Assert.All(spots.Spawns, p => Assert.Equal(15f, Vector3.Distance(p, Vector3.Zero), 3));
    }
}
