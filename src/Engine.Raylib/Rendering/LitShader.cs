using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The lit shader with its uniform locations looked up once, and the single raylib material that
/// every draw goes through (only its texture changes per draw).
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    readonly Shader shader;
    Raylib_cs.Material material;
    readonly Raylib_cs.Texture2D white;
    readonly int baseColor, emission, gloss, rim, unlit, twoSided;
    readonly int lightDir, lightColor, ambient, viewPos, viewForward, orthographic;
    readonly int layerTint, layerDarken, invertLighting;

    public LitShader()
    {
        shader = LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (!IsShaderValid(shader)) throw new InvalidOperationException("the lit shader did not compile; see raylib's log above");
        material = LoadMaterialDefault();
        material.Shader = shader;
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = white;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;

        baseColor = Loc("baseColor");
        emission = Loc("emission");
        gloss = Loc("gloss");
        rim = Loc("rim");
        unlit = Loc("unlit");
        twoSided = Loc("twoSided");
        lightDir = Loc("lightDir");
        lightColor = Loc("lightColor");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        viewForward = Loc("viewForward");
        orthographic = Loc("orthographic");
        layerTint = Loc("layerTint");
        layerDarken = Loc("layerDarken");
        invertLighting = Loc("invertLighting");
    }

    int Loc(string name) => GetShaderLocation(shader, name);

    public ref Raylib_cs.Material Material => ref material;

    public Raylib_cs.Texture2D White => white;

    public void SetTexture(Raylib_cs.Texture2D texture) => material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;

    /// <summary>What stays the same for every draw of one camera.</summary>
    public void SetView(in ViewLighting v)
    {
        Vec3(lightDir, v.LightDirection);
        Vec3(lightColor, v.LightColor);
        Vec3(ambient, v.Ambient);
        Vec3(viewPos, v.EyePosition);
        Vec3(viewForward, v.Forward);
        Int(orthographic, v.Orthographic ? 1 : 0);
    }

    public void SetSurface(Engine.Material m, in LayerLook look, bool hasLook)
    {
        var c = m.color;
        Vec4(baseColor, new Vector4(c.r, c.g, c.b, c.a));
        var e = m.emission;
        Vec3(emission, new Vector3(e.r, e.g, e.b));
        Float(gloss, Math.Clamp(m.glossiness, 0f, 1f));
        Float(rim, Math.Max(0f, m.rim));
        Int(unlit, m.unlit || m.shader == "Unlit" ? 1 : 0);
        Int(twoSided, m.doubleSided ? 1 : 0);
        if (hasLook)
        {
            var t = look.tint;
            Vec4(layerTint, new Vector4(t.r, t.g, t.b, t.a));
            Float(layerDarken, Math.Clamp(look.shadeDarken, 0f, 1f));
            Int(invertLighting, look.invertLighting ? 1 : 0);
        }
        else
        {
            Vec4(layerTint, Vector4.One);
            Float(layerDarken, 0f);
            Int(invertLighting, 0);
        }
    }

    void Vec3(int loc, Vector3 v) => SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec3);

    void Vec4(int loc, Vector4 v) => SetShaderValue(shader, loc, v, ShaderUniformDataType.Vec4);

    void Float(int loc, float v) => SetShaderValue(shader, loc, v, ShaderUniformDataType.Float);

    void Int(int loc, int v) => SetShaderValue(shader, loc, v, ShaderUniformDataType.Int);

    public void Dispose()
    {
        // UnloadMaterial would also unload the shader and the default texture; free the maps ourselves.
        MemFree(material.Maps);
        material.Maps = null;
        UnloadShader(shader);
    }
}
