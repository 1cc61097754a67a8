using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Strikepoint.Desktop;
using Strikepoint.Desktop.Drawing;

namespace Strikepoint.Bench;

/// <summary>
/// A bare Raylib-cs program doing the host's work of one frame: the same number of lit mesh
/// draws and triangles with the host's shader, and the same number of UI quads (covering the same
/// pixels) and glyphs. The host's 3D view shades every pixel at least once (the scene, and the sky
/// where nothing covers it), so the meshes are planes side by side under a camera looking straight
/// down, one strip of the screen each: together they shade every pixel once. What the host costs
/// beyond this (its overdraw included) is its own overhead.
/// </summary>
public static class BareRaylibLoop
{
    public readonly record struct Work(double MeshDraws, double Triangles, double Quads, double Glyphs, double Area);

    /// <summary>Frames per second by the wall clock, and CPU milliseconds per frame of the process and of the loop's thread.</summary>
    public readonly record struct Result(double Fps, double ProcessCpuMs, double ThreadCpuMs);

    public static Result Run(Work work, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "bare raylib");
        var shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        int draws = Math.Max(0, (int)Math.Round(work.MeshDraws));
        int perDraw = draws == 0 ? 0 : (int)Math.Max(2, work.Triangles / draws);
        int res = Math.Max(1, (int)MathF.Sqrt(perDraw / 2f));
        var mesh = Raylib.GenMeshPlane(10f, 10f, res, res);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        // straight down, orthographic: the view is 9 m from top to bottom and 16 m across at 16:9
        var camera = new Camera3D(new Vector3(0, 10f, 0), Vector3.Zero, Vector3.UnitZ, 9f, CameraProjection.Orthographic);
        float across = 9f * 1280f / 720f, stripWidth = draws == 0 ? 0 : across / draws;
        int quads = (int)Math.Round(work.Quads), glyphs = (int)Math.Round(work.Glyphs);
        float quadSide = quads == 0 ? 0 : MathF.Sqrt((float)(work.Area / quads));
        var font = Raylib.GetFontDefault();

        long start = 0;
        double cpu0 = 0, thread0 = 0;
        for (int f = 0; f < frames + 30; f++)
        {
            if (f == 30)
            {
                start = Stopwatch.GetTimestamp();
                cpu0 = CpuClock.ProcessMs();
                thread0 = CpuClock.ThreadMs();
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(150, 190, 230, 255));
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < draws; i++)
            {
                // the plane is 10 m square: a strip as tall as the view and 1/draws of its width
                var strip = Matrix4x4.CreateScale(stripWidth / 10f, 1f, 0.95f) * Matrix4x4.CreateTranslation(-across / 2f + (i + 0.5f) * stripWidth, 0, 0);
                Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(strip));
            }
            Raylib.EndMode3D();
            for (int i = 0; i < quads; i++)
                Raylib.DrawRectangleRec(new Rectangle(i * 37 % Math.Max(1, 1280 - (int)quadSide), i * 23 % Math.Max(1, 720 - (int)quadSide), quadSide, quadSide), new Color(20, 20, 20, 200));
            for (int i = 0; i < glyphs; i++)
                Raylib.DrawTextCodepoint(font, 'A' + i % 26, new Vector2(i * 13 % 1260, 40 + i * 29 % 640), 24, Color.White);
            Raylib.EndDrawing();
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        double cpu = (CpuClock.ProcessMs() - cpu0) / frames, thread = thread0 < 0 ? -1 : (CpuClock.ThreadMs() - thread0) / frames;
        Raylib.UnloadMesh(mesh);
        Raylib.UnloadShader(shader);
        Raylib.CloseWindow();
        return new Result(frames / seconds, cpu, thread);
    }
}
