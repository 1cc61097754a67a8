using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Camera = Strikepoint.Engine.Camera;
using EColor = Strikepoint.Engine.Color;
using Light = Strikepoint.Engine.Light;

namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// Draws what the engine's <see cref="RenderWorld"/> holds, once per frame between BeginDrawing
/// and the UI: per camera (ascending depth, starting from the topmost camera that clears the
/// screen) the merged static scenery near to far, the dynamic mesh renderers (culled, one draw
/// each, GPU meshes shared per engine mesh), then the sky behind them with the depth test, lines
/// and trails, transparent meshes back to front, and world texts.
/// </summary>
internal sealed partial class SceneRenderer
{
    readonly LitShader lit = new(LitShaderSource.Fragment);
    readonly LitShader plain = new(LitShaderSource.PlainFragment);
    // the same two for vertex-coloured surfaces: most scenery and every character samples no picture
    readonly LitShader litFlat = new(LitShaderSource.Untextured(LitShaderSource.Fragment));
    readonly LitShader plainFlat = new(LitShaderSource.Untextured(LitShaderSource.PlainFragment));
    readonly LitShader[] shaders;
    // looked up once: every draw asks whether it samples raylib's white texel
    uint whiteTexel;
    bool flatValid;
    readonly MeshCache meshes = new();
    readonly TextureCache textures = new();
    readonly StaticBatcher statics = new();
    readonly DynamicBatcher dynamics = new();
    /// <summary>Off with STRIKEPOINT_BATCH=0: every moving mesh drawn on its own (for comparisons).</summary>
    readonly bool batchMoving = Environment.GetEnvironmentVariable("STRIKEPOINT_BATCH") != "0";
    /// <summary>Off with STRIKEPOINT_LIGHTCULL=0: every draw is sent every point light (for comparisons).</summary>
    readonly bool cullLights = Environment.GetEnvironmentVariable("STRIKEPOINT_LIGHTCULL") != "0";
    readonly SkyDrawer sky = new();
    readonly RibbonDrawer ribbons = new();
    readonly WorldTextDrawer texts = new();
    readonly List<Camera> cameraOrder = new();
    readonly List<Light> pointLights = new();
    // the pass's point lights as the shaders get them: engine-space position and reach
    readonly Vector4[] passLights = new Vector4[LitShaderSource.MaxPointLights];
    int passLightCount;
    readonly List<(float depth, MeshRenderer r, SunShade shade, int lights)> transparent = new();
    readonly List<(float depth, StaticChunk c)> visibleChunks = new();
    static readonly Comparison<(float depth, StaticChunk c)> NearFirst = static (a, b) => a.depth.CompareTo(b.depth);
    static readonly Comparison<(float depth, MeshRenderer r, SunShade shade, int lights)> FarFirst = static (a, b) => b.depth.CompareTo(a.depth);
    static readonly Comparison<Camera> ByDepth = static (a, b) => a.depth.CompareTo(b.depth);
    // made once for the frame's eye: a capturing lambda would be garbage every frame with many guns
    // firing, and sorting through an IComparer makes a delegate of it on every call
    Vector3 lightEye;
    readonly Comparison<Light> nearerLight;
    int frame;

