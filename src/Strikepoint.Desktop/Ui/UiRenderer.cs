using Raylib_cs;
using Strikepoint.Engine;
using EImage = Strikepoint.Engine.Image;
using ERect = Strikepoint.Engine.Rect;

namespace Strikepoint.Desktop;

/// <summary>
/// Draws the engine's UI over the 3D view: full-screen videos first, then every active canvas in
/// sorting order (images, texts, video images, carets), then the debug overlay.
/// </summary>
internal static partial class UiRenderer
{
    static int screenH;
    static bool clipping;
    static ERect clipRect;

    /// <summary>After the window opens: fonts and UI textures.</summary>
    public static void Load() => UiFonts.Load();

    /// <summary>Each frame, after the 3D view and before the frame is shown.</summary>
    public static void Draw(Runtime rt)
    {
        screenH = Raylib.GetScreenHeight();
        var es = rt.GetSystem<EventSystem>();
        if (es.textMeasurer != UiTextMeasurer.Instance) es.textMeasurer = UiTextMeasurer.Instance;
        UiFonts.NextFrame();
        UiBatchCount.BeginFrame(Raylib.GetScreenWidth(), screenH);
        try
        {
            DrawFullScreenVideos(rt);
            // laid out already when the 3D view asked what the UI hides
            if (!laidOut) es.UpdateLayout();
            laidOut = false;
            var list = es.DrawList;
            for (int i = 0; i < list.Count; i++)
            {
                var g = list[i];
                if (g.IsDestroyed || g.drawColor.a <= 0.002f) continue;
                SetClip(g.hasClip, g.clipRect);
                switch (g)
                {
                    case EImage img:
                        if (i + 1 < list.Count && DrawShadeUnderCard(img, list[i + 1])) i++;
                        else DrawImage(img);
                        break;
                    case Text text: DrawText(text); break;
                    case VideoImage video: DrawVideoImage(video); break;
                }
            }
            SetClip(false, default);
            DrawOverlay(rt);
            DrawNotices();
        }
        catch (Exception ex)
        {
            SetClip(false, default);
            Log.Exception(ex, "drawing the UI");
        }
        UiBatchCount.EndFrame();
        SpriteTextures.EndFrame();
    }

    static void SetClip(bool on, ERect r)
    {
        if (on == clipping && (!on || r == clipRect)) return;
        if (clipping) Raylib.EndScissorMode();
        clipping = on;
        clipRect = r;
        if (!on)
        {
            UiBatchCount.Clip(null, Raylib.GetScreenWidth(), screenH);
            return;
        }
        var t = UiDraw.ToTopLeft(r, screenH);
        int x = (int)MathF.Floor(t.X), y = (int)MathF.Floor(t.Y);
        int w = Math.Max(0, (int)MathF.Ceiling(t.X + t.Width) - x), h = Math.Max(0, (int)MathF.Ceiling(t.Y + t.Height) - y);
        UiBatchCount.Clip(new Rectangle(x, y, w, h), Raylib.GetScreenWidth(), screenH);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    public static void Unload()
    {
        UiFonts.Unload();
        SpriteTextures.Unload();
    }
}
