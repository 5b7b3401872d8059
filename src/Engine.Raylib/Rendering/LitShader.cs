using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The lit shader's compiled variants, made on first use, with their uniform locations, and the
/// single raylib material that every draw goes through (its shader and texture change per draw).
/// </summary>
/// <remarks>
/// Each GL program keeps its own uniform values, so the per-camera values are uploaded to a
/// variant the first time it is used for a camera, and surface values only when they change.
/// </remarks>
internal sealed unsafe class LitShader : IDisposable
{
    const int VariantCount = 64;

    readonly Program?[] programs = new Program?[VariantCount];
    Raylib_cs.Material material;
    readonly Raylib_cs.Texture2D white;
    ViewLighting view;
    int viewStamp;

    public LitShader()
    {
        material = LoadMaterialDefault();
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = white;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        // Compiled now so a broken shader fails at start-up, not in the middle of a game.
        material.Shader = Get(LitVariant.None).Shader;
    }

    public ref Raylib_cs.Material Material => ref material;

    public Raylib_cs.Texture2D White => white;

    public void SetTexture(Raylib_cs.Texture2D texture) => material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;

    /// <summary>What stays the same for every draw of one camera; uploaded to each variant on its first use.</summary>
    public void SetView(in ViewLighting v)
    {
        view = v;
        viewStamp++;
    }

    /// <summary>
    /// Makes the material draw <paramref name="m"/> with the variant it needs, its camera and
    /// surface values up to date. A textured surface samples whatever texture is set afterwards
    /// (the white one when its texture is not on the GPU).
    /// </summary>
    public void SetSurface(Engine.Material m, in LayerLook look, bool hasLook, bool mirrored = false) =>
        Use(VariantOf(m, look, hasLook, mirrored)).SetSurface(m, look, hasLook);

    LitVariant VariantOf(Engine.Material m, in LayerLook look, bool hasLook, bool mirrored)
    {
        var v = m.mainTexture is null ? LitVariant.None : LitVariant.Textured;
        if (m.unlit || m.shader == "Unlit") return v | LitVariant.Unlit;
        if (m.doubleSided) v |= mirrored ? LitVariant.TwoSided | LitVariant.Mirrored : LitVariant.TwoSided;
        if (hasLook && look.invertLighting) v |= LitVariant.Invert;
        if (view.Orthographic) v |= LitVariant.Orthographic;
        return v;
    }

    /// <summary>
    /// Every variant a draw without layer looks can ask for (see <see cref="VariantOf"/>)
    /// under views of the given projection; a mirrored variant is left out, as it is compiled with
    /// its unmirrored twin.
    /// </summary>
    internal static LitVariant[] Reachable(bool orthographic)
    {
        var list = new List<LitVariant> { LitVariant.Unlit, LitVariant.Unlit | LitVariant.Textured };
        var projection = orthographic ? LitVariant.Orthographic : LitVariant.None;
        foreach (var texture in (ReadOnlySpan<LitVariant>)[LitVariant.None, LitVariant.Textured])
            foreach (var sides in (ReadOnlySpan<LitVariant>)[LitVariant.None, LitVariant.TwoSided])
                list.Add(texture | sides | projection);
        return list.ToArray();
    }

    /// <summary>
    /// Compiles the first of <paramref name="wanted"/> not compiled yet (a two-sided one with its
    /// mirrored twin), so that no draw in play has to: one a frame, while nothing much happens.
    /// False when every one was compiled already.
    /// </summary>
    public bool PrepareNext(ReadOnlySpan<LitVariant> wanted)
    {
        foreach (var v in wanted)
        {
            if (programs[(int)v] is not null && ((v & LitVariant.TwoSided) == 0 || programs[(int)(v ^ LitVariant.Mirrored)] is not null)) continue;
            Get(v);
            return true;
        }
        return false;
    }

    Program Use(LitVariant variant)
    {
        var p = Get(variant);
        if (p.ViewStamp != viewStamp)
        {
            p.ViewStamp = viewStamp;
            p.SetView(view);
            p.Forget();
        }
        material.Shader = p.Shader;
        return p;
    }