    /// <summary>Draw calls of the last frame (meshes, merged chunks, sky, ribbons, text batches).</summary>
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }
    public StaticBatcher Statics => statics;

    public SceneRenderer()
    {
        shaders = [lit, plain, litFlat, plainFlat];
        nearerLight = (a, b) => Vector3.DistanceSquared(a.transform.position, lightEye).CompareTo(Vector3.DistanceSquared(b.transform.position, lightEye));
    }

    public void Load()
    {
        foreach (var s in shaders) s.Load();
        whiteTexel = Rlgl.GetTextureIdDefault();
        flatValid = litFlat.Valid && plainFlat.Valid;
        LoadShadows();
        texts.Load();
    }

    public void Unload()
    {
        statics.Clear();
        dynamics.Unload();
        meshes.Clear();
        textures.Clear();
        texts.Unload();
        sky.Unload();
        shadowMap.Unload();
        foreach (var s in shaders) s.Unload();
    }

    /// <summary>Frees the GPU meshes and textures not drawn in the last <paramref name="keepFrames"/> frames (what a scene left behind).</summary>
    public void ReleaseUnused(int keepFrames)
    {
        meshes.Sweep(frame, keepFrames);
        dynamics.Sweep(keepFrames);
        textures.Sweep(keepFrames);
    }

    /// <summary>The frame's 3D view; <paramref name="hidden"/> are screen areas the UI will cover with opaque pixels.</summary>
    public void Draw(Runtime rt, IReadOnlyList<Rectangle> hidden)
    {
        frame++;
        DrawCalls = 0;
        Triangles = 0;
        var world = rt.GetSystem<RenderWorld>();
        statics.Prepare(world);
        dynamics.BeginFrame(frame);

        cameraOrder.Clear();
        var cams = world.enabledCameras;
        for (int i = 0; i < cams.Count; i++) cameraOrder.Add(cams[i]);
        cameraOrder.Sort(ByDepth);
        int first = 0;
        for (int i = cameraOrder.Count - 1; i >= 0; i--)
            if (cameraOrder[i].clearFlags is CameraClearFlags.Skybox or CameraClearFlags.SolidColor) { first = i; break; }

        if (cameraOrder.Count == 0 || cameraOrder[first].clearFlags is CameraClearFlags.Depth or CameraClearFlags.Nothing || CoversScreen(hidden))
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        else
            for (int i = first; i < cameraOrder.Count; i++) DrawCamera(world, cameraOrder[i], i == first, hidden);

        if (frame % 300 == 0) meshes.Sweep(frame);
        textures.EndFrame();
    }

    void DrawCamera(RenderWorld world, Camera cam, bool firstPass, IReadOnlyList<Rectangle> hidden)
    {
        int w = Math.Max(1, Raylib.GetRenderWidth()), h = Math.Max(1, Raylib.GetRenderHeight());
        var view = new ViewFrustum(cam, (float)w / h);
        var skybox = RenderSettings.skybox;
        var sun = world.SunLight;
        bool drawSky = cam.clearFlags == CameraClearFlags.Skybox && skybox is not null;
        if (cam.clearFlags == CameraClearFlags.SolidColor || (cam.clearFlags == CameraClearFlags.Skybox && skybox is null))
            Raylib.ClearBackground(GlSpace.Color(cam.backgroundColor with { a = 1f }));
        else if (drawSky && firstPass)
            Raylib.ClearBackground(GlSpace.Color(skybox!.GetColor("_HorizonColor") with { a = 1f }));

        DrawShadows(firstPass ? sun : null);
        if (firstPass) HideUnder(hidden);
        Rlgl.SetClipPlanes(cam.nearClipPlane, cam.farClipPlane);
        Raylib.BeginMode3D(GlSpace.Camera(cam));

        CollectPointLights(world, view);
        foreach (var s in shaders) s.SetFrame(world, view.Eye, sun, pointLights);
        DrawStatics(view);
        DrawDynamic(world, view);
        // after the opaque scene, with the depth test: the sky shades only the pixels nothing covers
        if (drawSky) DrawCalls += sky.Draw(skybox!, view, cam.farClipPlane, sun, textures);

        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawCalls += ribbons.DrawLines(world.lineRenderers, view, textures);
        DrawCalls += ribbons.DrawTrails(world.trailRenderers, view, textures);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        DrawTransparent(view);
        Rlgl.DisableBackfaceCulling();
        DrawCalls += texts.Draw(world.textMeshes, view);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
        Raylib.EndMode3D();
    }

    void CollectPointLights(RenderWorld world, in ViewFrustum view)
    {
        pointLights.Clear();
        var lights = world.lights;
        var eye = view.Eye;
        // a light whose reach is out of view lights nothing on screen (every gun's muzzle has one)
        for (int i = 0; i < lights.Count; i++)
            if (lights[i].type == LightType.Point && lights[i].intensity > 0f && view.Visible(lights[i].transform.position, lights[i].range))
                pointLights.Add(lights[i]);
        if (pointLights.Count > LitShaderSource.MaxPointLights)
        {
            // the nearest ones are the pass's lights; the shaders and the per-draw bits share this list
            lightEye = eye;
            pointLights.Sort(nearerLight);
            pointLights.RemoveRange(LitShaderSource.MaxPointLights, pointLights.Count - LitShaderSource.MaxPointLights);
        }
        passLightCount = pointLights.Count;
        for (int i = 0; i < passLightCount; i++) passLights[i] = new Vector4(pointLights[i].transform.position, PointLights.Reach(pointLights[i]));
    }

    int LightsMeeting(Vector3 center, float radius) => cullLights ? PointLights.Meeting(passLights.AsSpan(0, passLightCount), center, radius) : PointLights.All;

    void DrawStatics(in ViewFrustum view)
    {
        var identity = Matrix4x4.Identity;
        var chunks = statics.Chunks;
        visibleChunks.Clear();
        var eye = view.Eye;
        for (int i = 0; i < chunks.Count; i++)
            if (chunks[i].DrawnFrom(eye) && view.Visible(chunks[i].center, chunks[i].radius)) visibleChunks.Add((view.Depth(chunks[i].center), chunks[i]));
        // Near first, so the depth test rejects hidden pixels before they are shaded.
        visibleChunks.Sort(NearFirst);
        foreach (var (_, c) in visibleChunks)
        {
            SetSurface(new Vector4(1, 1, 0, 0), LitShader.Rgb(c.emission), c.unlit);
            if (c.doubleSided) Rlgl.DisableBackfaceCulling();
            uint tex = textures.Get(c.texture);
            int lights = LightsMeeting(c.center, c.radius);
            foreach (var part in c.parts) DrawPart(part, SunShade.Mixed, tex, Raylib_cs.Color.White, identity, lights);
            foreach (var part in c.litParts) DrawPart(part, SunShade.Lit, tex, Raylib_cs.Color.White, identity, lights);
            foreach (var part in c.darkParts) DrawPart(part, SunShade.Dark, tex, Raylib_cs.Color.White, identity, lights);
            Triangles += c.triangles;
            if (c.doubleSided) Rlgl.EnableBackfaceCulling();
        }
    }

    void DrawDynamic(RenderWorld world, in ViewFrustum view)
    {
        transparent.Clear();
        dynamics.Begin();
        var list = world.meshRenderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (r.mesh is not { } mesh) continue;
            if (r.isStatic && statics.Covers(r)) continue;
            var t = r.transform;
            var range = r.drawRange;
            if (range.Limited && !range.Contains(view.Eye, t.position)) continue;
            var center = t.TransformPoint(mesh.boundsCenter);
            var s = t.lossyScale;
            float radius = (mesh.boundsExtents * new Vector3(MathF.Abs(s.X), MathF.Abs(s.Y), MathF.Abs(s.Z))).Length();
            if (!view.Visible(center, radius)) continue;
            var m = r.sharedMaterial;
            var shade = ShadeOf(center, radius);
            if (m is not null && m.isTransparent) { transparent.Add((view.Depth(center), r, shade, LightsMeeting(center, radius))); continue; }
            if (!batchMoving || !DynamicBatcher.Fits(mesh)) DrawRenderer(r, mesh, m, shade, LightsMeeting(center, radius));
            else if (meshes.Drawable(mesh, frame)) dynamics.Add(mesh, t.localToWorldMatrix, m, textures.Get(m?.mainTexture), shade);
        }
        DrawBatched();
    }

    void DrawBatched()
    {
        var identity = Matrix4x4.Identity;
        dynamics.Build();
        for (int i = 0; i < dynamics.Count; i++)
        {
            var g = dynamics[i];
            if (g.indexCount == 0) continue;
            var key = g.key;
            // tint and texture placement are in the vertices
            SetSurface(new Vector4(1, 1, 0, 0), key.emission, key.unlit);
            if (key.twoSided) Rlgl.DisableBackfaceCulling();
            // a group gathers meshes from all over the scene: every light may reach it
            DrawPart(dynamics.Upload(g), key.shade, key.texture, Raylib_cs.Color.White, identity, PointLights.All);
            Triangles += g.triangleCount;
            if (key.twoSided) Rlgl.EnableBackfaceCulling();
        }
    }

    void DrawTransparent(in ViewFrustum view)
    {
        if (transparent.Count == 0) return;
        transparent.Sort(FarFirst);
        foreach (var (_, r, shade, lights) in transparent) DrawRenderer(r, r.mesh!, r.sharedMaterial, shade, lights);
    }

    void DrawRenderer(MeshRenderer r, Strikepoint.Engine.Mesh mesh, Strikepoint.Engine.Material? m, SunShade shade, int lights)
    {
        var g = meshes.Get(mesh, frame);
        if (g is null) return;
        var scale = m?.mainTextureScale ?? Vector2.One;
        var offset = m?.mainTextureOffset ?? Vector2.Zero;
        SetSurface(new Vector4(scale, offset.X, offset.Y), LitShader.Rgb(m?.emission ?? EColor.Black), m?.unlit ?? false);
        bool twoSided = m?.doubleSided ?? false;
        if (twoSided) Rlgl.DisableBackfaceCulling();
        var model = GlSpace.Model(r.transform.localToWorldMatrix);
        var tint = GlSpace.Color(m?.color ?? EColor.White);
        uint tex = textures.Get(m?.mainTexture);
        foreach (var part in g.parts)
        {
            DrawPart(part, shade, tex, tint, model, lights);
            Triangles += part.TriangleCount;
        }
        if (twoSided) Rlgl.EnableBackfaceCulling();
    }
}
