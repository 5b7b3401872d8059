using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// Bakes a skin's face atlas: the body pattern with the pips painted in, anti-aliased from their
/// distance fields; and, for glowing skins, the glow layer the pip decals draw.
/// </summary>
internal static class DieTextures
{
    /// <summary>Texels per face. A die face is 25–30 pixels in the game, so 128 leaves room for mipmaps and shop icons.</summary>
    public const int Tile = 128;

    public static Texture2D Body(DiceSkin skin, DieSurface surface)
    {
        var texture = NewAtlas(skin.name + " die");
        Fill(texture, surface, (face, st, point, normal) =>
        {
            float edgeness = Math.Clamp((1f - Vector3.Dot(normal, face.normal)) / (1f - MathF.Sqrt(0.5f)), 0f, 1f);
            var colour = BodyPatterns.Sample(skin, point / surface.edge, edgeness);
            var marks = Marks(skin, surface, face.value, st, out float radius);
            float texel = surface.edge / Tile;
            float cover = Math.Clamp(0.5f - marks / texel, 0f, 1f);
            Color ink;
            if (skin.glowingPips)
            {
                // The body warms up round a glowing pip, so it still glows where decals are not drawn.
                colour = Color.Lerp(colour, skin.pips, 0.45f * MathF.Exp(-MathF.Max(marks, 0f) / (0.3f * radius)));
                ink = HotCore(skin, marks, radius);
            }
            else
            {
                // A faint shadow line round the pip and a darker rim inside it read as a shallow dimple.
                colour *= 1f - 0.14f * (1f - DieMath.Smooth(0f, 0.22f * radius, marks)) * (marks > 0f ? 1f : 0f);
                ink = skin.pips * (0.8f + 0.2f * DieMath.Smooth(0f, 0.5f * radius, -marks));
            }
            return Color.Lerp(colour, ink, cover) with { a = 1f };
        });
        return texture;
    }

    public static Texture2D Glow(DiceSkin skin, DieSurface surface)
    {
        var texture = NewAtlas(skin.name + " die glow");
        Fill(texture, surface, (face, st, point, normal) =>
        {
            var marks = Marks(skin, surface, face.value, st, out float radius);
            float texel = surface.edge / Tile;
            float cover = Math.Clamp(0.5f - marks / texel, 0f, 1f);
            float halo = 0.6f * MathF.Exp(-MathF.Max(marks, 0f) / (0.28f * radius));
            // Fade to nothing before the decal's border, so its square never shows.
            float border = surface.flatHalf - MathF.Max(MathF.Abs(st.X), MathF.Abs(st.Y));
            float fade = Math.Clamp(border / (3f * texel), 0f, 1f);
            float alpha = (cover + (1f - cover) * halo) * fade;
            return HotCore(skin, marks, radius) with { a = alpha };
        });
        return texture;
    }

    /// <summary>Distance to the nearest pip or frame line, and the pip radius the shading scales with.</summary>
    static float Marks(DiceSkin skin, DieSurface surface, int value, Vector2 st, out float radius)
    {
        radius = PipPainter.PipRadius(skin, surface.edge, value);
        float d = PipPainter.PipDistance(skin, surface.edge, value, st);
        if (skin.faceFrame) d = MathF.Min(d, PipPainter.FrameDistance(surface, st));
        return d;
    }

    /// <summary>Glowing ink runs white-hot towards the middle of a pip.</summary>
    static Color HotCore(DiceSkin skin, float marks, float radius) =>
        Color.Lerp(skin.pips, Color.white, 0.55f * DieMath.Smooth(0.15f * radius, 0.9f * radius, -marks)) with { a = 1f };

    static Texture2D NewAtlas(string name) =>
        new(DieAtlas.Width(Tile), DieAtlas.Height(Tile), name) { filterMode = FilterMode.Trilinear, mipmaps = true };

    /// <param name="shade">Colour of a texel from its face, plane point, surface point and surface normal.</param>
    static void Fill(Texture2D texture, DieSurface surface, Func<DieFace, Vector2, Vector3, Vector3, Color> shade)
    {
        for (int y = 0; y < texture.height; y++)
            for (int x = 0; x < texture.width; x++)
            {
                int value = DieAtlas.Locate(x, y, Tile, surface.half, out float s, out float t);
                var face = DieFaces.Of(value);
                var point = surface.Project(face, s, t, out var normal);
                texture.pixels[y * texture.width + x] = Texture2D.Pack(shade(face, new Vector2(s, t), point, normal));
            }
        texture.Apply();
    }
}
