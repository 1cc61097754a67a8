using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>Circles over the benchmark's city, bobbing and turning, so every frame has moving objects to draw.</summary>
internal sealed class BenchMover : Behaviour
{
    float radius, speed, phase, height;

    public void Setup(int index)
    {
        radius = 20f + index % 10 * 9f;
        speed = 0.3f + index % 7 * 0.08f;
        phase = index * 0.61f;
        height = 12f + index % 5 * 3f;
    }

    protected override void Update()
    {
        float a = phase + Time.time * speed;
        transform.SetPositionAndRotation(new Vector3(MathF.Sin(a) * radius, height + MathF.Sin(a * 3f), MathF.Cos(a) * radius),
            Quaternion.Euler(0, a * Mathf.Rad2Deg, 0));
    }
}
