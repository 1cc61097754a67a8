/*
 * Builds the car and floor for the driving tests and hands over bare controls, so no input system
 * is involved.
 */
using System.Numerics;
using Strikepoint.Engine;

/// <summary>A drivable car on a big flat floor, driven by setting its controls directly.</summary>
static class CarFixture
{
    public static CarController Car(Vector3 at, float yaw = 0f, TrafficCarType type = TrafficCarType.Red)
    {
        var rig = CarPrefab.Build(null, type, "Test Car");
        // Placed before it is switched on, so whatever runs on enabling sees the final pose.
        rig.root.transform.SetPositionAndRotation(at, Quaternion.Euler(0, yaw, 0));
        rig.root.SetActive(true);
        return rig.controller;
    }

    public static GameObject Floor(float size = 1000f)
    {
        var go = new GameObject("Floor");
        // The box is 1 m thick, which puts its top at height 0.
        go.transform.position = new Vector3(0, -0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return go;
    }

    public static void Drive(CarController car, float throttle, float steer = 0f, bool handbrake = false)
    {
        // Omitted arguments reset steering and hand brake.
        car.throttleInput = throttle;
        car.steerInput = steer;
        car.handbrakeInput = handbrake;
    }

    /// <summary>The car's heading, degrees.</summary>
    public static float Heading(CarController car) => car.transform.eulerAngles.Y;
}
