using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Ludo;

/// <summary>
/// A turned wooden pawn (foot, waist, collar, neck) crowned with its colour's mark as a chunky
/// token, so each colour has its own silhouette; and the arrow that points at a piece to pick.
/// </summary>
public static class PieceMesh
{
    public const float BaseRadius = 0.82f;

    /// <summary>Height of the token's top, where the white mark is inlaid.</summary>
    public const float Height = 2.75f;

    static readonly Dictionary<int, Mesh> meshes = new();
    static Mesh? arrow;

    public static Mesh For(int colour)
    {
        lock (meshes)
        {
            if (meshes.TryGetValue(colour, out var m)) return m;
            var mb = Body().Tint(LudoPalette.Piece[colour]);
            mb.Append(Emblems.Prism(Emblems.Outline(colour, TokenSize(colour)), 2.05f, Height, LudoPalette.Piece[colour]));
            mb.Append(Emblems.Prism(Emblems.Outline(colour, TokenSize(colour) * 0.62f), Height - 0.01f, Height + 0.05f, Color.white));
            m = mb.ToMesh("ludo piece " + colour);
            meshes[colour] = m;
            return m;
        }
    }

    static float TokenSize(int colour) => colour == 1 ? 1.55f : 1.75f;

    static MeshBuilder Body()
    {
        var profile = new Vector2[]
        {
            new(0f, 0f), new(BaseRadius, 0f), new(BaseRadius, 0f), new(0.83f, 0.12f), new(0.79f, 0.26f),
            new(0.66f, 0.36f), new(0.53f, 0.46f), new(0.43f, 0.7f), new(0.37f, 1.05f), new(0.35f, 1.38f),
            new(0.5f, 1.47f), new(0.55f, 1.57f), new(0.5f, 1.66f), new(0.32f, 1.72f), new(0.28f, 2.06f),
            new(0f, 2.06f),
        };
        return Lathe.Build(profile, 16, colorAt: p => Color.Lerp(new Color(0.8f, 0.8f, 0.84f), Color.white, MathF.Min(1f, p.Y / 1.6f)));
    }

    /// <summary>A downward arrow, flat, facing −z until turned to the camera.</summary>
    public static Mesh Arrow()
    {
        if (arrow is not null) return arrow;
        const float k = 1.7f;
        var outline = new Vector2[]
        {
            new(0f, -0.75f * k), new(0.7f * k, 0.05f * k), new(0.28f * k, 0.05f * k), new(0.28f * k, 0.8f * k),
            new(-0.28f * k, 0.8f * k), new(-0.28f * k, 0.05f * k), new(-0.7f * k, 0.05f * k),
        };
        var flat = Emblems.Prism(outline, -0.12f, 0.12f, Color.white);
        // Stand the arrow up: its (x, z) outline becomes (x, y), the thickness runs along z.
        var up = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        var mb = new MeshBuilder();
        mb.Append(flat, up);
        arrow = mb.ToMesh("ludo arrow");
        return arrow;
    }
}
