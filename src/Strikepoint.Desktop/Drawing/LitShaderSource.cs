namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// GLSL of the lit shader. Software GL pays for every pixel, so light is worked out per vertex
/// (exact for the faceted low-poly look, where a face's vertices share its normal): one sun with a
/// soft wrap, hemisphere ambient, up to four point lights and the distance fog (one curve for
/// all three fog modes, see <see cref="LitShader.FogTerms"/>). Per pixel there is the texture, the
/// sun's shadow (one gather of the shadow map; the light-space position is interpolated, exact for
/// an orthographic sun) and the emission.
/// </summary>
internal static class LitShaderSource
{
    public const int MaxPointLights = 4;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightVP;
        uniform vec4 uvTransform;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform float unlit;
        uniform vec3 viewPos;
        uniform vec4 fogParams;
        uniform int pointCount;
        uniform vec4 pointPos[4];
        uniform vec3 pointColor[4];
        out float fragFog;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragSun;
        out vec3 fragShadowPos;
        void main()
        {
            vec3 p = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = vec3(1.0);
            vec3 sun = vec3(0.0);
            if (unlit < 0.5)
            {
                light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                float facing = dot(n, sunDir);
                // faces turned from the sun get a little wrap light, never the shadowed part
                light += sunColor * clamp(facing * 0.15 + 0.15, 0.0, 0.15);
                sun = sunColor * clamp(facing * 0.85, 0.0, 0.85);
        #ifndef NO_POINT_LIGHTS
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPos[i].xyz - p;
                    float len = max(length(d), 0.0001);
                    float fall = clamp(1.0 - len / pointPos[i].w, 0.0, 1.0);
                    // a little wrap, so a muzzle flash also lights the shooter's far side
                    light += pointColor[i] * max(dot(n, d / len) * 0.75 + 0.25, 0.0) * fall * fall;
                }
        #endif
            }
            vec4 ls = lightVP * vec4(p + n * 0.04, 1.0);
            fragShadowPos = ls.xyz / ls.w * 0.5 + 0.5;
            // fog per vertex: its curve is flat near the eye, where big faces would show the error
            float y = max(length(viewPos - p) * fogParams.x + fogParams.y, 0.0);
            fragFog = mix(min(y, 1.0), 1.0 - exp2(-y * mix(1.0, y, fogParams.z)), fogParams.w);
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
            fragSun = vertexColor.rgb * sun;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        #extension GL_ARB_texture_gather : require
        in float fragFog;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragSun;
        in vec3 fragShadowPos;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform float shadowOn;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec3 emission;
        out vec4 finalColor;
        // Software GL shades pixels in SIMD groups and pays for both sides of a branch, so nothing
        // here branches: the shadow is one gather of the 2x2 depths around the point, blended
        // bilinearly, and the fog comes from the vertices.
        float SunVisible()
        {
            vec3 s = fragShadowPos;
            vec4 d = textureGather(texture1, s.xy);
            vec4 lit = step(vec4(s.z - 0.0025), d);
            vec2 f = fract(s.xy * vec2(textureSize(texture1, 0)) - 0.5);
            float v = mix(mix(lit.w, lit.z, f.x), mix(lit.x, lit.y, f.x), f.y);
            // fade out towards the map's border, so its end is not a line on the ground
            vec2 e = min(s.xy, 1.0 - s.xy);
            float edge = clamp(min(e.x, e.y) * 12.0, 0.0, 1.0) * shadowOn * step(s.z, 0.9999);
            return mix(1.0, v, edge);
        }
        void main()
        {
            vec4 tint = colDiffuse * texture(texture0, fragTexCoord);
            vec3 rgb = tint.rgb * (fragColor.rgb + fragSun * SunVisible()) + emission;
            finalColor = vec4(mix(rgb, fogColor, fragFog), tint.a * fragColor.a);
        }
        """;

    /// <summary>
    /// The same surface where the shadow map has nothing to say (see <see cref="ShadowDepths"/>):
    /// the sun is seen in full (sunScale 1) or not at all (0), and no map is read.
    /// </summary>
    public const string PlainFragment = """
        #version 330
        in float fragFog;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragSun;
        uniform sampler2D texture0;
        uniform float sunScale;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec3 emission;
        out vec4 finalColor;
        void main()
        {
            vec4 tint = colDiffuse * texture(texture0, fragTexCoord);
            vec3 rgb = tint.rgb * (fragColor.rgb + fragSun * sunScale) + emission;
            finalColor = vec4(mix(rgb, fogColor, fragFog), tint.a * fragColor.a);
        }
        """;

    /// <summary>The vertex stage for draws no point light reaches: the loop over them left out.</summary>
    public static string WithoutPointLights(string vertex) => vertex.Insert(vertex.IndexOf('\n') + 1, "#define NO_POINT_LIGHTS\n");

    /// <summary>A fragment stage for surfaces drawn with the white texel: the picture would multiply by one.</summary>
    public static string Untextured(string fragment) => fragment.Replace("texture(texture0, fragTexCoord)", "vec4(1.0)");

    /// <summary>Casters into the shadow map: position only, depth written by the fixed pipeline.</summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(gl_FragCoord.z, 0.0, 0.0, 1.0);
        }
        """;
}
