using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// The sun's depth map of the static scenery: an orthographic light camera over the whole world,
/// drawn once whenever the merged scenery changes, depth packed into colour. The result is copied
/// into a plain texture, because software GL stalls the frame when it samples a texture it has
/// drawn into, and samples a plain one at full speed.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 2048;
    const float Back = 160f;

    RenderTexture2D target;
    Texture2D frozen;
    Shader depthShader;
    Raylib_cs.Material depthMaterial;

    public bool Valid { get; private set; }
    public uint Texture => frozen.Id;
    public Matrix4x4 LightViewProjection { get; private set; }
    /// <summary>The map as last drawn, read back for <see cref="ShadowDepths"/>; null before the first.</summary>
    public ShadowDepths? Depths { get; private set; }
    public Raylib_cs.Material DepthMaterial => depthMaterial;

    public void Load()
    {
        // a float target: software GL dithers 8-bit colour, which would scatter packed depth
        uint fbo = Rlgl.LoadFramebuffer();
        uint color = Rlgl.LoadTexture(null, Size, Size, PixelFormat.UncompressedR32, 1);
        uint depth = Rlgl.LoadTextureDepth(Size, Size, true);
        if (fbo == 0 || color == 0) return;
        Rlgl.FramebufferAttach(fbo, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = color, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 },
            Depth = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1 },
        };
        if (!Rlgl.FramebufferComplete(fbo))
        {
            Log.Warning("The shadow map's framebuffer is incomplete; drawing without sun shadows");
            return;
        }
        depthShader = Raylib.LoadShaderFromMemory(LitShaderSource.DepthVertex, LitShaderSource.DepthFragment);
        if (!Raylib.IsShaderValid(depthShader))
        {
            Log.Warning("The shadow depth shader did not compile; drawing without sun shadows");
            return;
        }
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
        Valid = true;
    }

    public void Unload()
    {
        if (frozen.Id != 0) Raylib.UnloadTexture(frozen);
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (Valid) Raylib.UnloadMaterial(depthMaterial);
        frozen = default;
        target = default;
        Depths = null;
        Valid = false;
    }

    /// <summary>Starts drawing casters for a sun shining from <paramref name="toSunGl"/> over a square of side <paramref name="extent"/> centred at <paramref name="centreGl"/> (GL space).</summary>
    public void Begin(Vector3 centreGl, Vector3 toSunGl, float extent)
    {
        var dir = Vector3.Normalize(toSunGl);
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var upL = Vector3.Normalize(Vector3.Cross(dir, Vector3.Normalize(Vector3.Cross(up, dir))));
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White); // far depth: lit
        Rlgl.SetClipPlanes(1.0, Back * 2.0);
        Raylib.BeginMode3D(new Camera3D
        {
            Position = centreGl + dir * Back,
            Target = centreGl,
            Up = upL,
            FovY = extent,
            Projection = CameraProjection.Orthographic,
        });
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        // back faces into the map: lit faces do not shadow themselves
        Rlgl.SetCullFace(0);
    }

    /// <summary>Ends the casters and freezes the map into the texture the lit shader samples.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        if (frozen.Id != 0) Raylib.UnloadTexture(frozen);
        var img = Raylib.LoadImageFromTexture(target.Texture);
        frozen = Raylib.LoadTextureFromImage(img);
        Depths = img.Format == PixelFormat.UncompressedR32 && img.Data is not null
            ? new ShadowDepths(new ReadOnlySpan<float>(img.Data, Size * Size), Size, LightViewProjection)
            : null;
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(frozen, TextureFilter.Point);
        Raylib.SetTextureWrap(frozen, TextureWrap.Clamp);
    }
}
