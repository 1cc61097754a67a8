/*
 * Build sets the global render settings first, then creates the light, camera and ground, then the
 * blocks, and last the movers. Blocks share one mesh and one parent, so a single call can combine
 * them. Movers get no parent and stay out of that batch, and BenchMover.Setup derives each orbit
 * from the index. Colours and grid places follow from the index too, while block sizes come from
 * the engine's random source.
 */
using System.Numerics;
using Strikepoint.Engine;
using EColor = Strikepoint.Engine.Color;

namespace Strikepoint.Desktop;

/// <summary>
/// The render benchmark's scene (host option --bench-scene): 2,000 static boxes of assorted
/// sizes and colours as a city block field, 100 moving objects circling over it, a sun, fog and
/// a sky, seen from a camera that keeps the whole field in view.
/// </summary>
internal static class BenchScene
{
    public const int StaticBoxes = 2000, MovingObjects = 100;

    public static void Build()
    {
        RenderSettings.skybox = new Material("Sky", EColor.White);
        RenderSettings.fog = true;
        RenderSettings.fogDensity = 0.004f;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Quaternion.Euler(50, -30, 0);
        var cam = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 90, -170);
        cam.transform.LookAt(new Vector3(0, 0, 10));
        cam.farClipPlane = 600f;

        var ground = MeshRenderer.Create("Ground", Mesh.Plane(300, 300, new EColor(0.35f, 0.42f, 0.3f)), null);
        ground.isStatic = true;
        var box = Mesh.Box(Vector3.One);
        var city = new GameObject("City");
        for (int i = 0; i < StaticBoxes; i++)
        {
            // Rows of 50 along x make 40 rows along z: i = 51 gives gx 1 and gz 1, placed at x
            // -120, z -95.
            int gx = i % 50, gz = i / 50;
            float h = 1f + Strikepoint.Engine.Random.value * 8f;
            var b = MeshRenderer.Create("Block" + i, box, new Material("m", Palette(i)), city.transform);
            b.transform.localPosition = new Vector3(gx * 5f - 125f, h * 0.5f, gz * 5f - 100f);
            b.transform.localScale = new Vector3(3f + Strikepoint.Engine.Random.value, h, 3f + Strikepoint.Engine.Random.value);
        }
        // Must follow the loop, since the blocks have to be parented and placed before they are
        // combined.
        StaticBatchingUtility.Combine(city);

        var sphere = Mesh.Sphere(1f, EColor.White, 12, 8);
        for (int i = 0; i < MovingObjects; i++)
        {
            // Stepping by 7 through six colours changes the colour with each mover: i = 0 picks
            // entry 3, i = 1 picks 10 % 6 = 4.
            var r = MeshRenderer.Create("Mover" + i, i % 2 == 0 ? sphere : box, new Material("mover", Palette(i * 7 + 3)));
            r.gameObject.AddComponent<BenchMover>().Setup(i);
        }
    }

    static EColor Palette(int i) => (i % 6) switch
    {
        0 => new EColor(0.80f, 0.52f, 0.35f),
        1 => new EColor(0.70f, 0.72f, 0.75f),
        2 => new EColor(0.85f, 0.78f, 0.58f),
        3 => new EColor(0.45f, 0.55f, 0.68f),
        4 => new EColor(0.62f, 0.35f, 0.32f),
        _ => new EColor(0.92f, 0.90f, 0.86f),
    };
}
