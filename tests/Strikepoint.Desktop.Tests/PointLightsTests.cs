using System.Numerics;
using Strikepoint.Desktop.Drawing;

namespace Strikepoint.Desktop.Tests;

/// <summary>A draw is sent the point lights that can reach its bounding sphere, and only those.</summary>
public class PointLightsTests
{
    public static TheoryData<string, Vector4, bool> Lights => new()
    {
        // the sphere: centre (10, 0, 0), radius 2, so its near edge is at x = 8
        { "far beyond its reach", new Vector4(0, 0, 0, 5f), false },
        { "its reach ends short of the sphere", new Vector4(0, 0, 0, 7.9f), false },
        { "its reach touches the sphere's edge", new Vector4(0, 0, 0, 8f), true },
        { "its reach overlaps the sphere", new Vector4(0, 0, 0, 8.5f), true },
        { "inside the sphere, short reach", new Vector4(10.5f, 0.5f, 0, 0.01f), true },
        { "above the sphere, in reach", new Vector4(10, 5, 0, 3.5f), true },
        { "behind the sphere, out of reach", new Vector4(10, 0, 20, 17f), false },
    };

    [Theory]
    [MemberData(nameof(Lights))]
    public void A_light_reaches_a_sphere_when_its_range_meets_the_sphere(string what, Vector4 light, bool reaches)
    {
        int mask = PointLights.Meeting([light], new Vector3(10, 0, 0), 2f);
        Assert.True(reaches == (mask == 1), what);
    }

    [Fact]
    public void Each_light_keeps_its_own_bit()
    {
        Vector4[] lights = [new(1, 0, 0, 2f), new(50, 0, 0, 2f), new(0, 0, -3, 2f), new(0, 9, 0, 1f)];
        Assert.Equal(0b0101, PointLights.Meeting(lights, Vector3.Zero, 1.5f));
        Assert.Equal(0, PointLights.Meeting([], Vector3.Zero, 100f));
    }

    [Fact]
    public void A_light_left_out_adds_nothing_anywhere_in_the_sphere()
    {
        // the shader's falloff is zero from the reach on: every point of a sphere the light
        // does not meet is at least that far from it
        var rng = new Random(3);
        for (int n = 0; n < 2000; n++)
        {
            var light = new Vector4(Next(rng) * 20, Next(rng) * 20, Next(rng) * 20, 0.01f + (float)rng.NextDouble() * 8);
            var centre = new Vector3(Next(rng) * 20, Next(rng) * 20, Next(rng) * 20);
            float radius = (float)rng.NextDouble() * 6;
            if (PointLights.Meeting([light], centre, radius) != 0) continue;
            var towards = Vector3.Normalize(new Vector3(light.X, light.Y, light.Z) - centre);
            var nearest = centre + towards * radius;
            Assert.True(Vector3.Distance(nearest, new Vector3(light.X, light.Y, light.Z)) >= light.W, $"case {n}");
        }
    }

    static float Next(Random rng) => (float)rng.NextDouble() * 2 - 1;
}
