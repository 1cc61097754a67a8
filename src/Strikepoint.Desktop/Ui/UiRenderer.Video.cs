/*
 * Shows video by replaying the draw commands of a player's current frame, scaled into a target
 * rectangle. Draw runs DrawFullScreenVideos before the canvases, so the UI lies on top, and calls
 * DrawVideoImage for video graphics within a canvas; both end in DrawVideo. OpaqueAreas asks
 * PlaysFullScreenVideo before the 3D view is drawn.
 */
using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    static void DrawFullScreenVideos(Runtime rt)
    {
        var players = rt.GetSystem<VideoSystem>().Players;
        for (int i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (!FullScreen(p)) continue;
            // The black goes first because the picture keeps its aspect and may leave bars at the
            // sides or at top and bottom.
            Raylib.DrawRectangle(0, 0, Raylib.GetScreenWidth(), screenH, Color.Black);
            DrawVideo(p, new Rectangle(0, 0, Raylib.GetScreenWidth(), screenH), true, 1f);
        }
    }

    /// <summary>
    /// Drawing and the opaque area test share this condition, so the 3D view is hidden only for a
    /// video that qualifies for drawing.
    /// </summary>
    static bool FullScreen(VideoPlayer p) => !p.IsDestroyed && p.hasPicture && p.renderMode == VideoRenderMode.FullScreen && p.clip is not null;

    /// <summary>A full-screen video is drawn on black over the whole screen.</summary>
    static bool PlaysFullScreenVideo(Runtime rt)
    {
        var players = rt.GetSystem<VideoSystem>().Players;
        for (int i = 0; i < players.Count; i++)
            if (FullScreen(players[i])) return true;
        return false;
    }

    static void DrawVideoImage(VideoImage v)
    {
        if (v.player is not { } p || p.IsDestroyed || !p.hasPicture || p.clip is null) return;
        DrawVideo(p, UiDraw.ToTopLeft(v.screenRect, screenH), v.preserveAspect, v.drawColor.a);
    }

    /// <summary>Replays the player's frame, scaled from the clip's size into <paramref name="area"/>.</summary>
    static void DrawVideo(VideoPlayer p, Rectangle area, bool keepAspect, float alpha)
    {
        var frame = p.GetFrame();
        float sx = area.Width / frame.width, sy = area.Height / frame.height;
        // The smaller scale fits the whole picture, and origin centres it: a 640x480 frame in
        // 1920x1080 gets min(3, 2.25) = 2.25, is 1440 wide and starts at x = 240.
        if (keepAspect) sx = sy = Math.Min(sx, sy);
        var origin = new Vector2(area.X + (area.Width - frame.width * sx) * 0.5f, area.Y + (area.Height - frame.height * sy) * 0.5f);
        var cmds = frame.Commands;
        for (int i = 0; i < cmds.Count; i++)
        {
            var c = cmds[i];
            var color = UiDraw.ToRaylib(c.color with { a = c.color.a * alpha });
            var at = origin + new Vector2(c.x * sx, c.y * sy);
            switch (c.kind)
            {
                case VideoDrawKind.Clear:
                    // Clear fills the picture's rectangle only, leaving the bars beside it as they
                    // were.
                    Raylib.DrawRectangleRec(new Rectangle(origin.X, origin.Y, frame.width * sx, frame.height * sy), color);
                    break;
                case VideoDrawKind.Rect:
                    Raylib.DrawRectangleRec(new Rectangle(at.X, at.Y, c.w * sx, c.h * sy), color);
                    break;
                case VideoDrawKind.RoundedRect:
                    // Raylib wants roundness as a share of half the shorter side: radius 10 on a
                    // 100x40 box at scale 1 gives 20 / 40 = 0.5. The minimum of 1 avoids dividing
                    // by zero.
                    float shortSide = Math.Max(1f, Math.Min(c.w * sx, c.h * sy));
                    Raylib.DrawRectangleRounded(new Rectangle(at.X, at.Y, c.w * sx, c.h * sy), Math.Clamp(2f * c.radius * Math.Min(sx, sy) / shortSide, 0f, 1f), 12, color);
                    break;
                case VideoDrawKind.Circle:
                    // For a circle, w is the radius and x, y the centre; the smaller scale keeps
                    // it round in a stretched picture.
                    Raylib.DrawCircleV(at, c.w * Math.Min(sx, sy), color);
                    break;
                case VideoDrawKind.Text:
                    DrawLabel(c.text ?? "", at.X, at.Y, c.h * sy, c.color with { a = c.color.a * alpha }, c.alignment, c.bold);
                    break;
                // An image command without a sprite matches no case and draws nothing.
                case VideoDrawKind.Image when c.sprite is not null:
                    var tex = SpriteTextures.Get(c.sprite);
                    Raylib.DrawTexturePro(tex.Texture, tex.Source(0, 0, c.sprite.width, c.sprite.height), new Rectangle(at.X, at.Y, c.w * sx, c.h * sy), Vector2.Zero, 0f, color);
                    break;
            }
        }
    }
}
