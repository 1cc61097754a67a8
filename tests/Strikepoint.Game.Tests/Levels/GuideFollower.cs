using System.Numerics;
using Strikepoint.Engine;

/// <summary>Walks the player along the guide line with the movement axes, as a player steering by it would.</summary>
public static class GuideFollower
{
    /// <summary>Follows the line until <paramref name="done"/> or <paramref name="maxSeconds"/>; returns the seconds walked.</summary>
    public static float Follow(GamePlayWorld w, Func<bool> done, float maxSeconds = 60f)
    {
        var line = GamePlayWorld.Object<LineRenderer>("Guide Line");
        var camera = w.Player.GetComponent<ThirdPersonController>()!.cameraTransform!;
        float t = 0f;
        // someone standing in the way (an enemy against a parked car): step aside for a moment, as a player would
        float sidestep = 0f, still = 0f;
        var last = w.Player.transform.position;
        for (; t < maxSeconds && !done(); t += GamePlayWorld.Frame)
        {
            var now = w.Player.transform.position;
            still = Vector3.Distance(now.Flat, last.Flat) < 0.01f ? still + GamePlayWorld.Frame : 0f;
            last = now;
            if (still > 0.5f) { sidestep = 0.6f; still = 0f; }
            var wish = Vector3.Zero;
            if (line.enabled && line.positionCount >= 2)
            {
                var here = w.Player.transform.position;
                // The first point that is not underfoot.
                for (int i = 1; i < line.positionCount; i++)
                {
                    var d = line.GetPosition(i) - here;
                    d.Y = 0f;
                    if (d.Length() > 0.4f || i == line.positionCount - 1) { wish = d; break; }
                }
            }
            var fwd = camera.forward;
            fwd = Vector3.Normalize(new Vector3(fwd.X, 0f, fwd.Z));
            var right = new Vector3(fwd.Z, 0f, -fwd.X);
            if (sidestep > 0f)
            {
                sidestep -= GamePlayWorld.Frame;
                wish = new Vector3(wish.Z, 0f, -wish.X) + wish * 0.3f;
            }
            var dir = wish.LengthSquared() > 1e-4f ? Vector3.Normalize(wish) : Vector3.Zero;
            TouchInput.SetAxis("Vertical", Vector3.Dot(dir, fwd));
            TouchInput.SetAxis("Horizontal", Vector3.Dot(dir, right));
            w.rt.Tick(GamePlayWorld.Frame);
        }
        TouchInput.SetAxis("Vertical", 0f);
        TouchInput.SetAxis("Horizontal", 0f);
        return t;
    }
}
