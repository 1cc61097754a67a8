/*
 * Follows a trail through its life: points are laid as the object moves, expire by age, and can be
 * cleared at once. Ticks and moves alternate, because the trail samples the object's position as
 * time advances.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class TrailRendererTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    [Fact]
    public void A_moving_object_leaves_points_that_fade_after_the_trail_time()
    {
        var bullet = new GameObject("bullet");
        var trail = bullet.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.minVertexDistance = 0.5f;

        // The last position is x = 5.9, so with 3 units kept the oldest point should be near 2.9,
        // and a spacing of 0.5 gives about six points.
        for (int i = 0; i < 60; i++)
        {
            bullet.transform.position = new Vector3(i * 0.1f, 0, 0);
            rt.Tick(1f / 60f);
        }
        // A second at 6 units a second, a point every 0.5 units: only the last half second (3 units) is kept.
        Assert.InRange(trail.positionCount, 5, 7);
        Assert.True(trail.GetPosition(0).X >= 2.9f, "points older than the trail time are gone");

        // With emission off no points are added, and one second is twice the trail time, so the
        // rest must expire.
        trail.emitting = false;
        rt.Advance(1f);
        Assert.Equal(0, trail.positionCount);

        trail.emitting = true;
        rt.Tick(1f / 60f);
        // Clear takes effect without another tick.
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }
}
