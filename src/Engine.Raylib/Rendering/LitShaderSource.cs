namespace Engine.RaylibBackend;

/// <summary>
/// GLSL 330 of the lit surface shader every mesh is drawn with. It is compiled into variants by
/// prepending defines (TEXTURED, UNLIT, TWO_SIDED, INVERT, ORTHO): a software rasteriser runs both
/// sides of a branch on a uniform, so each draw only pays for the features its surface uses.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 viewPos;
        uniform vec3 viewForward;

        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragView;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif

        void main()
        {
        #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
        #endif
            fragColor = vertexColor;
            fragNormal = mat3(matNormal) * vertexNormal;
            // The direction to the eye turns slowly across a triangle, so it is found per vertex;
            // unit vectors this close together still interpolate to unit length within far less than 1/255.
        #ifdef ORTHO
            fragView = -viewForward;
        #else
            fragView = normalize(viewPos - vec3(matModel * vec4(vertexPosition, 1.0)));
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Wrapped diffuse gives the soft terminator of silicone; the specular is a broad, faint sheen
    // rather than a hard highlight, and the rim lifts the edges so domes read as rounded rubber.
    // Inverted lighting reflects the normal about the view direction: a dome then shades like a
    // dimple, which is how a pressed-in bubble should look. Terms that only depend on the surface
    // or the light (shininess, sheen strength, rim light, layer tint) arrive precomputed.
    public const string Fragment = """
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragView;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif

        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float shininess;
        uniform float sheen;
        uniform float rim;

        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 rimLight;

        uniform vec4 layerScale;

        out vec4 finalColor;

        vec3 shoulder(vec3 c)
        {
            // Leaves everything below 0.8 alone and rolls brighter values off smoothly towards 1,
            // so a white surface in full light keeps its shape instead of clipping flat.
            // exp2 with the 1/ln 2 folded in is exp(-over / 0.2) without the extra multiply.
            vec3 over = max(c - 0.8, 0.0);
            return min(c, 0.8) + 0.2 * (1.0 - exp2(over * -7.2134752));
        }

        void main()
        {
            vec4 base = fragColor * baseColor;
        #ifdef TEXTURED
            base *= texture(texture0, fragTexCoord);
        #endif
        #ifdef UNLIT
            vec3 rgb = base.rgb + emission;
        #else
            vec3 V = fragView;
            vec3 N = fragNormal;
            float len2 = dot(N, N);
            N = len2 > 1e-10 ? N * inversesqrt(len2) : V;
        #ifdef TWO_SIDED
        #ifdef MIRRORED
            // A mirrored transform (a popped bubble turned inside out) swaps which side is wound
            // to the front, so the side facing the viewer is the one GL calls the back.
            N = gl_FrontFacing ? -N : N;
        #else
            N = gl_FrontFacing ? N : -N;
        #endif
        #endif
        #ifdef INVERT
            N = normalize(2.0 * dot(N, V) * V - N);
        #endif
            vec3 L = -lightDir;
            float ndl = dot(N, L);
            float diffuse = clamp((ndl + 0.35) * (1.0 / 1.35), 0.0, 1.0);

            vec3 H = normalize(L + V);
            float specular = pow(max(dot(N, H), 0.0), shininess) * sheen * smoothstep(-0.1, 0.25, ndl);

            float edge = 1.0 - clamp(dot(N, V), 0.0, 1.0);
            float fres = edge * edge * edge * rim;
            vec3 rimColor = rimLight * mix(vec3(1.0), base.rgb, 0.4);

            vec3 rgb = shoulder(base.rgb * (ambient + lightColor * diffuse) + lightColor * specular + rimColor * fres + emission);
        #endif
            finalColor = vec4(rgb * layerScale.rgb, base.a * layerScale.a);
        }
        """;

    /// <summary>Full source of one variant.</summary>
    public static string Variant(string body, LitVariant v)
    {
        var s = new System.Text.StringBuilder("#version 330\n");
        if ((v & LitVariant.Textured) != 0) s.Append("#define TEXTURED\n");
        if ((v & LitVariant.Unlit) != 0) s.Append("#define UNLIT\n");
        if ((v & LitVariant.TwoSided) != 0) s.Append("#define TWO_SIDED\n");
        if ((v & LitVariant.Invert) != 0) s.Append("#define INVERT\n");
        if ((v & LitVariant.Orthographic) != 0) s.Append("#define ORTHO\n");
        if ((v & LitVariant.Mirrored) != 0) s.Append("#define MIRRORED\n");
        return s.Append(body).ToString();
    }
}

/// <summary>The features one compiled variant of the lit shader has.</summary>
[Flags]
internal enum LitVariant
{
    None = 0,
    Textured = 1,
    Unlit = 2,
    TwoSided = 4,
    Invert = 8,
    Orthographic = 16,
    Mirrored = 32,
}
