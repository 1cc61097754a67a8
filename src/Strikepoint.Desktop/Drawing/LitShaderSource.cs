namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// GLSL of the lit shader. Software GL pays for every pixel, so light is worked out per vertex
/// (exact for the faceted low-poly look, where a face's vertices share its normal): one sun with a
/// soft wrap, hemisphere ambient and up to four point lights. Per pixel there is the texture, the
/// sun's shadow (four taps of the shadow map; the light-space position is interpolated, exact for
/// an orthographic sun), the emission and distance fog.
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
        uniform int pointCount;
        uniform vec4 pointPos[4];
        uniform vec3 pointColor[4];
        out vec3 fragPosition;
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
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPos[i].xyz - p;
                    float len = max(length(d), 0.0001);
                    float fall = clamp(1.0 - len / pointPos[i].w, 0.0, 1.0);
                    light += pointColor[i] * max(dot(n, d / len), 0.0) * fall * fall;
                }
            }
            vec4 ls = lightVP * vec4(p + n * 0.04, 1.0);
            fragShadowPos = ls.xyz / ls.w * 0.5 + 0.5;
            fragPosition = p;
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
            fragSun = vertexColor.rgb * sun;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragSun;
        in vec3 fragShadowPos;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform float useTexture;
        uniform float shadowOn;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec4 fogParams;
        uniform vec3 fogColor;
        uniform vec3 emission;
        out vec4 finalColor;
        float Depth(vec2 uv) { return texture(texture1, uv).r; }
        float SunVisible()
        {
            vec3 s = fragShadowPos;
            if (shadowOn < 0.5 || s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            float t = 0.75 / 2048.0;
            float bias = 0.0025;
            float lit = 0.0;
            lit += s.z - bias > Depth(s.xy + vec2(-t, -t)) ? 0.0 : 1.0;
            lit += s.z - bias > Depth(s.xy + vec2(t, -t)) ? 0.0 : 1.0;
            lit += s.z - bias > Depth(s.xy + vec2(-t, t)) ? 0.0 : 1.0;
            lit += s.z - bias > Depth(s.xy + vec2(t, t)) ? 0.0 : 1.0;
            // fade out towards the map's border, so its end is not a line on the ground
            vec2 e = min(s.xy, 1.0 - s.xy);
            float edge = clamp(min(e.x, e.y) * 12.0, 0.0, 1.0);
            return mix(1.0, lit * 0.25, edge);
        }
        void main()
        {
            vec4 tint = colDiffuse;
            if (useTexture > 0.5) tint *= texture(texture0, fragTexCoord);
            vec3 lightRgb = fragColor.rgb;
            if (fragSun.r + fragSun.g + fragSun.b > 0.002) lightRgb += fragSun * SunVisible();
            vec3 rgb = tint.rgb * lightRgb + emission;
            if (fogParams.x > 0.5)
            {
                float dist = length(viewPos - fragPosition);
                float f;
                if (fogParams.x > 2.5) { float k = fogParams.y * dist; f = 1.0 - exp(-k * k); }
                else if (fogParams.x > 1.5) f = 1.0 - exp(-fogParams.y * dist);
                else f = clamp((dist - fogParams.z) / max(fogParams.w - fogParams.z, 0.0001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, tint.a * fragColor.a);
        }
        """;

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
