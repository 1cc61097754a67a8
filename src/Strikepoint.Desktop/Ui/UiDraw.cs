using System.Numerics;
using Raylib_cs;
using EColor = Strikepoint.Engine.Color;
using ERect = Strikepoint.Engine.Rect;

namespace Strikepoint.Desktop;

/// <summary>Conversions between the engine's bottom-left, float-colour world and raylib's top-left, byte-colour one.</summary>
internal static class UiDraw
{
    public static Color ToRaylib(EColor c) => new(
        (byte)Math.Clamp((int)(c.r * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.g * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.b * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.a * 255f + 0.5f), 0, 255));

    /// <summary>An engine screen rectangle (bottom-left origin) as a raylib one (top-left origin).</summary>
    public static Rectangle ToTopLeft(ERect r, int screenHeight) => new(r.x, screenHeight - r.yMax, r.width, r.height);

    public static Vector2 ToTopLeft(Vector2 p, int screenHeight) => new(p.X, screenHeight - p.Y);
}
