namespace Engine.RaylibBackend;

/// <summary>GLSL 330 of the one lit surface shader every mesh is drawn with.</summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;

        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Wrapped diffuse gives the soft terminator of silicone; the specular is a broad, faint sheen
    // rather than a hard highlight, and the rim lifts the edges so domes read as rounded rubber.
    // Inverted lighting reflects the normal about the view direction: a dome then shades like a
    // dimple, which is how a pressed-in bubble should look.
    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;

        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float gloss;
        uniform float rim;
        uniform int unlit;
        uniform int twoSided;

        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec3 viewForward;
        uniform int orthographic;

        uniform vec4 layerTint;
        uniform float layerDarken;
        uniform int invertLighting;

        out vec4 finalColor;

        vec3 shoulder(vec3 c)
        {
            // Leaves everything below 0.8 alone and rolls brighter values off smoothly towards 1,
            // so a white surface in full light keeps its shape instead of clipping flat.
            vec3 over = max(c - 0.8, 0.0);
            return min(c, 0.8) + 0.2 * (1.0 - exp(-over / 0.2));
        }

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * fragColor * baseColor;
            vec3 rgb;
            if (unlit == 1)
            {
                rgb = base.rgb + emission;
            }
            else
            {
                vec3 V = orthographic == 1 ? -viewForward : normalize(viewPos - fragPosition);
                vec3 N = fragNormal;
                float len = length(N);
                N = len > 1e-5 ? N / len : V;
                if (twoSided == 1 && !gl_FrontFacing) N = -N;
                if (invertLighting == 1) N = normalize(2.0 * dot(N, V) * V - N);

                vec3 L = -lightDir;
                float ndl = dot(N, L);
                float diffuse = clamp((ndl + 0.35) / 1.35, 0.0, 1.0);

                vec3 H = normalize(L + V);
                float shininess = mix(8.0, 80.0, gloss);
                float specular = pow(max(dot(N, H), 0.0), shininess) * gloss * 0.55 * smoothstep(-0.1, 0.25, ndl);

                float facing = clamp(dot(N, V), 0.0, 1.0);
                float fres = pow(1.0 - facing, 3.0) * rim;
                vec3 rimColor = (ambient + lightColor * 0.6) * mix(vec3(1.0), base.rgb, 0.4);

                rgb = base.rgb * (ambient + lightColor * diffuse) + lightColor * specular + rimColor * fres + emission;
                rgb = shoulder(rgb);
            }
            rgb *= layerTint.rgb * (1.0 - layerDarken);
            finalColor = vec4(rgb, base.a * layerTint.a);
        }
        """;
}