    Program Get(LitVariant variant)
    {
        int i = (int)variant;
        if (programs[i] is { } p) return p;
        // A two-sided surface is drawn mirrored as soon as its object is flipped (a scale through
        // zero, a mirrored die): its twin is made with it, not in the middle of play.
        if ((variant & LitVariant.TwoSided) != 0) Compile(variant ^ LitVariant.Mirrored);
        return Compile(variant);
    }

    Program Compile(LitVariant variant)
    {
        int i = (int)variant;
        if (programs[i] is { } p) return p;
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        var s = LoadShaderFromMemory(LitShaderSource.Variant(LitShaderSource.Vertex, variant), LitShaderSource.Variant(LitShaderSource.Fragment, variant));
        GpuWork.ShaderCompiled(i, since);
        if (!IsShaderValid(s)) throw new InvalidOperationException($"the lit shader ({variant}) did not compile; see raylib's log above");
        return programs[i] = new Program(s) { ViewStamp = viewStamp - 1 };
    }

    public void Dispose()
    {
        // UnloadMaterial would also unload a shader and the default texture; free the maps ourselves.
        MemFree(material.Maps);
        material.Maps = null;
        for (int i = 0; i < programs.Length; i++)
        {
            if (programs[i] is { } p) UnloadShader(p.Shader);
            programs[i] = null;
        }
    }

    /// <summary>One compiled variant and what was last uploaded to it.</summary>
    sealed class Program
    {
        readonly int baseColor, emission, shininess, sheen, rim;
        readonly int lightDir, lightColor, ambient, rimLight, viewPos, viewForward, layerScale;
        Engine.Material? lastMaterial;
        LayerLook lastLook;
        bool lastHasLook;

        public Program(Shader shader)
        {
            Shader = shader;
            baseColor = Loc("baseColor");
            emission = Loc("emission");
            shininess = Loc("shininess");
            sheen = Loc("sheen");
            rim = Loc("rim");
            lightDir = Loc("lightDir");
            lightColor = Loc("lightColor");
            ambient = Loc("ambient");
            rimLight = Loc("rimLight");
            viewPos = Loc("viewPos");
            viewForward = Loc("viewForward");
            layerScale = Loc("layerScale");
        }

        public Shader Shader { get; }

        public int ViewStamp;

        int Loc(string name) => GetShaderLocation(Shader, name);

        public void SetView(in ViewLighting v)
        {
            Vec3(lightDir, v.LightDirection);
            Vec3(lightColor, v.LightColor);
            Vec3(ambient, v.Ambient);
            Vec3(rimLight, v.Ambient + v.LightColor * 0.6f);
            Vec3(viewPos, v.EyePosition);
            Vec3(viewForward, v.Forward);
        }

        /// <summary>Forgets the surface, so the next one is uploaded whatever it is.</summary>
        public void Forget() => lastMaterial = null;

        /// <summary>Uploads a surface unless it is the one uploaded last (bubbles share a handful of materials).</summary>
        public void SetSurface(Engine.Material m, in LayerLook look, bool hasLook)
        {
            if (ReferenceEquals(m, lastMaterial) && hasLook == lastHasLook && look == lastLook) return;
            lastMaterial = m;
            lastHasLook = hasLook;
            lastLook = look;
            var c = m.color;
            Vec4(baseColor, new Vector4(c.r, c.g, c.b, c.a));
            var e = m.emission;
            Vec3(emission, new Vector3(e.r, e.g, e.b));
            float gloss = Math.Clamp(m.glossiness, 0f, 1f);
            Float(shininess, 8f + (80f - 8f) * gloss);
            Float(sheen, gloss * 0.55f);
            Float(rim, Math.Max(0f, m.rim));
            if (hasLook)
            {
                var t = look.tint;
                float keep = 1f - Math.Clamp(look.shadeDarken, 0f, 1f);
                Vec4(layerScale, new Vector4(t.r * keep, t.g * keep, t.b * keep, t.a));
            }
            else Vec4(layerScale, Vector4.One);
        }

        void Vec3(int loc, Vector3 v)
        {
            if (loc >= 0) SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
        }

        void Vec4(int loc, Vector4 v)
        {
            if (loc >= 0) SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec4);
        }

        void Float(int loc, float v)
        {
            if (loc >= 0) SetShaderValue(Shader, loc, v, ShaderUniformDataType.Float);
        }
    }
}
