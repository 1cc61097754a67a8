using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>Small scene pieces for the physics and navigation tests.</summary>
public static class Build
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var c = go.AddComponent<SphereCollider>();
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }

    /// <summary>A sphere with a body; kinematic bodies do not fall.</summary>
    public static Rigidbody Ball(string name, Vector3 position, float radius = 0.5f, bool kinematic = false, bool gravity = true)
    {
        var c = Sphere(name, position, radius);
        var rb = c.gameObject.AddComponent<Rigidbody>();
        rb.isKinematic = kinematic;
        rb.useGravity = gravity;
        return rb;
    }

    /// <summary>A flat ground plate whose top is at y = 0.</summary>
    public static BoxCollider Ground(float size = 100f) => Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(size, 1f, size));

    /// <summary>A terrain from (-size/2, 0, -size/2) with heights from a function of world x and z.</summary>
    public static Terrain Terrain(float size, Func<float, float, float> height, int samples = 65)
    {
        var data = new TerrainData(samples, samples, new Vector3(size, 20f, size));
        data.SetHeights((x, z) => height(x - size / 2f, z - size / 2f));
        var go = Engine.Terrain.CreateTerrainGameObject(data);
        go.transform.position = new Vector3(-size / 2f, 0f, -size / 2f);
        return go.GetComponent<Terrain>()!;
    }

    public static CharacterController Walker(Vector3 feet)
    {
        var go = new GameObject("Walker");
        go.transform.position = feet + new Vector3(0f, 1f, 0f);
        var cc = go.AddComponent<CharacterController>();
        cc.radius = 0.4f;
        cc.height = 2f;
        cc.stepOffset = 0.4f;
        return cc;
    }
}
