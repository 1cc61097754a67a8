using Raylib_cs;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// The 3D view under opaque UI (buttons, panels, a full-screen video) is never seen. Those areas
/// take the nearest depth before the scene is drawn, so software GL rejects the scene's pixels
/// there before shading them; with the whole screen covered no camera is drawn at all.
/// </summary>
internal sealed partial class SceneRenderer
{
    const int GlZero = 0, GlOne = 1, GlFuncAdd = 0x8006;

    static bool CoversScreen(IReadOnlyList<Rectangle> areas)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        for (int i = 0; i < areas.Count; i++)
            if (areas[i].X <= 0 && areas[i].Y <= 0 && areas[i].X + areas[i].Width >= w && areas[i].Y + areas[i].Height >= h) return true;
        return false;
    }

    /// <summary>Writes the nearest depth over the areas and leaves their colour alone (blend: zero of the new, all of the old).</summary>
    static void HideUnder(IReadOnlyList<Rectangle> areas)
    {
        if (areas.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.SetBlendFactors(GlZero, GlOne, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Rlgl.CheckRenderBatchLimit(areas.Count * 4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(0, 0, 0, 255);
        for (int i = 0; i < areas.Count; i++)
        {
            var r = areas[i];
            // z 0 is the near end of raylib's 2D depth range
            Rlgl.Vertex3f(r.X, r.Y, 0f);
            Rlgl.Vertex3f(r.X, r.Y + r.Height, 0f);
            Rlgl.Vertex3f(r.X + r.Width, r.Y + r.Height, 0f);
            Rlgl.Vertex3f(r.X + r.Width, r.Y, 0f);
        }
        Rlgl.End();
        Raylib.EndBlendMode();
        Rlgl.DisableDepthTest();
    }
}
