namespace Strikepoint.Desktop.Drawing;

/// <summary>
/// GLSL of the lit shader. Software GL pays for every pixel, so light is worked out per vertex
/// (exact for the faceted low-poly look, where a face's vertices share its normal): one sun with a
/// soft wrap, hemisphere ambient and up to four point lights. Per pixel there is only the texture,
/// the emission and distance fog.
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
        void main()
        {
            vec3 p = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = vec3(1.0);
            if (unlit < 0.5)
            {
                light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                light += sunColor * clamp(dot(n, sunDir) * 0.85 + 0.15, 0.0, 1.0);
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPos[i].xyz - p;
                    float len = max(length(d), 0.0001);
                    float fall = clamp(1.0 - len / pointPos[i].w, 0.0, 1.0);
                    light += pointColor[i] * max(dot(n, d / len), 0.0) * fall * fall;
                }
            }
            fragPosition = p;
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float useTexture;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec4 fogParams;
        uniform vec3 fogColor;
        uniform vec3 emission;
        out vec4 finalColor;
        void main()
        {
            vec4 base = colDiffuse * fragColor;
            if (useTexture > 0.5) base *= texture(texture0, fragTexCoord);
            vec3 rgb = base.rgb + emission;
            if (fogParams.x > 0.5)
            {
                float dist = length(viewPos - fragPosition);
                float f;
                if (fogParams.x > 2.5) { float k = fogParams.y * dist; f = 1.0 - exp(-k * k); }
                else if (fogParams.x > 1.5) f = 1.0 - exp(-fogParams.y * dist);
                else f = clamp((dist - fogParams.z) / max(fogParams.w - fogParams.z, 0.0001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;
}
